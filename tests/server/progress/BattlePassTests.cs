/*
 * Covers the battle pass through the player's functions: gaining experience, claiming rewards,
 * buying into the premium track and the change of seasons. States lists the running pass first and
 * the coming one after it, so the tests take index 0 for the pass in play. Collect tries a claim,
 * and Race sends it several times at once and counts the successes. AssertFresh describes a pass
 * just begun, after a reset as well as after a season's return.
 */
using System.Text.Json.Nodes;

namespace Spinhold.Server.Tests;

public sealed class BattlePassTests : ServerTest
{
    [Fact]
    public async Task ARewardIsPaidOnceAndOnlyWithItsLevelAndAccess()
    {
        var player = await NewPlayer();
        var id = (await States(player))[0].Text("BattlePassID")!;
        // The first level takes 100, so 130 gives level 1 with 30 left over. Level 2 is out of
        // reach, and level 1 premium is reached but lacks access.
        await player.Run("AddBattlePassExpirience", new { BattlePassID = id, Exp = 130 });
        foreach (var (level, premium) in new[] { (2, false), (1, true), (-1, false), (15, false), (int.MaxValue, true) })
            Assert.NotNull((await Collect(player, id, level, premium)).Error);

        await player.Run("GrantPremiumAccessToBattlePass", new { BattlePassID = id });
        Assert.Equal(1, await Race(() => Collect(player, id, 1, premium: true)));
        Assert.Equal(1, await Race(() => Collect(player, id, 0, premium: false)));

        Assert.Equal(600, await player.Balance());
        var state = (await States(player))[0];
        // Levels 0 and 1 offer a simple and a premium reward each, four in all; two were
        // collected, so the badge shows 2.
        Assert.Equal((1, 30, 2),
            (state.Number("PlayerLevel"), state.Number("ExpOfCurrentLevel"), state.Number("RewardBadgeCount")));
        Assert.Equal((0, 1), (state.Number("CollectedSimpleReward.0"), state.Number("CollectedPremiumReward.0")));

        await player.Run("ResetPlayerStateForBattlePass", new { BattlePassID = id });
        AssertFresh((await States(player))[0]);
    }

    [Fact]
    public async Task ExperienceStopsAtTheTopAndGoesOnlyToRunningPasses()
    {
        var player = await NewPlayer();
        var ids = (await States(player)).ConvertAll(state => state.Text("BattlePassID")!);
        foreach (var (id, exp) in new[] { (ids[0], -1), (ids[1], 10), ("unknown", 10) })
            Assert.NotNull((await player.TryRun("AddBattlePassExpirience", new { BattlePassID = id, Exp = exp })).Error);

        // An empty id means the running passes. Adding the largest int twice would overflow an
        // unchecked sum, but the total stops at 1500. The coming pass is missing from the table,
        // so it gained nothing.
        await player.Run("AddBattlePassExpirience", new { BattlePassID = "", Exp = int.MaxValue });
        var totals = await player.Run("AddBattlePassExpirience", new { BattlePassID = "", Exp = int.MaxValue });

        Assert.Equal($$"""{"{{ids[0]}}":1500}""", totals.At("ExpTable")!.ToJsonString());
        Assert.Equal(14, (await States(player))[0].Number("PlayerLevel"));
    }

    [Fact]
    public async Task WhenASeasonEndsTheComingOneBeginsAndItReturnsAfresh()
    {
        var player = await Stranger.SignIn("regular");
        var before = await States(player);
        var id = before[0].Text("BattlePassID")!;
        await player.Run("AddBattlePassExpirience", new { BattlePassID = id, Exp = 500 });
        await player.Run("GrantPremiumAccessToBattlePass", new { BattlePassID = id });

        // One millisecond before the end the pass still pays. Its player signs in anew because a
        // session lasts less than a week.
        Time.Advance(TimeSpan.FromMilliseconds((long)before[0]["MilisecondsToEnd"]! - 1));
        player = await Stranger.SignIn("regular");
        (await Collect(player, id, 0, premium: false)).Success();

        Time.Advance(TimeSpan.FromMilliseconds(1));
        // Level 1 was reached with 500 points, so only the end of the season can refuse it.
        Assert.NotNull((await Collect(player, id, 1, premium: false)).Error);
        var after = await States(player);
        Assert.Equal([true, false], after.Select(state => state.Flag("IsActive")));
        Assert.Equal(before[1].Text("BattlePassID"), after[0].Text("BattlePassID"));
        var ended = await player.Run("GetPlayerBattlePassStates", new { BattlePassID = id, IncludeOutdated = true });
        // The ended pass keeps its experience for display, but its uncollected rewards no longer
        // count for the badge.
        Assert.Equal((500, 0), (ended.Number("PlayerStates.0.PlayerExp"), ended.Number("PlayerStates.0.RewardBadgeCount")));

        Time.Advance(TimeSpan.FromDays(28));
        var again = (await States(await Stranger.SignIn("regular")))[0];
        Assert.Equal(before[0].Text("BattlePassName"), again.Text("BattlePassName"));
        AssertFresh(again);
    }

    /// <summary>
    /// The badge is 1, not 0, because the simple reward of level 0 is open from the start.
    /// </summary>
    private static void AssertFresh(JsonNode state) => Assert.Equal(
        (0, false, 1), (state.Number("PlayerExp"), state.Flag("PremiumRewardAvailable"), state.Number("RewardBadgeCount")));

    private static async Task<List<JsonNode>> States(Visitor player) =>
        (await player.Run("GetPlayerBattlePassStates", new { IncludeNotStarted = true })).List("PlayerStates");

    private static Task<Reply> Collect(Visitor player, string id, int level, bool premium) =>
        player.TryRun("GetRewardFromBattlePassInstance", new { BattlePassID = id, Level = level, IsPremium = premium });
}
