using System.Diagnostics;
using Spinhold.App;

namespace Spinhold.Bench;

/// <summary>The game's <c>serve</c> command on an empty folder, sharing no heap or threads with its load.</summary>
internal sealed class ServeProcess : IDisposable
{
    private const string Greeting = "Serving at ";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("spinhold-bench-");
    private readonly Process process;

    /// <param name="options">More of the command's options, such as limits that a crowd on one address would pass.</param>
    public ServeProcess(params string[] options)
    {
        string[] arguments =
            [
                typeof(RunningGame).Assembly.Location, "serve", "--urls", "http://127.0.0.1:0", "--data", folder.FullName,
                .. options,
            ];
        process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        var line = "";
        while (!line.StartsWith(Greeting))
            line = process.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The server did not start.");
        Url = new Uri(line[Greeting.Length..]);
    }

    public Uri Url { get; }

    public string DataFolder => GameOptions.ServerFolder(folder.FullName);

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        folder.Delete(recursive: true);
    }
}
