using System.Diagnostics;
using Spinhold.App;

namespace Spinhold.Bench;

/// <summary>The real game in a process of its own, as a player starts it, on a fresh device.</summary>
internal sealed class GameProcess : IDisposable
{
    private const string Shown = " is shown, ";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("spinhold-bench-");
    private readonly Process process;

    /// <summary>Starts the game and waits until its first scene is on the screen.</summary>
    public GameProcess(string? scene = null)
    {
        List<string> arguments = [typeof(RunningGame).Assembly.Location, "--data", folder.FullName];
        if (scene is not null) arguments.AddRange(["--scene", scene]);
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardError = true };
        start.Environment["SPINHOLD_LOG"] = "Info";

        var clock = Stopwatch.StartNew();
        process = Process.Start(start)!;
        var line = "";
        while (!line.Contains(Shown, StringComparison.Ordinal))
            line = process.StandardError.ReadLine() ?? throw new InvalidOperationException("The game ended before it was shown.");
        ShownAfter = clock.Elapsed;
        FirstScene = line[(line.IndexOf(']') + 2)..line.IndexOf(Shown, StringComparison.Ordinal)];

        // The log goes on, and nobody may leave it to fill the pipe.
        _ = process.StandardError.BaseStream.CopyToAsync(Stream.Null);
    }

    /// <summary>From asking for the process to the first frame of its first scene.</summary>
    public TimeSpan ShownAfter { get; }

    public string FirstScene { get; }

    /// <summary>The memory that the process holds in RAM now, in megabytes.</summary>
    public double ResidentMegabytes
    {
        get
        {
            process.Refresh();
            return process.WorkingSet64 / 1048576.0;
        }
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        folder.Delete(recursive: true);
    }
}
