/*
 * Builds the loading canvas lazily, so each enumeration of Build makes a new one; the overload
 * without arguments supplies a default backdrop and tip.
 */
namespace Spinhold.Content;

/// <summary>A bar that fills under the turning emblem.</summary>
public static class LoadingScene
{
    public static IEnumerable<SceneObject> Build() =>
        Build(FairArt.Dusk, "Spin the wheel, raid your rivals, raise your village!");

    public static IEnumerable<SceneObject> Build(Picture backdrop, string tip)
    {
        // The same bar goes to LoadingScreen as its Slider and into the column below, so the
        // screen drives the bar that is seen.
        var bar = Ui.Progress(Palette.Gold, Ui.Body("Loading…")).Sized(640, 40);
        yield return Ui.MainCanvas().With(new LoadingScreen { Slider = bar }).Holding(
            Ui.Backdrop(backdrop),
            Ui.Picture(Brand.Logo, 680, 260).At(Anchor.Center, 0, 160),
            Ui.Icon(Brand.Wheel, 176).With(new Turning { DegreesPerSecond = 160 }).At(Anchor.Center, 0, -80),
            Ui.Column(bar, Ui.Heading(tip)).At(Anchor.Bottom, 0, 48));
    }
}
