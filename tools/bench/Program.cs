using System.CommandLine;
using System.Diagnostics;
using Spinhold.App;
using Spinhold.Bench;

var known = Benchmark.All();
var names = new Argument<string[]>("names") { Description = "The benchmarks to run; all when none is named." };
names.AcceptOnlyFromAmong([.. known.Select(benchmark => benchmark.Name)]);

var bench = new RootCommand("Measures Spinhold's speed, and exits with 1 when a figure misses its target.") { names };
bench.SetAction(parsed =>
{
    var wanted = parsed.GetValue(names) ?? [];
    var chosen = known.Where(benchmark => wanted.Length == 0 || wanted.Contains(benchmark.Name)).ToList();
    if (chosen is [var only])
    {
        ConsoleLog.Start();
        var report = new Report();
        Console.WriteLine(only.Name);
        only.Run(report);
        return report.Missed ? 1 : 0;
    }

    // Each in a process of its own, so that none finds the code compiled, the caches full or the memory taken by another.
    var missed = false;
    foreach (var benchmark in chosen)
    {
        using var run = Process.Start("dotnet", [typeof(Benchmark).Assembly.Location, benchmark.Name]);
        run.WaitForExit();
        missed |= run.ExitCode != 0;
    }
    return missed ? 1 : 0;
});
return Launcher.Run(bench, args);
