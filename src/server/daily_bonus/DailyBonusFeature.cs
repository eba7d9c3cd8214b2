/*
 * Gives a player one prize for each local day, from a calendar in the title data. Only the last
 * pick is stored, as its position and the day it was made on, and StateOn derives from it which
 * prize is current and whether it has been taken. GetDailyBonus shows that state;
 * CollectDailyBonus uses the same derivation, then records the pick and grants the prize.
 * ResetDailyBonus forgets the pick.
 */
namespace Spinhold.Server;

internal sealed record BonusCalendar(Prize[] DaliyPrizes) : ITitleFile
{
    public void Check(TitleData title)
    {
        TitleRule.Holds(DaliyPrizes.Length > 0, "the calendar needs a day");
        foreach (var prize in DaliyPrizes)
            prize.Check(title);
    }
}

/// <summary>One prize a local day. A missed day costs nothing, and after the last day the calendar begins again.</summary>
internal static class DailyBonusFeature
{
    private sealed record State(int CurrentDailyIndex, bool Picked, BonusCalendar DailyData);

    /// <summary>
    /// Position counts from 0 and is the index of the prize collected last, not of the next one.
    /// </summary>
    private sealed record LastPick(int Position, int DayNumber, DateTime DayEndsAt)
    {
        public LocalDay Day => new(DayNumber, DayEndsAt);
    }

    public static void Register(ServerSetup server)
    {
        server.Title.Load<BonusCalendar>("daily_bonus.json");
        server.Schema.Add("daily bonus", """
            CREATE TABLE bonus_picks (
                player_id TEXT PRIMARY KEY REFERENCES players,
                position INTEGER NOT NULL CHECK (position >= 0),
                day_number INTEGER NOT NULL,
                day_ends_at INTEGER NOT NULL
            ) STRICT, WITHOUT ROWID;
            """);
        server.Functions.Read<ZoneRequest>("GetDailyBonus", (call, zone) => StateOn(call, LocalDay.Today(call, zone)));
        server.Functions.Write<ZoneRequest>("CollectDailyBonus", Collect);
        server.Functions.Write<object>("ResetDailyBonus", Reset);
    }

    private static State StateOn(Call call, LocalDay today)
    {
        var calendar = call.Title.Get<BonusCalendar>();
        // Without a pick the calendar stands at its first prize, not yet taken.
        if (LastPickOf(call) is not { } last)
            return new State(0, Picked: false, calendar);

        var picked = !last.Day.GivesWayTo(today, call.Now);
        // Once picked, the index stays on the prize just taken; on a new day it moves on by one
        // and wraps. With 7 prizes and last position 6, the same day gives 6 % 7 = 6 and a new day
        // 7 % 7 = 0. The remainder also keeps the index within a calendar that has become shorter:
        // position 9 moves on to 10 % 7 = 3.
        return new State((last.Position + (picked ? 0 : 1)) % calendar.DaliyPrizes.Length, picked, calendar);
    }

    private static Prize Collect(Call call, ZoneRequest zone)
    {
        var today = LocalDay.Today(call, zone).After(LastPickOf(call)?.Day);
        // Must be read before the write below, which replaces the pick that this state is derived
        // from.
        var (position, picked, calendar) = StateOn(call, today);
        Require.That(!picked, "You have already collected today's bonus.");
        // The player is the primary key, so this overwrites the earlier pick and a player has at
        // most one row.
        call.Execute("""
            REPLACE INTO bonus_picks (player_id, position, day_number, day_ends_at)
            VALUES (@PlayerId, @position, @Number, @EndsAt)
            """, new { call.PlayerId, position, today.Number, today.EndsAt });
        calendar.DaliyPrizes[position].Grant(call);
        return calendar.DaliyPrizes[position];
    }

    private static LastPick? LastPickOf(Call call) => call.Find<LastPick>(
        "SELECT position, day_number, day_ends_at FROM bonus_picks WHERE player_id = @PlayerId", new { call.PlayerId });

    private static void Reset(Call call, object request) =>
        call.Execute("DELETE FROM bonus_picks WHERE player_id = @PlayerId", new { call.PlayerId });
}
