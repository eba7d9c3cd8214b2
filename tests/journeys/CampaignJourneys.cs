namespace Spinhold.Journeys;

public sealed class CampaignJourneys
{
    private const string Level = "Loyal Wood 1";

    [Fact]
    public void AWonLevelPaysGoldAndStarsThatOutlastARestart()
    {
        using var player = new Driver("--seed", "1");
        OpenMap(player);
        Assert.Contains("disabled", player.Fail("click Map2Button"));
        StartLevel(player);

        Win(player);
        player.Do("see Victory!", "wait 3", "where Star1");
        var gold = player.Number("Golds");
        Assert.InRange(gold, 1000, 1500);
        player.Shows($"{gold}");

        player.Do("click ContinueWinButton", "scene MapSelection", "click Map2Button", "key Escape");
        player.Do("click Map1Button", "where Star1");
        player.Shows($"{gold}", $"{5000 + gold}");

        player.Restart(kill: true);
        player.EnterMenu();
        player.Do($"see {5000 + gold}");
    }

    [Fact]
    public void AHeroWhoStandsStillIsDefeatedAndFightsOnOnceRevived()
    {
        using var player = new Driver("--seed", "1");
        OpenMap(player);
        StartLevel(player);

        player.Do("approach", "wait 40", "see Defeated", "wait 1", "click Revive", "gone Defeated");

        Win(player);
    }

    [Fact]
    public void AFallEndsTheAttemptAndAPauseCanRestartIt()
    {
        using var player = new Driver("--seed", "1");
        OpenMap(player);
        StartLevel(player);

        player.Do("bridge", "key S 1", "see Defeated", "wait 1");
        Assert.DoesNotContain("Revive", player.Texts());

        player.Do("click RestartButton", "see 0 : 7", "key Escape", "wait 3");
        player.Shows("Paused", "0 : 7");
        player.Do("click SettingButton", "click Low", "key Escape", "click RestartButton", "gone Paused", "see 0 : 2");
        Assert.Equal(2, player.Number("graphic"));

        player.Do("key Escape", "click MenuButton", "scene 00_Menu");
        Assert.Equal(5000, player.Number("Gold"));
    }

    [Fact]
    public void TheSticksWorkByPointerAndTheKingdomStartsItsLevel()
    {
        using var player = new Driver();
        player.Do("pref Golds 150000");
        OpenMap(player);
        player.Do("click KindomMapButton", "click KingdomScene", $"scene {Level}", "wait 5.2");

        Assert.DoesNotContain("8", player.Texts());
        player.Do("drag Skill3On 40 0 0.3");
        player.Shows("8");

        player.Do("drag Move 60 0 3", "wait 5");
        Assert.DoesNotContain("500", player.Texts());
    }

    private static void OpenMap(Driver player)
    {
        player.EnterLobby();
        player.EnterMenu();
        player.Do("click StartButton", "scene MapSelection");
    }

    /// <summary>The pilot never dodges, so it may need a second life.</summary>
    private static void Win(Driver player)
    {
        if (player.Do("fight").StartsWith("won")) return;
        Assert.StartsWith("won", player.Do("wait 1", "click Revive", "fight"));
    }

    private static void StartLevel(Driver player) =>
        player.Do("click Map1Button", "click LoyalLevel1", "scene Enter_Game", $"scene {Level}", "wait 5");
}
