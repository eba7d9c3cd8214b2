/*
 * Checks the wheel's draw, the shortening of amounts, and how bets, energy and shields are
 * counted. The first two tests need only a bare object, the others a running menu.
 */
namespace Spinhold.Game.Tests;

public sealed class WheelTests : MenuTest
{
    [Fact]
    public void ADrawFallsToTheFirstSectorWhoseRunningWeightReachesIt()
    {
        float[] weights = [100, 100, 0, 300];
        var wheel = new WheelManager { Sectors = [.. weights.Select(weight => new WheelSector { Probability = weight })] };
        // The running weights are 100, 200, 200 and 500. A draw of 200 stops at sector 1, 200.5
        // passes the weightless sector 2, and 501, beyond the total, falls back to sector 0.
        Assert.Equal([0, 0, 1, 1, 3, 3, 0], new[] { 1, 100, 150, 200, 200.5f, 500, 501 }.Select(wheel.SectorAt));
    }

    [Fact]
    public void AmountsAreShortened()
    {
        var economy = new WheelGameManager();
        Assert.Equal(
            ["999.0", "1K", "1K5", "2K", "100K", "2M5", "3B"],
            new[] { 999, 1000, 1500, 1999, 100_000, 2.5e6f, 3.7e9f }.Select(economy.CalculateAbbreviate));
    }

    [Fact]
    public void TheStoredEnergyIsAlwaysTheBarAndItsExtra()
    {
        Play();
        Economy.CalculateEnergy(37);
        Assert.Equal(("50/50", "+02"), (Hub.Alltext[HubText.Energy].Text, Hub.Alltext[HubText.Extra].Text));

        Economy.Bet = 3;
        WheelManager.instance.TurnWheel();
        // The second turn comes while the wheel is spinning and costs nothing: 52 less one bet of
        // 3 is 49.
        WheelManager.instance.TurnWheel();
        Assert.Equal((49, 0, 49, false), (Economy.energy, Economy.extra, Holdings.Energy, Hub.BarExtra.IsActive));

        EnterMenu();
        Economy.CalculateShields(7);
        Pass(1);
        // Of seven shields five are kept, and the energy ends two higher.
        Assert.Equal((5, 51), (Stored().ShieldCount, Stored().Energy));
    }

    [Fact]
    public void ADownloadDuringASpinDoesNotFreeTheBet()
    {
        Play();
        WheelManager.instance.TurnWheel();
        Pass(0.1f);
        World.FindByType<RandomAttack>()!.GetData();
        Pass(0.1f);
        Assert.False(Hub.BtnMulti.Interactable);
    }
}
