/*
 * Checks that the daily bonus follows the player's local date and cannot be claimed early by
 * naming another time zone. Zones are given in hours here and sent in milliseconds. Collect tries
 * a claim, State reads the day's index and whether it is picked, and moving the clock brings on
 * the next date.
 */
namespace Spinhold.Server.Tests;

public sealed class DailyBonusTests : ServerTest
{
    private const int Hour = 3_600_000;

    /// <summary>
    /// The clock starts at noon UTC: in zone 9 it is 21:00, three hours before midnight, and in
    /// zone -8 it is 04:00, twenty before.
    /// </summary>
    [Theory]
    [InlineData(0, 12)]
    [InlineData(9, 3)]
    [InlineData(-8, 20)]
    public async Task TheNextPrizeComesAtLocalMidnightWhateverZoneIsClaimedMeanwhile(int zone, int hoursToMidnight)
    {
        var player = await NewPlayer();
        Assert.Equal(1, await Race(() => Collect(player, zone)));

        Time.Advance(TimeSpan.FromHours(hoursToMidnight) - TimeSpan.FromSeconds(1));
        // One second early, a zone further east already has tomorrow's date, and 100 is no zone at
        // all; none may pay.
        foreach (var claimed in new[] { 14, -12, 100, zone })
            Assert.NotNull((await Collect(player, claimed)).Error);
        Assert.Equal((0, true), await State(player, zone));
        Assert.Equal(200, await player.Balance());

        Time.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal((1, false), await State(player, zone));
    }

    [Fact]
    public async Task HoppingBetweenZonesEarnsNoMoreThanThereAreDates()
    {
        var player = await NewPlayer();
        var collected = 0;
        for (var hour = 0; hour < 48; hour++)
        {
            // The zone in which the day is about to end.
            var zone = 23 - Time.GetUtcNow().Hour;
            collected += await Race(() => Collect(player, zone > 12 ? zone - 24 : zone), times: 1);
            Time.Advance(TimeSpan.FromHours(1));
        }
        Assert.InRange(collected, 2, 3);
    }

    [Fact]
    public async Task TheCalendarWaitsThroughMissedDaysAndBeginsAgain()
    {
        var player = await Stranger.SignIn("regular");
        for (var day = 0; day < 9; day++)
        {
            // The index wraps after seven days, so day 7 is 0 again. The three-day gap after day 2
            // skips nothing: the next index is 3.
            Assert.Equal((day % 7, false), await State(player, zone: 0));
            (await Collect(player, zone: 0)).Success();
            Time.Advance(TimeSpan.FromDays(day == 2 ? 3 : 1));
            player = await Stranger.SignIn("regular");
        }

        await player.Run("ResetDailyBonus");
        Assert.Equal((0, false), await State(player, zone: 0));
    }

    private static Task<Reply> Collect(Visitor player, int zone) =>
        player.TryRun("CollectDailyBonus", new { ZoneOfset = zone * Hour });

    private static async Task<(int Day, bool Picked)> State(Visitor player, int zone)
    {
        var state = await player.Run("GetDailyBonus", new { ZoneOfset = zone * Hour });
        return (state.Number("CurrentDailyIndex"), state.Flag("Picked"));
    }
}
