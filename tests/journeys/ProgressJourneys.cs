/*
 * Plays the features that reward progress against a server whose clock the test can move. xUnit
 * makes a new instance for each test, so each begins with its own ClockedServer and a player in
 * the lobby, and Dispose closes both. Rivals act straight on the server without a game of their
 * own, while the player goes through the screens. AssertBadge checks the counts on the lobby's
 * buttons, and AddPoints makes the detour through the menu's demo panel and comes back to the
 * lobby.
 */
using System.Text.Json.Nodes;
using Spinhold.Server.Tests;

namespace Spinhold.Journeys;

public sealed class ProgressJourneys : IDisposable
{
    private readonly ClockedServer server = new();
    private readonly Driver player;

    public ProgressJourneys()
    {
        player = new Driver(server.Options);
        player.EnterLobby();
    }

    public void Dispose()
    {
        // The player goes first, since its game is still connected to the server.
        player.Dispose();
        server.Dispose();
    }

    [Fact]
    public void AnAchievementIsAdvancedCompletedCollectedAndReset()
    {
        const string AddPoint = "click Master Builder/OnAddPoint";
        player.Do("click ShowAchievements", AddPoint, "see 1/3", AddPoint, AddPoint, "see Achievement completed!", "click Close");
        AssertBadge("ShowAchievements", 1);

        player.Do("click ShowAchievements", "click Active", "gone Master Builder", "click Completed", "click GetRewards");
        // A newcomer has 1000 gold, so 1300 means that the reward of 300 was paid once.
        player.Do("see 1300", "click Close");
        AssertBadge("ShowAchievements", 0);

        player.Do("click ShowAchievements", "click ResetAchievement", "see 0/3", "click All", "scroll \"Night Raider\" 30");
        player.Do("see Achievement is available at the level 15");
    }

    [Fact]
    public async Task DailyTasksAreCompletedCollectedAndTradedForNewOnes()
    {
        player.Do("click ShowDailyTasks");
        player.Do("see Add point");
        var pool = (await (await server.Rival("Reader")).Run("GetDailyTasksTable")).List("DailyTasks");
        // The server's table lists the whole pool, and the titles on the screen tell which tasks
        // this player drew. The draw isn't fixed, so the pay expected below is worked out from
        // these tasks.
        var drawn = pool.FindAll(task => player.Texts().Contains(task.Text("Title")));
        Assert.Equal(4, drawn.Count);
        // Tasks may need different numbers of points, so this clicks until no button offers one.
        // The limit of 20 keeps a task that never completes from hanging the test.
        for (var clicks = 0; clicks < 20 && player.Texts().Contains("Add point"); clicks++) player.Do("click OnAddPoint");
        player.Do("click Close");
        AssertBadge("ShowDailyTasks", 4);

        player.Do(["click ShowDailyTasks", .. Enumerable.Repeat("click GetRewards", 4), "see Done", "click Close"]);
        AssertBadge("ShowDailyTasks", 0);
        // Starts from a newcomer's 1000 gold and 50 gems: if the four tasks paid 200 gold and 5
        // gems together, 1200 and 55 would have to show.
        player.Shows($"{1000 + Paid(drawn, "GO")}", $"{50 + Paid(drawn, "GE")}");

        player.Do("click ShowDailyTasks", "click ResetTasks", "gone Done");
        Assert.Equal(4, player.Texts().Count(text => text == "Add point"));
    }

    [Fact]
    public void TheBonusIsCollectedOnceADay()
    {
        AssertBadge("ShowDailyBonus", 1);
        player.Do("click ShowDailyBonus", "click OnCollectClick");
        player.Confirm("You have successfully collected your reward");
        Assert.Contains("disabled", player.Fail("click OnCollectClick"));
        player.Do("click Close", "see 1200");
        AssertBadge("ShowDailyBonus", 0);

        // Moves the server's clock by a day while the game runs on, so the next bonus must open
        // without a restart.
        server.Time.Advance(TimeSpan.FromDays(1));
        player.Do("click ShowDailyBonus", "click OnCollectClick");
        player.Confirm("Congratulations");
        player.Do("click Close", "click ShowInvertory", "see Spin Flask");
    }

    [Fact]
    public void APassGivesLevelsAndBothKindsOfReward()
    {
        // The two clicks give 160 experience: 100 fill a level and 60 count towards the next,
        // hence 60/100.
        player.Do("click OpenPassWindow", "see End in", "click Add150Exp", "click Add10Exp", "see 60/100");
        player.Fail("click GrantPremiumReward");
        player.Do("click UnlockPremium", "key Escape");
        // Four rewards wait once the premium ones are unlocked; taking one of each kind below
        // leaves two.
        AssertBadge("OpenPassWindow", 4);

        player.Do("click OpenPassWindow", "click GrantDefaultReward", "click GrantPremiumReward", "gone Unlock", "key Escape");
        player.Shows("1100", "60");
        AssertBadge("OpenPassWindow", 2);

        player.Do("click OpenPassWindow#2");
        Assert.Contains("disabled", player.Fail("click Add10Exp"));
        Assert.DoesNotContain("Collect", player.Texts());
    }

    [Fact]
    public async Task ExperienceRaisesTheLevelAndThePlaceAmongAHundred()
    {
        for (var i = 1; i <= 105; i++)
        {
            var rival = await server.Rival($"Rival {i}");
            // Gives Rival 1 248 points, Rival 99 52, Rival 100 50 and Rival 105 40, so no two are
            // level and the order is certain.
            await rival.Run("AddStatisticPoint", new { StatisticName = "PlayerExp", Value = 250 - 2 * i });
        }
        player.Do("click ShowLeaderboards", "see Rival 1", "scroll \"Rival 2\" 200", "see Rival 100", "wait 2");
        // The list goes from Rival 100 straight to the player, leaving out Rivals 101 to 105. With
        // 105 rivals ahead and no points, the player is at place 106.
        Assert.Equal(["Rival 99", "52", "100", "Rival 100", "50", "106", "me", "0"], TextsFrom("Rival 99").Take(8));

        player.Do("click Close");
        // 247 lies between Rival 1 with 248 and Rival 2 with 246, so the player must come second.
        AddPoints("ExpInput", "247", "AddExpPoints", "You are successful add exp points");
        player.Do("see 247/250", "see 1200", "click ShowLeaderboards", "see Rival 1");
        Assert.Equal(["Rival 1", "248", "me", "247", "Rival 2"], TextsFrom("Rival 1").Take(5));

        // The player's name is generated and not known beforehand, so a text that starts with Hero
        // is replaced by "me" to make the lists comparable.
        IEnumerable<string> TextsFrom(string first) =>
            player.Texts().SkipWhile(text => text != first).Select(text => text.StartsWith("Hero") ? "me" : text);
    }

    [Fact]
    public async Task ATournamentIsJoinedScoredInAndFinished()
    {
        var rival = await server.Rival("Rival");
        await rival.Run("FindAndJoinTournament");
        await rival.Run("AddPlayerTournamentPoint", new { Point = 90 });
        player.Do("click ShowTournament", "see Bronze League", "click JoinTournament", "see 00:14:59");
        player.Do("click LeaveTournament", "click OnYes", "click JoinTournament", "see Rival", "click Close");
        AddPoints("TournamentsInput", "77", "AddTournamentPoints", "You are successful add tournament points");

        // Passes 897 of the 900 seconds, so the countdown can be seen near its end before the last
        // three run out. The player's 77 points against the rival's 90 make second place.
        server.Time.Advance(TimeSpan.FromSeconds(15 * 60 - 3));
        player.Do("click ShowTournament", "see 77", "see 00:00:02");
        server.Time.Advance(TimeSpan.FromSeconds(3));
        player.Do("see The tournament is over!", "click FinishTournament", "see You finished in 2 place", "click OnOkClick");
        player.Shows("Silver League", "Join", "1350", "56");
    }

    /// <summary>
    /// A task that pays nothing in this currency yields null here and counts as 0.
    /// </summary>
    private static int Paid(List<JsonNode> tasks, string currency) =>
        tasks.Sum(task => (int?)task.At($"Reward.BundledVirtualCurrencies.{currency}") ?? 0);

    /// <summary>
    /// Needs the player in the lobby with no window open, and leaves it there again.
    /// </summary>
    private void AddPoints(string field, string amount, string button, string answer)
    {
        player.Do("click LoadGame", "scene 00_Menu", "click ToggleDemoPanel", $"type {field} {amount}", $"click {button}");
        player.Confirm(answer);
        player.Do("click BackToLobby", "scene Lobby");
    }

    private void AssertBadge(string button, int count)
    {
        // With nothing to collect the badge must be absent, not show a 0, so pointing at it has to
        // fail.
        if (count == 0) player.Fail($"point {button}/Badge");
        else player.Do($"point {button}/Badge/{count}");
    }
}
