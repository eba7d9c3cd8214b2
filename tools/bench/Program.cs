using System.CommandLine;
using Spinhold.App;
using Spinhold.Bench;

var known = Benchmark.All();
var names = new Argument<string[]>("names") { Description = "The benchmarks to run; all when none is named." };
names.AcceptOnlyFromAmong([.. known.Select(benchmark => benchmark.Name)]);

var bench = new RootCommand("Measures Spinhold's speed, and exits with 1 when a figure misses its target.") { names };
bench.SetAction(parsed =>
{
    ConsoleLog.Start();
    var wanted = parsed.GetValue(names) ?? [];
    var report = new Report();
    foreach (var benchmark in known.Where(benchmark => wanted.Length == 0 || wanted.Contains(benchmark.Name)))
    {
        Console.WriteLine(benchmark.Name);
        benchmark.Run(report);
    }
    return report.Missed ? 1 : 0;
});
return Launcher.Run(bench, args);
