namespace Spinhold.Journeys;

/// <summary>A `serve` process on a free loopback port, for players who are to meet.</summary>
public sealed class SharedServer : IDisposable
{
    private const string Greeting = "Serving at ";

    private ChildProcess process;

    public SharedServer() => (process, Url) = Serve("http://127.0.0.1:0");

    public TempFolder Folder { get; } = new();

    public Uri Url { get; }

    /// <summary>What makes a <see cref="Driver"/> use this server.</summary>
    public string[] Options => ["--server", Url.AbsoluteUri];

    /// <summary>Kills the server, and starts it again with the same address and data.</summary>
    public void Restart(Action whileDown)
    {
        process.Dispose();
        try
        {
            whileDown();
        }
        finally
        {
            (process, _) = Serve(Url.GetLeftPart(UriPartial.Authority));
        }
    }

    /// <summary>Ends the server as a power cut would.</summary>
    public void Kill() => process.Kill();

    public void Dispose()
    {
        process.Dispose();
        Folder.Dispose();
    }

    private (ChildProcess, Uri) Serve(string address)
    {
        var started = ChildProcess.App(["serve", "--urls", address, "--data", Folder.Path]);
        var line = started.ReadLine();
        while (!line.StartsWith(Greeting)) line = started.ReadLine();
        return (started, new Uri(line[Greeting.Length..]));
    }
}
