/*
 * Covers achievements, daily tasks, the daily bonus, the battle pass and tournaments, above all
 * the order in which their events, answers and balance updates reach the game. NoteBalances, Note
 * and the callbacks write to one record, which AssertHeard checks; an entry such as "GO 1300" is a
 * balance that was read again after a reward. The order differs between modules, so screens that
 * rely on it would notice a change. Forge supplies answers that are awkward to bring about on the
 * server.
 */
using Norvo;
using Norvo.Utils;

namespace Spinhold.Backend.Tests;

public sealed class ProgressModuleTests : BackendTest
{
    private static NorvoAchievements Achievements => NorvoModule.Get<NorvoAchievements>();

    private static NorvoDailyTasks Tasks => NorvoModule.Get<NorvoDailyTasks>();

    private static NorvoDailyBonus Bonus => NorvoModule.Get<NorvoDailyBonus>();

    private static NorvoBattlePass Passes => NorvoModule.Get<NorvoBattlePass>();

    private static NorvoTournament Tournament => NorvoModule.Get<NorvoTournament>();

    [Fact]
    public void ATaskReportsItsRewardThenItsCompletionAndAPickupOnlyTheReward()
    {
        var id = SignIn();
        NoteBalances();
        Achievements.OnPlayerRewarded += _ => Note("reward");
        Achievements.OnCompleteAchievement += _ => Note("complete");

        Achievements.UpdateAchievementPoint("builder", 3, _ => Note("answer"));
        AssertHeard("complete", "answer");
        // The arguments are compared as text, so the order of the fields counts as well as their
        // values.
        Assert.Equal(
            $$"""{"ProfileID":"{{id}}","Points":3,"Method":"UPDATE","AchievementID":"builder"}""", Wire.Sent[0].Arguments);

        Achievements.PickupAchievementReward("builder", _ => Note("answer"));
        AssertHeard("reward", "answer", "GO 1300");
        var again = Refused<ModifyAchievementPointResult>(done => Achievements.PickupAchievementReward("builder", done));
        Assert.Equal(1210, again.ErrorCode);
        AssertHeard();

        // This answer holds both a completion and a reward, and the reward is reported first. The
        // reward is an item alone, so no balance follows.
        Forge("AddAchievementPoints", """{"Task":{"TaskState":{"IsComplete":true}},"ReceivedReward":{"BundledItems":["101"]}}""");
        Achievements.AddAchievementPoint("builder");
        AssertHeard("reward", "complete");
    }

    /// <summary>
    /// A row without a state counts as open and unfinished, so it is active. "done" is unavailable
    /// but complete, so it belongs to the completed table. "locked" is neither, so it must appear
    /// in neither.
    /// </summary>
    [Theory]
    [InlineData(false, "stateless")]
    [InlineData(true, "done")]
    public void TheFilteredTablesLeaveOutWhatIsLockedAndIncomplete(bool completed, string expected)
    {
        SignIn();
        Forge("GetAchievementsTable", """
            {"Achievements":[{"ID":"stateless"},{"ID":"locked","TaskState":{"IsAvailable":false}},
            {"ID":"done","TaskState":{"IsAvailable":false,"IsComplete":true}}]}
            """);
        var table = Succeed<GetAchievementsTableResult>(
            completed ? Achievements.GetCompletedAchievementsTable : Achievements.GetActiveAchievementsTable);
        Assert.Equal(expected, Assert.Single(table.AchievementsData.Achievements).ID);
    }

    [Fact]
    public void AResetOfTheTasksIsAnnouncedBeforeItsAnswerAndTheBonusAfter()
    {
        var id = SignIn();
        NoteBalances();
        Tasks.OnTaskReseted += drawn => Note($"{drawn.CurrentTasks.Count} drawn");
        // A result can come without a prize, so the handler has to allow for null; the bare "{}"
        // forged below is such a case.
        Bonus.OnRewardCollected += result => Note(result.Prize is null ? "nothing" : "collected");

        Tasks.ResetAndGetNewTasks(_ => Note("answer"));
        Bonus.CollectDailyBonus(_ => Note("answer"));
        AssertHeard("4 drawn", "answer", "answer", "collected", "GO 1200");
        // Both calls send the player's id and the zone offset in the same form. Only the first two
        // requests are compared, since the balance is read after them.
        var zoned = $$"""{"ProfileID":"{{id}}","ZoneOfset":{{DateUtils.GetZoneOfset()}}}""";
        Assert.Equal([zoned, zoned], Wire.Sent.Take(2).Select(request => request.Arguments));

        Wire.Forge("CollectDailyBonus", "{}");
        Bonus.CollectDailyBonus();
        AssertHeard("nothing");
    }

    /// <summary>
    /// The index counts from 0. With today = 1, day 0 is picked, day 1 is current and day 2 lies
    /// ahead; the Picked flag affects the current day alone. With today = 3 the index is past the
    /// last of the three days, so all are picked and none is current.
    /// </summary>
    [Theory]
    [InlineData(1, false, "picked current ahead")]
    [InlineData(1, true, "picked both ahead")]
    [InlineData(3, false, "picked picked picked")]
    public void TheCalendarCountsEveryEarlierDayAsPicked(int today, bool picked, string expected)
    {
        SignIn();
        var state = new DailyBonusResultData { CurrentDailyIndex = today, Picked = picked };
        state.DailyData.DaliyPrizes = [new(), new(), new()];
        Forge("GetDailyBonus", BackendJson.Write(state));
        var days = Succeed<GetDailyBonusResult>(Bonus.GetDailyBonus).DaliyPrizes
            .Select(day => day.IsCurrent ? day.IsPicked ? "both" : "current" : day.IsPicked ? "picked" : "ahead");
        Assert.Equal(expected, string.Join(' ', days));
    }

    [Fact]
    public void APassRaisesItsEventsBeforeEachAnswer()
    {
        SignIn();
        NoteBalances();
        Passes.OnExpirienceAdded += (pass, exp) => Note($"{pass} {exp}");
        Passes.OnPremiumAccessGranted += Note;
        Passes.OnRewardRecived += _ => Note("reward");
        var id = Assert.Single(Succeed<GetPlayerBattlePassStatesResult>(Passes.GetPlayerStates).PlayerStates).BattlePassID;

        Passes.AddExpirienceToAllActiveInstances(200, _ => Note("answer"));
        Passes.AddExpirienceToInstance(id, 50, result => Note($"now {result.NewExp}"));
        Passes.GrantPremiumAccessToPlayer(id, _ => Note("answer"));
        Passes.GrantAwardToPlayer(id, 1, isPremium: true, _ => Note("answer"));
        // The event carries the pass's new total and not the amount added: 200, then 200 + 50 =
        // 250. The balance comes last because it is read again only after the reward.
        AssertHeard($"{id} 200", "answer", $"{id} 250", "now 250", id, "answer", "reward", "answer", "GO 1500");

        var levels = Succeed<GetBattlePassFullInformationResult>(done => Passes.GetBattlePassFullInformation(id, done))
            .GetLevelTreeDetailList();
        // Granting the premium reward of level 1 must mark that level alone, and must leave the
        // default rewards untouched.
        Assert.Equal(1, Assert.Single(levels, level => level.IsPremiumRewardCollected).LevelIndex);
        Assert.Same(levels[^1], Assert.Single(levels, level => level.IsLast));
        Assert.DoesNotContain(levels, level => level.IsDefaultRewardCollected);
    }

    [Fact]
    public void ARewardOfItemsAloneIsReportedWithoutReadingTheBalancesAgain()
    {
        SignIn();
        NoteBalances();
        Passes.OnRewardRecived += _ => Note("reward");
        Bonus.OnRewardCollected += _ => Note("collected");
        var id = Assert.Single(Succeed<GetPlayerBattlePassStatesResult>(Passes.GetPlayerStates).PlayerStates).BattlePassID;
        Passes.AddExpirienceToInstance(id, 200);
        // The added experience has to be settled before the list is cleared, or its requests could
        // fall into the count below.
        Settle();
        Wire.Sent.Clear();
        // Counts the balance reads since the list was last cleared, so the expected numbers are
        // running totals: 0, then 1 for the gold, then still 1.
        int BalanceReads() => Wire.Sent.Count(request => request.Name == "GetUserInventory");

        // The second level of the pass and the second day of the calendar give items only; the first day gives gold.
        Passes.GrantAwardToPlayer(id, 1, isPremium: false, _ => Note("answer"));
        AssertHeard("reward", "answer");
        Assert.Equal(0, BalanceReads());

        Bonus.CollectDailyBonus(_ => Note("answer"));
        AssertHeard("answer", "collected", "GO 1200");
        Assert.Equal(1, BalanceReads());

        // A day on the server's clock opens the next day of the calendar, so the second collection
        // is accepted.
        ServerTime.Advance(TimeSpan.FromDays(1));
        Bonus.CollectDailyBonus(_ => Note("answer"));
        AssertHeard("answer", "collected");
        Assert.Equal(1, BalanceReads());
    }

    [Fact]
    public void TheTablesThatNoScreenShowsAreReadToo()
    {
        SignIn();
        var joined = Succeed<JoinTournamentResult>(Tournament.FindAndJoinTournament).JoinedTournamentID;
        var tier = Succeed<GetTournamentDataResult>(done => Tournament.GetTournamentByID(joined, done)).Tournament;
        var table = Succeed<GetAllTournamentsResult>(Tournament.GetAllTournaments).Tournaments;

        Assert.Equal((TournamentDate.Custom, true), (table.Date, tier.IsDefault));
        // The tiers are linked both ways: the next one above must name the joined one as the place
        // to drop to. The joined tier therefore needs a next tier here.
        Assert.Equal(joined, table.Tournaments[tier.NextTournamentID!].DowngradeTournamentID);
        Assert.Equal(4, Succeed<GetAllDailyTasksResult>(Tasks.GetAllDailyTasks).TasksData.DailyTasksCount);
    }

    /// <summary>
    /// Wraps the result in the envelope of a function's answer. Wire.Forge itself takes the whole
    /// answer, envelope included.
    /// </summary>
    private void Forge(string function, string result) => Wire.Forge(function, $$"""{"FunctionResult":{{result}}}""");
}
