namespace Spinhold.Server;

/// <param name="ZoneOfset">The device's offset from UTC in milliseconds.</param>
internal sealed record ZoneRequest(int ZoneOfset = 0);

/// <summary>A day of a player's own calendar.</summary>
/// <param name="Number">Counts local dates, so it is the same number for the same date in every zone.</param>
internal sealed record LocalDay(int Number, DateTime EndsAt)
{
    private static readonly TimeSpan FarthestZone = TimeSpan.FromHours(14);

    public static LocalDay Today(Call call, ZoneRequest zone)
    {
        var offset = TimeSpan.FromMilliseconds(zone.ZoneOfset);
        Require.That(offset.Duration() <= FarthestZone, "There is no such time zone.");
        var date = (call.Now + offset).Date;
        return new LocalDay(DateOnly.FromDateTime(date).DayNumber, date.AddDays(1) - offset);
    }

    /// <summary>
    /// The zone is the client's word, so a day gives way only once it has ended where it began and the date is a later one.
    /// Claiming an eastern zone then brings no day early, and a western one brings none back.
    /// </summary>
    public bool GivesWayTo(LocalDay today, DateTime now) => now >= EndsAt && today.Number > Number;
}
