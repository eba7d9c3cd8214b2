namespace Norvo.Utils;

public static class TimeUtils
{
    /// <summary>For example "1 day, 3 hs, 1 m"; empty for less than a minute.</summary>
    public static string ToReadableString(this TimeSpan span)
    {
        (int Count, string Unit)[] parts = [(span.Days, "day"), (span.Hours, "h"), (span.Minutes, "m")];
        return string.Join(", ",
            parts.Where(part => part.Count != 0).Select(part => $"{part.Count} {part.Unit}{(part.Count == 1 ? "" : "s")}"));
    }
}
