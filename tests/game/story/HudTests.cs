/*
 * Drives the status, inventory and quest windows through key presses and checks their effect on
 * the player's values and the clock. Both tests read shared state directly, so each compares it
 * before and after the input.
 */
namespace Spinhold.Game.Tests;

public sealed class HudTests : StoryTest
{
    private static UiMasterC Master => Hero.Require<UiMasterC>();

    /// <summary>
    /// The digits are the sizes of the changes in the order of Values(): with id 1, "1 0 1 0 0 5 0"
    /// means one point spent, def up by 1 and maxHealth by 5. Id 4 names no value, so the point is
    /// kept.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "0 0 0 0 0 0 0")]
    [InlineData(2, 0, "1 1 0 0 0 0 0")]
    [InlineData(2, 1, "1 0 1 0 0 5 0")]
    [InlineData(2, 2, "1 0 0 1 0 0 3")]
    [InlineData(2, 3, "1 0 0 0 1 0 0")]
    [InlineData(2, 4, "0 0 0 0 0 0 0")]
    public void APointRaisesOneValueAndTheWindowsPlusButtonSpendsIt(int points, int id, string change)
    {
        Status.statusPoint = points;
        int[] before = Values();
        Tap(Key.C);
        var window = World.FindByType<StatusWindowCanvasC>()!;
        Assert.Equal(points > 0, window.defUpButton.IsActive);
        window.UpgradeStatus(id);
        Frames(2);
        Assert.Equal(change, string.Join(' ', Values().Zip(before, (now, then) => Math.Abs(now - then))));
        Assert.Equal(Wording.Of("({0})", Status.def + Status.addDef + Status.buffDef), window.totalDef.Text);

        static int[] Values() =>
            [Status.statusPoint, Status.atk, Status.def, Status.matk, Status.mdef, Status.maxHealth, Status.maxMana];
    }

    [Fact]
    public void OneWindowIsOpenAtATimeAndTheGamePausesUntilItCloses()
    {
        Tap(Key.Q);
        Assert.Equal((true, 0f), (Master.qu!.IsActive, Clock.Scale));
        Tap(Key.I);
        Assert.Equal((false, true, 0f), (Master.qu.IsActive, Master.inv!.IsActive, Clock.Scale));
        Tap(Key.C);
        Assert.Equal((false, true), (Master.inv.IsActive, Master.st!.IsActive));
        Tap(Key.C);
        Assert.Equal((false, 1f), (Master.st.IsActive, Clock.Scale));
    }
}
