/*
 * Feeds a pointer to a stick in the middle of the screen and checks its tilt while held and after
 * release.
 */
namespace Spinhold.Engine.Tests;

public sealed class StickTests : EngineTest
{
    [Fact]
    public void A_stick_follows_the_pointer_beyond_its_rim_and_falls_back_to_the_keys()
    {
        var stick = new Stick { Steering = -Vector2.UnitY };
        World.Add(new SceneObject("Canvas", new RectTransform()).With(new Canvas())
            .Holding(new SceneObject("Stick", new RectTransform { SizeDelta = new Vector2(200) }).With(stick)));
        Frames();

        // The stick is 200 wide, so its rim is 100 from the middle and 50 gives half a tilt.
        InputFeed.Move(Screen.Size / 2 + new Vector2(50, 0));
        InputFeed.Press(Key.MouseLeft);
        Frames(2);
        Assert.Equal(new Vector2(0.5f, 0), stick.Tilt);

        // Three times the rim's distance, yet the tilt is cut to length 1.
        InputFeed.Move(Screen.Size / 2 + new Vector2(0, 300));
        Frames(2);
        Assert.Equal(Vector2.UnitY, stick.Tilt);

        InputFeed.Release(Key.MouseLeft);
        Frames(2);
        Assert.Equal(-Vector2.UnitY, stick.Tilt);
    }
}
