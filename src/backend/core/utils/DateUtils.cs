namespace Norvo.Utils;

public static class DateUtils
{
    /// <summary>The moment in local time. A text that names no zone is taken as UTC.</summary>
    public static DateTime GetDateFromString(string text) => DateTime.Parse(text).ToLocalTime();

    /// <summary>The local zone's offset from UTC right now, in milliseconds; negative in the west.</summary>
    public static int GetZoneOfset() => (int)TimeProvider.System.GetLocalNow().Offset.TotalMilliseconds;
}
