/*
 * Plays the roulette window against forged server answers. Both tests sign in, open the window
 * over a table of p0, p1 and so on, and click the spin button. The answer to a call has to be
 * forged or refused before the action that sends it, so OpenWith forges the table and Spin forges
 * the prize first.
 */
using Norvo;
using Norvo.Scriptable;
using Norvo.UI;

namespace Spinhold.Backend.Tests;

public sealed class RouletteWindowTests : ScreenTest
{
    [Theory]
    [InlineData(240)]
    [InlineData(60)]
    [InlineData(10)]
    public void Every_prize_comes_to_rest_highlighted_under_the_pointer_also_after_the_table_has_changed(int framesPerSecond)
    {
        Enter();
        // The window is closed and reopened over 8, then 1, then 33 positions, so slots left from
        // a smaller or larger table would show up as a wrong highlight or a missing prize.
        foreach (var (count, prizes) in new[] { (8, new[] { 0, 5, 7 }), (1, [0]), (33, [0, 32]) })
        {
            var window = OpenWith(count);
            foreach (var prize in prizes)
            {
                Spin(window, $"p{prize}", framesPerSecond);

                var slot = Assert.Single(Shown<RouletteSlot>(window), slot => slot.Background.Enabled);
                Assert.Equal($"p{prize}", slot.ID);
                Assert.True(slot.Owner.Rect.ScreenBounds.Contains(window.Scroller.Owner.Rect.ScreenBounds.Center));
            }
            window.OnCloseWindow();
        }
    }

    [Fact]
    public void A_refused_spin_and_an_unknown_prize_free_the_button_and_an_empty_table_leaves_it_off()
    {
        Enter();
        var window = OpenWith(8);

        Wire.Refuse("SpinRoulette");
        window.OnSpinClick();
        // Between the click and the settled answer the button is off, which keeps a second spin
        // from starting.
        Assert.False(window.SpinButton.Interactable);
        Settle();
        Assert.True(window.SpinButton.Interactable);

        Spin(window, "unknown", 60);
        Assert.DoesNotContain(Shown<RouletteSlot>(window), slot => slot.Background.Enabled);

        window.OnCloseWindow();
        Assert.False(OpenWith(0).SpinButton.Interactable);
    }

    private RouletteWindow OpenWith(int positions)
    {
        Answer("GetRouletteTable", new RouletteTable
        {
            Positions = [.. Enumerable.Range(0, positions).Select(number => new RoulettePosition { ID = $"p{number}" })],
        });
        return Open<RouletteWindow>(NorvoScriptable.Require<RoulettePrefabs>().RouletteWindow);
    }

    private void Spin(RouletteWindow window, string prize, int framesPerSecond)
    {
        Answer("SpinRoulette", new RoulettePosition { ID = prize });
        window.OnSpinClick();
        Settle();
        // Stops after 30 simulated seconds, 300 frames at 10 a second, so an endless animation
        // fails the assertion below instead of hanging.
        for (var frame = 0; frame < 30 * framesPerSecond && window.IsAnimationNow; frame++) GameLoop.Step(1f / framesPerSecond);
        Assert.True(window.SpinButton.Interactable);
    }

    private void Answer(string function, object result) =>
        Wire.Forge(function, $$"""{"FunctionResult":{{BackendJson.Write(result)}}}""");
}
