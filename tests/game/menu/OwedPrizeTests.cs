/*
 * Checks that a prize still owed when a game is cut off reaches its player once. Spin rigs the
 * wheel, Pass lets some of the spin play out, and a new Play cuts it off. Owned and Economy.IsIdle
 * are then compared after the player returns.
 */
namespace Spinhold.Game.Tests;

public sealed class OwedPrizeTests : MenuTest
{
    private const int Raid = 1, Coins500 = 2, Energy = 3, Nothing = 5, Shields = 10;

    private static (int Coins, float Energy, int Shields) Owned => (Holdings.Coins, Holdings.Energy, Holdings.Shields);

    [Theory]
    [InlineData(Coins500, 1, 6500, 12, 0)]
    [InlineData(Energy, 6, 5000, 42, 0)]
    [InlineData(Shields, 6, 5000, 12, 3)]
    [InlineData(Nothing, 1, 5000, 12, 0)]
    public void ASpinThatIsCutOffPaysItsPlayerOnce(int sector, float playedSeconds, int coins, float energy, int shields)
    {
        Play();
        Spin(sector);
        Pass(playedSeconds);

        Play(player: "bob");
        Assert.True(Economy.IsIdle);

        Play();
        Pass(6);
        // At most one of these popups is open, depending on the row, hence the null-conditional
        // calls.
        World.FindByType<Spins>()?.SendForCalculate();
        World.FindByType<Shield>()?.SendForCalculate();
        Pass(3);
        Assert.Equal(((coins, energy, shields), true), (Owned, Economy.IsIdle));

        // A further visit must add nothing, which shows that the debt was cleared when it was
        // paid.
        Play();
        Assert.Equal(((coins, energy, shields), true), (Owned, Economy.IsIdle));
    }

    [Fact]
    public void ARaidIsOfferedAgainUntilItIsStruckAndThenOnlyItsLoot()
    {
        Play();
        Spin(Raid);
        Pass(6);

        Play();
        Pass(6);
        World.FindByType<Attack>()!.TransitionCloud();
        Pass(2);
        var raid = World.FindByType<RandomVillage>()!;
        // The 3 is the bet that Spin sets, so the loot is 7500 from a blocked village and 30,000
        // otherwise.
        var loot = 3 * (raid.Block ? 2500 : 10_000);
        raid.LaunchFight(0);
        Pass(0.1f);

        Play();
        Assert.True(Hub.Panels[HubPanel.CoinCollect].IsActive);
        Economy.Addcoins();
        EnterMenu();
        Assert.Equal(((5000 + loot, 12f, 0), true), (Owned, Economy.IsIdle));
    }

    private static void Spin(int drawn)
    {
        // With 0 for the others, only the chosen sector can be drawn.
        foreach (var (i, sector) in WheelManager.instance.Sectors.Index()) sector.Probability = i == drawn ? 100 : 0;
        Economy.SetBet(3);
        WheelManager.instance.TurnWheel();
    }
}
