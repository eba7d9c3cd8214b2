namespace Norvo.Utils;

public static class DateUtils
{
    /// <summary>The moment in local time. A text that names no zone is taken as UTC.</summary>
    public static DateTime GetDateFromString(string text) => DateTime.Parse(text).ToLocalTime();

    /// <summary>The moment in local time, as lists and chats show it.</summary>
    public static string ToLocalText(this DateTime moment) =>
        moment.ToLocalTime().ToString("MM/dd/yyyy H:mm", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The local zone's offset from UTC right now, in milliseconds; negative in the west.</summary>
    public static int GetZoneOfset() => (int)TimeProvider.System.GetLocalNow().Offset.TotalMilliseconds;
}
