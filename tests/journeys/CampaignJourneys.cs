using Spinhold.Content;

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

        player.Do("approach", "wait 150", "see Defeated", "wait 1", "click Revive", "gone Defeated");

        Win(player);
    }

    /// <summary>
    /// Someone new to the game, with the first hero as it comes, wins the first level at the first try, with health to spare,
    /// however they happen to dither.
    /// </summary>
    [Theory, InlineData(1), InlineData(2)]
    public void ANewcomerWinsTheFirstLevelInUnderThreeMinutes(int seed)
    {
        using var player = new Driver("--seed", $"{seed}");
        OpenMap(player);
        StartLevel(player);

        var (outcome, seconds, health) = player.Do($"newcomer 180 {seed}").Split(' ') is [var a, var b, var c]
            ? (a, int.Parse(b), int.Parse(c))
            : throw new FormatException();

        Assert.Equal("won", outcome);
        Assert.InRange(seconds, 0, 179);
        Assert.True(health >= 200, $"Only {health} of 500 health is left.");
    }

    /// <summary>
    /// The first region pays for three upgrades of the first hero, and with them someone new to the game takes the second
    /// region's test within two tries.
    /// </summary>
    [Theory, InlineData(1), InlineData(2)]
    public void ANewcomerWhoSpendsTheWoodsCoinsOnUpgradesTakesTheCliffWithinTwoTries(int seed)
    {
        using var player = new Driver("--seed", $"{seed}");
        player.EnterLobby();
        player.EnterMenu();
        player.Do("click SelectButton", "click SelectCharacter0", "wait 0.5");
        for (var upgrade = 0; upgrade < 3; upgrade++) player.Do("click UpgradeButton", "wait 0.5");
        Assert.Equal(800, player.Number($"{Keys.HeroHealth}0"));

        player.Do("pref SelectedLevel \"Immortal Cliff 3\"", "load Immortal Cliff 3", "wait 5");
        var first = player.Do($"newcomer 240 {seed}");
        if (first.StartsWith("won")) return;
        player.Do("wait 1", "click RestartButton", "wait 5");
        var second = player.Do($"newcomer 240 {seed + 100}");
        Assert.True(second.StartsWith("won"), $"Beaten twice: {first}, then {second}.");
    }

    [Fact]
    public void APauseCanRestartTheLevelWithOtherGraphics()
    {
        using var player = new Driver("--seed", "1");
        OpenMap(player);
        StartLevel(player);

        player.Do("key Escape", "click RestartButton", "see 0 : 7", "key Escape", "wait 3");
        player.Shows("Paused", "0 : 7");
        player.Do("click SettingButton", "click Low", "key Escape", "click RestartButton", "gone Paused", "see 0 : 2");
        Assert.Equal(2, player.Number("graphic"));

        player.Do("key Escape", "click MenuButton", "scene 00_Menu");
        Assert.Equal(5000, player.Number("Gold"));
    }

    /// <summary>
    /// From the middle of each bridge of each level the hero walks into one rail, and then across into the other. Along a
    /// slanting bridge it may slide to the bank.
    /// </summary>
    [Fact]
    public void EveryBridgesRailsHoldTheHero()
    {
        using var player = new Driver("--seed", "1");
        // Strong enough to fight through any level's clearings on the way.
        player.Do($"pref {Keys.HeroNextLevel}0 80.0");
        foreach (var (number, level) in CampaignLevels.All.Index())
        {
            player.Do($"load {level}", "wait 6");
            for (var bridge = 0; bridge < new LevelScene(number).Route.Bridges.Count; bridge++)
            {
                Reach(player, bridge, level);
                foreach (var push in new[] { "key W 3", "key S 5" })
                {
                    var footing = player.Do(push, "footing");
                    Assert.True(
                        footing is "ground" || footing == $"bridge {bridge}", $"{level}, bridge {bridge}, {push}: {footing}");
                }
            }
            Assert.DoesNotContain("Defeated", player.Texts());
        }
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

    /// <summary>Fights its way to a bridge, with a second and a third life if the enemies on the way win.</summary>
    private static void Reach(Driver player, int bridge, string level)
    {
        for (var life = 0; life < 3; life++)
        {
            if (player.Ask($"bridge {bridge}") == "ok") return;
            player.Do("wait 1", "click Revive", "gone Defeated");
        }
        Assert.Fail($"{level}: the hero does not reach bridge {bridge}.");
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
