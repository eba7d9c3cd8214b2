using System.Text.Json;

namespace Spinhold.Journeys;

/// <summary>A player on a fresh device: the driver as a child process, with a data folder of its own.</summary>
public sealed class Driver : IDisposable
{
    private readonly string[] arguments;

    /// <param name="options">More of the driver's options, such as <see cref="SharedServer.Options"/>.</param>
    public Driver(params string[] options)
    {
        if (options.Contains("--window")) Display.Require();
        string[] seed = options.Contains("--seed") ? [] : ["--seed", "1"];
        arguments = ["--data", Folder.Path, .. seed, .. options];
        Process = ChildProcess.Drive(arguments);
    }

    public TempFolder Folder { get; } = new();

    public ChildProcess Process { get; private set; }

    /// <summary>Runs commands that must all succeed, and returns the last one's value.</summary>
    public string Do(params string[] commands) => commands.Select(command => Expect("ok", command)).ToList()[^1];

    /// <summary>Runs a command that must fail, and returns the reason.</summary>
    public string Fail(string command) => Expect("fail", command);

    /// <summary>The whole answer, whichever it is.</summary>
    public string Ask(string command)
    {
        Process.WriteLine(command);
        return Process.ReadLine();
    }

    public string[] Texts() => JsonSerializer.Deserialize<string[]>(Do("texts"))!;

    /// <summary>Starts the game again on the same device.</summary>
    /// <param name="kill">Ends it as a power cut would, with no chance to save.</param>
    /// <param name="meanwhile">What happens to the device while no game runs.</param>
    public void Restart(bool kill = false, Action? meanwhile = null)
    {
        if (!kill)
        {
            Process.Finish();
            Assert.DoesNotContain("[Exception]", Process.Errors);
        }
        Process.Dispose();
        meanwhile?.Invoke();
        Process = ChildProcess.Drive(arguments);
    }

    public void Dispose()
    {
        Process.Dispose();
        Folder.Dispose();
    }

    private string Expect(string verdict, string command)
    {
        var answer = Ask(command);
        Assert.True(answer.StartsWith(verdict), $"> {command}\n{answer}\n{Process.Errors}");
        return answer[Math.Min(answer.Length, verdict.Length + 1)..];
    }
}
