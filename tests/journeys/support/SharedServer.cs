namespace Spinhold.Journeys;

/// <summary>A `serve` process on a free loopback port, for players who are to meet.</summary>
public sealed class SharedServer : IDisposable
{
    private const string Greeting = "Serving at ";

    private readonly ChildProcess process;

    public SharedServer()
    {
        process = ChildProcess.App(["serve", "--urls", "http://127.0.0.1:0", "--data", Folder.Path]);
        var line = process.ReadLine();
        while (!line.StartsWith(Greeting)) line = process.ReadLine();
        Url = new Uri(line[Greeting.Length..]);
    }

    public TempFolder Folder { get; } = new();

    public Uri Url { get; }

    /// <summary>What makes a <see cref="Driver"/> use this server.</summary>
    public string[] Options => ["--server", Url.AbsoluteUri];

    public void Dispose()
    {
        process.Dispose();
        Folder.Dispose();
    }
}
