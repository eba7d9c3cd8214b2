namespace Spinhold.Engine.Tests;

/// <summary>Runs a test on a fresh engine with a data folder of its own, and fails it if a component threw.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest()
    {
        Log.Written += OnLog;
        GameLoop.Start(Folder, seed: 1);
    }

    protected string Folder { get; } = Directory.CreateTempSubdirectory("spinhold-").FullName;

    /// <summary>The exceptions logged so far. A test that expects one takes it out.</summary>
    protected List<string> Thrown { get; } = [];

    /// <summary>The warnings and errors logged so far, each after its level: "[Warning] ...".</summary>
    protected List<string> Said { get; } = [];

    public void Dispose()
    {
        GameLoop.Stop();
        Log.Written -= OnLog;
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
        Assert.True(Thrown.Count == 0, string.Join('\n', Thrown));
    }

    protected static void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++) GameLoop.Step(1f / 60);
    }

    protected static void Seconds(float seconds) => Frames((int)MathF.Round(seconds * 60));

    private void OnLog(LogLevel level, string line)
    {
        if (level == LogLevel.Exception) Thrown.Add(line);
        if (level is LogLevel.Warning or LogLevel.Error) Said.Add($"[{level}] {line}");
    }
}
