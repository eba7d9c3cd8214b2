/*
 * Tests the windows for achievements, the battle pass, clan points and leaderboards, along with
 * the countdown label. The tests open a window, act through its handlers, wait with Settle for the
 * server's answers and compare what the rows show. Rows are refilled by calling Display again, so
 * an answer or reward that belonged to the former content must not show in the new one. Scores
 * come from real calls by players on the same server.
 */
using Norvo;
using Norvo.Example;
using Norvo.Scriptable;
using Norvo.UI;

namespace Spinhold.Backend.Tests;

public sealed class ProgressScreenTests : ScreenTest
{
    private static Template AchievementsWindow => NorvoScriptable.Require<AchievementsPrefabs>().AchievementsWindow;

    [Fact]
    public void EveryTaskOfTheTitleHasAnEmblem()
    {
        Enter();
        var daily = Succeed<GetAllDailyTasksResult>(NorvoModule.Get<NorvoDailyTasks>().GetAllDailyTasks).TasksData;
        var lasting = Succeed<GetAchievementsTableResult>(NorvoModule.Get<NorvoAchievements>().GetAchievementsTable);

        Assert.All(daily.GetTasks().Concat(lasting.AchievementsData.GetTasks()),
            task => Assert.NotNull(NorvoScriptable.Require<TasksIcons>().GetSprite(task.ID)));
    }

    /// <summary>
    /// The row moves on to another task while the request for the first is still under way. The
    /// answer has to reach the first task's data without touching what the row now shows.
    /// </summary>
    [Fact]
    public void AnAnswerFollowsItsTaskWhenTheRowHasGoneToAnother()
    {
        Enter();
        var window = Open<AchievementsWindow>(AchievementsWindow);
        var (row, tasks) = (Shown<AchievementUI>(window).First(), window.Scroller.List);

        row.OnAddPoint();
        row.Display(tasks[1]);
        Settle();
        Assert.Equal((tasks[1].Title, "0/3"), (row.Title.Text, row.StepsLabel.Text));

        // Showing the first task again reveals that its point was counted: the reward can now be
        // collected.
        row.Display(tasks[0]);
        Assert.True(row.RewardBt.IsActive);
    }

    [Fact]
    public void AWindowWhoseTasksCannotBeReadSaysSoAndCloses()
    {
        Enter();
        // Has to come before the window opens, because opening it sends the request that is to
        // fail.
        Wire.Refuse("GetAchievementsTable");

        Assert.False(Open<AchievementsWindow>(AchievementsWindow).Owner.IsActive);
        Assert.Equal(Wiretap.Refusal.ErrorMessage, PopupText());
    }

    /// <summary>
    /// The player's level is 2. A reward is bright while the pass is active and premium and the
    /// reward is not yet collected, even at level 3, which is still ahead. The button needs the
    /// level to be reached as well, so only the second case has it.
    /// </summary>
    [Theory]
    [InlineData(3, true, true, false, 1f, false)]
    [InlineData(2, true, true, false, 1f, true)]
    [InlineData(2, true, true, true, 0.6f, false)]
    [InlineData(2, true, false, false, 0.6f, false)]
    [InlineData(2, false, true, false, 0.6f, false)]
    public void APremiumRewardIsBrightWhileItCanStillBeHad(
        int level, bool active, bool premium, bool collected, float alpha, bool collectable)
    {
        Enter();
        var row = Open<BattlePassLevelSlot>(NorvoScriptable.Require<BattlePassPrefabs>().LevelDrawer);
        var reward = new PrizeObject { BundledItems = ["101", "vip_1", "vip_2"] };
        // Fills the row with a default reward first, so that the second Display, which has none,
        // must clear those icons.
        row.Display(new() { LevelDetail = new() { DefaultReward = reward } });
        Assert.False(row.PremiumOnlyMark!.IsActive);

        row.Display(new()
        {
            LevelDetail = new() { PremiumReward = reward },
            LevelIndex = level,
            PlayerLevel = 2,
            IsPassActive = active,
            IsPremium = premium,
            IsPremiumRewardCollected = collected,
        });

        Assert.Equal((alpha, collectable), (row.PremuimGroup.Alpha, row.CollectPremiumButton.IsActive));
        // The premium reward holds three items, and the row widens by the same amount for each.
        Assert.Equal(3 * row.ExpandWidthPerReward, row.Owner.Rect.Width);
        Assert.Empty(Shown<SimpleIcon>(row.DefaultRewardDrawer));
        Assert.True(row.PremiumOnlyMark.IsActive);
    }

    /// <summary>
    /// 2000 ms shows 2, 1 and 0 for a second each before the end. A negative time starts at zero
    /// and still takes that second. 90,061,000 ms is one day of 86,400,000 plus 3,661,000, which is
    /// 01:01:01.
    /// </summary>
    [Theory]
    [InlineData(2000, "00:00:02", "00:00:01", "00:00:00", "end")]
    [InlineData(-5000, "00:00:00", "end")]
    [InlineData(90_061_000, "1 Days 01:01:01", "1 Days 01:01:00")]
    public void TheCountdownEndsASecondAfterZero(int milliseconds, params string[] expected)
    {
        var timer = World.Add(new SceneObject("Timer")).Add(new TimestampTimer { TimerLabel = new Label() });
        timer.OnTimerEnd += () => timer.TimerLabel.Text = "end";
        // This start is overtaken by the next one, whose time alone may count.
        timer.StartTimer(60_000);
        timer.StartTimer(milliseconds);

        // The text is checked before its second passes, so the first one has to be there without
        // any frame having run. Sixty steps of 1/60 make the second.
        foreach (var text in expected)
        {
            Assert.Equal(text, timer.TimerLabel.Text);
            for (var frame = 0; frame < 60; frame++) GameLoop.Step(1 / 60f);
        }
    }

    [Fact]
    public void ClanPointsNeedANumberAndAClanAndThenShowOnItsLeaderboard()
    {
        Enter();
        var context = Open<GameContextWindow>(NorvoScriptable.Require<CommonPrefabs>().GameContext);
        var demo = context.DemoPanel.Require<ExampleExecuter>();

        // Text that is no number must be stopped before a request is sent, while the leading space
        // in the next call is accepted.
        AddClanPoints(demo, "many");
        Assert.Empty(Wire.Sent);
        AddClanPoints(demo, " 25");
        Assert.Equal("You are not exist in any clan", PopupText());

        Succeed<CreateClanResult>(done => NorvoModule.Get<NorvoClan>().CreateClan(new() { ClanName = "Owls" }, done));
        AddClanPoints(demo, " 25");
        AddClanPoints(demo, "-5");
        Assert.Equal("You are successful add clan points", PopupText());

        // 25 and then -5 leave 20, so the points add up rather than replace each other. The
        // player's own clan is marked by the active colour.
        var window = Open<LeaderboardWindow>(NorvoScriptable.Require<LeaderboardPrefabs>().LeaderboardsWindow);
        Choose(window, LeaderboardTabType.CLANS);
        var clan = Assert.Single(Shown<LeaderboardClan>(window));
        Assert.Equal(("Owls", "20", clan.ActiveColor), (clan.DisplayName.Text, clan.Value.Text, clan.Background.Color));
    }

    [Fact]
    public void TheFriendsTabRanksOnlyFriends()
    {
        var friend = Enter("bob");
        Succeed<NorvoUpdateLevelDataResult>(done => Profile.AddPlayerExp(40, done));
        foreach (var name in new[] { "stranger", "alice" })
        {
            // Each player gets a device of their own, while the server and its scores carry on.
            // Alice comes last, so she is the one who befriends bob.
            Launch(name);
            Enter(name);
            Succeed<NorvoUpdateLevelDataResult>(done => Profile.AddPlayerExp(10, done));
        }
        NorvoModule.Get<NorvoFriends>().ForceAddFriend(friend);

        var window = Open<LeaderboardWindow>(NorvoScriptable.Require<LeaderboardPrefabs>().LeaderboardsWindow);
        Assert.Equal(3, Shown<LeaderboardUser>(window).Count());
        Choose(window, LeaderboardTabType.FRIENDS);
        // Bob's 40 ranks above alice's 10, and only her own row is bold. The stranger also has 10
        // and appears in the full list of three, but not here.
        Assert.Equal([("40", false), ("10", true)],
            Shown<LeaderboardUser>(window).Select(row => (row.Value.Text, row.Value.Style.Bold)));
    }

    private static string PopupText() =>
        UIView.GetInstance(NorvoScriptable.Require<PopupPrefabs>().SimplePopup)!.Require<SimplePopup>().Body.Text;

    /// <summary>
    /// The tab's enum value serves as its index in AllTabs, so the two orders have to agree.
    /// Switching the toggle on loads the tab, hence the wait.
    /// </summary>
    private void Choose(LeaderboardWindow window, LeaderboardTabType tab)
    {
        window.TabListener.AllTabs[(int)tab].Require<Toggle>().IsOn = true;
        Settle();
    }

    /// <summary>
    /// Waits for the answer, so that the popup text read next belongs to this attempt.
    /// </summary>
    private void AddClanPoints(ExampleExecuter demo, string text)
    {
        demo.LeaderboardInput.Text = text;
        demo.AddClanLeaderboardPoint();
        Settle();
    }
}
