/*
 * Plays the wheel and the shops through a driven game and checks the saved gold, energy and
 * shields against what was promised. Both tests begin with NewPlayer, which passes through the
 * lobby into the menu. The spin test reads Holdings before a turn, finds the drawn sector by where
 * its icon stands, takes the prize with Collect, and only then compares Holdings with its own sum.
 */
namespace Spinhold.Journeys;

public sealed class WheelJourneys
{
    /// <summary>What the wheel promises, clockwise: coins, or another reward.</summary>
    private static readonly string[] Sectors =
        ["1000", "raid", "500", "spins", "2500", "nothing", "5000", "raid", "1500", "chest", "shield", "25000"];

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void EveryKindOfSectorPaysWhatTheArrowShows(int bet)
    {
        using var player = NewPlayer("--seed", "1");
        player.BuyPack("BuySpins4");
        player.Do("click SendForCalculate");
        HashSet<string> unseen = ["coins", "raid", "spins", "nothing", "chest", "shield"];
        for (var spins = 0; unseen.Count > 0; spins++)
        {
            Assert.True(spins < 200, $"Never drawn: {string.Join(", ", unseen)}");
            while (!player.Texts().Contains($"x{bet:00}")) player.Do("click IncreaseBet");
            var (coins, energy, shields) = Holdings(player);

            player.Do("click TurnWheel", "wait 5.1");
            // Sectors is in the order of the SectorIcon numbers, so the index of the icon with the
            // smallest row also picks the prize.
            var sector = Sectors[Enumerable.Range(0, Sectors.Length).MinBy(i => PixelRow(player, $"SectorIcon{i}"))];
            Collect(player, sector, byKeys: bet > 1);

            // A failed parse sets gain to 0, so spins, shields, a chest or nothing must leave the
            // coins as they were.
            var won = int.TryParse(sector, out var gain) ? "coins" : sector;
            // A raid pays 2500 or 10,000 per unit of bet, told apart by the rise itself: at bet 3
            // a rise of 7500 counts as 2500, and one of 30,000 as 10,000.
            if (won == "raid") gain = player.Number("Gold") - coins > 2500 * bet ? 10_000 : 2500;
            // Shields stop at five and each one beyond becomes energy: 4 shields and a shield
            // sector at bet 3 make 7, so 5 stay and energy changes by -3 + 2.
            var allShields = shields + (won == "shield" ? bet : 0);
            var wonEnergy = (won == "spins" ? 10 * bet : 0) + Math.Max(0, allShields - 5);
            Assert.Equal((coins + gain * bet, energy - bet + wonEnergy, Math.Min(allShields, 5)), Holdings(player));
            unseen.Remove(won);
        }
    }

    [Fact]
    public void PacksVideosAndFlasksEachPayOnce()
    {
        using var player = NewPlayer();
        player.Do("click ShowShop", "click BuyCoins5", "click CancelPurchase", "click HideShop");
        player.BuyPack("BuyCoins2");
        player.Do("see 15K", "click Addcoins", "see 20000");
        player.BuyPack("BuySpins1");
        player.Do("click SendForCalculate", "see 45/50");

        // A skipped video pays nothing, even ten seconds later; the next one, left to run, adds 5.
        player.Do("click ShowAd", "see Nothing is charged", "wait 2", "click SkipVideo", "wait 10", "see 45/50");
        player.Do("click ShowAd", "see 50/50");

        player.Do("click ReturnToLobby", "scene Lobby", "click ShowItemsShop", "click Buy_101_GO");
        player.Do("click OnOk", "click CloseShop");
        player.EnterMenu();
        player.Do("click TransitiontoVillage", "wait 2", "click TransitiontoWheel", "wait 2", "see 50/50", "see +10");
        Assert.Equal((20_000, 60, 0), Holdings(player));
    }

    private static Driver NewPlayer(params string[] options)
    {
        var player = new Driver(options);
        player.EnterLobby();
        player.EnterMenu();
        return player;
    }

    private static (int Coins, int Energy, int Shields) Holdings(Driver player) =>
        (player.Number("Gold"), player.Number("Wheelenergy"), player.Number("CurrentShieldValue"));

    private static float PixelRow(Driver player, string widget) => float.Parse(player.Do($"where {widget}").Split(' ')[1]);

    /// <summary>Takes the prize by pointer, or by the keys that go back: Escape takes it as well as Enter does.</summary>
    private static void Collect(Driver player, string sector, bool byKeys)
    {
        var (tap, take) = byKeys ? ("key Escape", "key Escape") : ("key MouseLeft", "click SendForCalculate");
        // Coins and nothing fall to the last case, which awaits no popup and only lets three
        // seconds pass before Holdings is read again.
        player.Do(sector switch
        {
            "spins" or "shield" => ["see Collect", take, "wait 1"],
            "chest" => ["see Tap to open", "wait 1", tap, "see Tap to go on", "wait 0.1", tap, "wait 0.1"],
            "raid" => ["see Raid!", "click TransitionCloud", "wait 2",
                "click LaunchFight0", "see Collect", "wait 1", byKeys ? "key Escape" : "click Addcoins"],
            _ => ["wait 3"],
        });
    }
}
