using System.Collections.Concurrent;
using System.Diagnostics;

namespace Spinhold.Journeys;

/// <summary>A program that a test runs. It does not outlive the test, and no wait for it is endless.</summary>
public sealed class ChildProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private readonly Process process;
    private readonly BlockingCollection<string> output = [];
    private readonly ConcurrentQueue<string> errors = [];
    private readonly Thread[] readers;

    public ChildProcess(string program, IEnumerable<string> arguments, bool withDisplay = true)
    {
        var start = new ProcessStartInfo(program, arguments);
        start.RedirectStandardInput = start.RedirectStandardOutput = start.RedirectStandardError = true;
        if (!withDisplay) start.Environment.Remove("DISPLAY");
        process = Process.Start(start)!;
        readers = [Read(process.StandardOutput, output.Add, output.CompleteAdding), Read(process.StandardError, errors.Enqueue)];
    }

    public int Id => process.Id;

    /// <summary>Standard error so far.</summary>
    public string Errors => string.Join('\n', errors);

    /// <param name="withDisplay">Opens the game's window, which only a window test may do.</param>
    public static ChildProcess App(IEnumerable<string> arguments, bool withDisplay = false)
    {
        if (withDisplay) Display.Require();
        return Built("Spinhold.App", arguments, withDisplay);
    }

    public static ChildProcess Drive(IEnumerable<string> arguments) => Built("Spinhold.Drive", arguments, withDisplay: true);

    public void WriteLine(string line) => process.StandardInput.WriteLine(line);

    public string ReadLine() =>
        output.TryTake(out var line, Patience) ? line : throw new InvalidOperationException($"No answer came.\n{Errors}");

    /// <summary>Ends its input, waits for it to end, and returns its exit code.</summary>
    public int Finish()
    {
        process.StandardInput.Close();
        Assert.True(process.WaitForExit(Patience), $"The program did not end.\n{Errors}");
        foreach (var reader in readers) reader.Join(Patience);
        return process.ExitCode;
    }

    /// <summary>Kills it, if it still runs.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        Finish();
        process.Dispose();
        output.Dispose();
    }

    private static ChildProcess Built(string assembly, IEnumerable<string> arguments, bool withDisplay) => new(
        Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet",
        [Path.Combine(AppContext.BaseDirectory, $"{assembly}.dll"), .. arguments],
        withDisplay);

    // Threads of their own: tests that block on answers would starve the pool.
    private static Thread Read(StreamReader stream, Action<string> take, Action? ended = null)
    {
        var reader = new Thread(() =>
        {
            while (stream.ReadLine() is { } line) take(line);
            ended?.Invoke();
        });
        reader.IsBackground = true;
        reader.Start();
        return reader;
    }
}
