/*
 * Builds the wheel's scene objects and hands the moving ones to the WheelManager it is given.
 * Sectors come first, because the circle then takes their entries as children. The circle carries
 * face, icons and labels only; spotlight, rim, bulbs and arrow are its siblings, so turning it
 * leaves them in place. WheelLights receives the lit bulbs and the arrow.
 */
namespace Spinhold.Content;

/// <summary>The wheel itself: its face and sectors, the rim with its lights, and the arrow.</summary>
public static class BigWheel
{
    private const int BulbCount = 24;

    private static readonly AnimationClip Kick = new AnimationClip("Kick", 0.4f)
        .Scale(AnimationClip.Self, (0, 1), (0.1f, 1.25f), (0.4f, 1, Ease.OutBack));

    private static readonly AnimationClip Blink = new AnimationClip("Blink", 0.15f).Fade(AnimationClip.Self, (0, 0), (0.15f, 1));

    public static SceneObject Build(WheelManager wheel)
    {
        // The index i ties a slice to its place on the face, since Entry turns the sector by
        // WheelSlices.AngleOf(i).
        wheel.Sectors = [.. WheelSlices.All.Select((slice, i) => new WheelSector
        {
            EntrySector = Entry(i),
            Label = slice.Label,
            Gain = slice.Gain,
            ObjType = slice.Kind,
            Icons = slice.Icon,
            Probability = slice.Weight,
            RewardCallback = slice.Reward(wheel),
        })];
        wheel.Circle = Ui.Icon(WheelArt.Face, WheelArt.Size).Named("Circle")
            .Holding(wheel.Sectors.Select(sector => sector.EntrySector)).Owner;
        wheel.SectorLight = Ui.Icon(WheelArt.Spotlight, WheelArt.Size).With(new Animator().State(Blink)).Inactive().Owner;
        wheel.ArrowAnim = new Animator().State("Rest").State(Kick).OnTrigger("Turn", to: "Kick");

        var lit = Enumerable.Range(0, BulbCount).Select(_ => Ui.Icon(WheelArt.LitBulb).Fill()).ToArray();
        var arrow = Ui.Icon(WheelArt.Arrow, 84);
        arrow.Rect.Pivot = new Vector2(0.5f, 0.66f);
        // Kick scales the node round the arrow, while WheelLights holds the picture's own Rect, so
        // the two don't write to the same transform.
        return Ui.Node("BigWheel", WheelArt.Size, WheelArt.Size)
            .Holding(wheel.Circle, wheel.SectorLight, Ui.Icon(WheelArt.Rim, WheelArt.Size).Holding(lit.Select(Bulb)))
            .Holding(Ui.Node("Arrow").At(Anchor.Center, 0, WheelArt.BulbRadius + Gap.Medium).With(wheel.ArrowAnim).Holding(arrow))
            .With(new WheelLights { Wheel = wheel, Bulbs = lit, Arrow = arrow.Rect });
    }

    private static SectorEntry Entry(int sector)
    {
        var entry = Ui.Wired<SectorEntry>(entry => Ui.Node("Sector").Holding(
            entry.ImgEntry = Ui.Icon(size: 72).Named($"SectorIcon{sector}").At(Anchor.Center, 0, 182).With(new rotationIcons()),
            entry.textEntry = Ui.Heading().Sized(54, 28).At(Anchor.Center, 0, 128)));
        // Icon and label lie straight above the wheel's centre, at 182 and 128. Turning their
        // parent swings both out to the sector and tilts them with it.
        entry.Transform.LocalEulerAngles = new Vector3(0, 0, -WheelSlices.AngleOf(sector));
        return entry;
    }

    private static Image Bulb(Image light, int index)
    {
        // The angle is in half turns, so 24 bulbs stand 15 degrees apart. Index 0 gives (0, 1),
        // the top, and index 6 gives (1, 0), the right; sine serves as x so that they run
        // clockwise from the top.
        var (sin, cos) = float.SinCosPi(2f * index / BulbCount);
        return Ui.Icon(WheelArt.DarkBulb, 48)
            .At(Anchor.Center, sin * WheelArt.BulbRadius, cos * WheelArt.BulbRadius).Holding(light);
    }
}
