namespace Spinhold.Drive;

/// <summary>The exceptions that the game's code has thrown since this was made.</summary>
internal sealed class Faults
{
    public Faults() => Log.Written += (level, line) =>
    {
        if (level != LogLevel.Exception) return;
        Count++;
        Latest = line.Split('\n')[0];
    };

    public int Count { get; private set; }

    public string Latest { get; private set; } = "";
}
