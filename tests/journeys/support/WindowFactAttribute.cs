namespace Spinhold.Journeys;

/// <summary>A test that opens a real window. Without a display it is skipped, except in CI, where it runs and fails.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    /// <summary>Windows share one keyboard and one pointer, so classes with such tests join this collection.</summary>
    public const string Collection = "Windows";

    public WindowFactAttribute()
    {
        var hasDisplay = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
        if (!hasDisplay && Environment.GetEnvironmentVariable("CI") != "true") Skip = "There is no display.";
    }
}
