/*
 * Sends a range of wrong requests to the progress functions and checks that each is answered with
 * an error and changes nothing. A snapshot of the player's state is taken before and compared
 * after the whole list, together with the gold and the inventory. New functions that take an id, a
 * number or a zone can be covered by adding a row.
 */
using System.Net;

namespace Spinhold.Server.Tests;

public sealed class ProgressInputTests : ServerTest
{
    private const long Hour = 3_600_000;

    [Fact]
    public async Task AWrongRequestIsAFunctionErrorAndLeavesEveryStateAsItWas()
    {
        var player = await NewPlayer(gold: 500);
        // Besides unknown ids, the rows aim at numbers that a careless conversion would accept:
        // 1.5 could be rounded, 1L << 32 cut to 32 bits is 0, and 3,000,000,000 would turn
        // negative. Offsets of 15 hours lie just beyond the 14 that other tests use. The
        // tournament rows act for a player who has joined none.
        var before = await Snapshot(player);
        (string Function, object Arguments)[] cases =
        [
            ("AddAchievementPoints", new { AchievementID = "nothing", Points = 1, Method = "ADD" }),
            ("AddAchievementPoints", new { AchievementID = "builder", Points = 1, Method = "MULTIPLY" }),
            ("AddAchievementPoints", new { AchievementID = "builder", Points = 1.5, Method = "ADD" }),
            ("AddAchievementPoints", new { AchievementID = "builder", Points = 1L << 32, Method = "UPDATE" }),
            ("PickupAchievementReward", new { AchievementID = "nothing" }),
            ("ResetAchievement", new { AchievementID = "nothing" }),
            ("AddDailyPointsToDailyTask", new { TaskID = "daily_spins", Points = 1, Method = "ADD" }),
            ("PickupDailyTaskTaskReward", new { TaskID = "nothing" }),
            ("GetDailyTasksState", new { ZoneOfset = 15 * Hour }),
            ("ResetDailyTasksState", new { ZoneOfset = -15 * Hour }),
            ("CollectDailyBonus", new { ZoneOfset = int.MinValue }),
            ("CollectDailyBonus", new { ZoneOfset = "+02:00" }),
            ("AddBattlePassExpirience", new { BattlePassID = "", Exp = -5 }),
            ("AddBattlePassExpirience", new { BattlePassID = "nothing", Exp = 5 }),
            ("GrantPremiumAccessToBattlePass", new { BattlePassID = "nothing" }),
            ("GetRewardFromBattlePassInstance", new { BattlePassID = "nothing", Level = 0, IsPremium = false }),
            ("GetBattlePassFullInformation", new { BattlePassID = "nothing" }),
            ("GetTournament", new { TournamentID = "nothing" }),
            ("FindAndJoinTournament", new { PlayerEntityID = "someone else" }),
            ("AddPlayerTournamentPoint", new { Point = 5 }),
            ("UpdatePlayerTournamentPoint", new { Point = 3_000_000_000L }),
            ("LeaveTournament", new { }),
            ("FinishTournament", new { }),
        ];

        foreach (var (function, arguments) in cases)
        {
            var reply = await player.TryRun(function, arguments);
            // A function's error travels inside a reply with status 200, so both are checked. The
            // message names the row, since the loop hides which one failed.
            Assert.True(reply is { Status: HttpStatusCode.OK, Error: not null }, $"{function} {arguments} gave {reply}");
        }

        // Compared once after the loop, so a difference shows that some row changed state but not
        // which.
        Assert.Equal(before, await Snapshot(player));
        Assert.Equal(500, await player.Balance());
        Assert.Empty(await player.Inventory());
    }

    /// <summary>Everything a player has in these features, as text.</summary>
    private static async Task<string> Snapshot(Visitor player) => string.Join('\n',
        (await player.Run("GetAchievementsTable"))!.ToJsonString(),
        (await player.Run("GetDailyBonus", new { ZoneOfset = 0 }))!.ToJsonString(),
        (await player.Run("GetPlayerBattlePassStates", new { IncludeNotStarted = true }))!.ToJsonString(),
        (await player.Run("GetTournamentState"))!.ToJsonString());
}
