/*
 * Builds one plot of the village and the construction show that plays over it. Two animators share
 * the timing: Rise flattens the building, has the village change it while it is flat and lets it
 * spring up, while Work runs the hammers, dust and sparks of the site. They must start together
 * for the change to fall within the dust.
 */
namespace Spinhold.Content;

/// <summary>A slot's place in the village: its sign, its building, and the dust out of which each stage rises.</summary>
public static class BuildingPlot
{
    /// <summary>
    /// Seconds from the start of Rise: the change of stage, and the end of the building's own
    /// animation.
    /// </summary>
    private const float Hidden = 0.9f, Done = 1.8f;

    /// <summary>
    /// Lasts beyond Done because the effects need time to die away: the sparks start at 1.2 s, emit
    /// for 0.1 s and live up to 1 s, so the last are gone by 2.3 s.
    /// </summary>
    private static readonly AnimationClip Work = new AnimationClip("Work", 2.4f)
        .TurnZ("LeftHammer", Blows(0)).TurnZ("RightHammer", Blows(0.12f))
        .Scale("Hammers", (0, 0), (0.2f, 1, Ease.OutBack), (Hidden, 1), (Hidden + 0.2f, 0, Ease.InBack))
        .Send(2.4f, nameof(DisableFloating.DisableTextFloat));

    public static SceneObject Build(BuildYourVillage village, Buildingvillage slot)
    {
        var ground = Landscape.Plots[slot.Slot];
        // The height is zero from 0.35 s until Hidden, so UpgradeBuild swaps the picture unseen.
        // EndingBuild waits until 0.3 s after the building is back at full size.
        var rise = new AnimationClip("Rise", Done)
            .Scale(AnimationClip.Self, (0, 1), (0.35f, 0.8f, 0, 1, Ease.InBack), (Hidden, 0.6f, 0, 1), (1.5f, 1, Ease.OutBack))
            .At(Hidden, village.UpgradeBuild).At(Done, village.EndingBuild);
        slot.SlotImage = Landscape.Building().With(new Animator().State("Standing").State(rise, new ResetBuild())
            .OnFlag(ResetBuild.Flag, true, from: "Standing", to: "Rise").OnEnd("Rise", to: "Standing"));
        slot.SlotSign = Landscape.Building(BuildingArt.Sign).Owner;
        slot.AnimBuild = Site().Over(ground).Inactive();
        var plot = Ui.Node($"Plot{slot.Slot}", 220, 180).Standing(ground)
            .Holding(Ui.Node("Ground").At(Anchor.Bottom).Holding(slot.SlotSign, slot.SlotImage));
        // The button is read at the click, not now, so it may be assigned after the plot is built.
        // The site stays outside the pressable plot and comes after it, in front of the building.
        return Ui.Group(Ui.Pressable(plot, () => village.BtnShowBuild.Click()), slot.AnimBuild);
    }

    private static SceneObject Site()
    {
        var sparks = Effects.Sparks(Palette.Gold, 200).At(Anchor.Center, 0, 130);
        sparks.Delay = Hidden + 0.3f;
        // Flipping the parent lets both hammers use the same offset and the same angles, yet
        // strike from opposite sides.
        var mirror = Ui.Node("Mirror").Holding(Hammer("RightHammer"));
        mirror.Rect.LocalScale = new Vector3(-1, 1, 1);
        return Ui.Node("Site").Holding(Dust(), Ui.Node("Hammers").Holding(Hammer("LeftHammer"), mirror), sparks)
            .With(new DisableFloating(), new Animator().State(Work));
    }

    private static Image Hammer(string name) => Ui.Icon(SiteArt.Hammer, 96).Named(name).At(Anchor.BottomLeft, -140, 44);

    private static SceneObject Dust() => Ui.Node("Dust").With(
        new ScreenParticles { Picture = SiteArt.Puff },
        new ParticleEmitter
        {
            Bursts = [(0, 12), (Hidden, 14)],
            Rate = 34,
            Duration = Hidden + 0.2f,
            Life = (0.5f, 0.9f),
            Shape = EmitterShape.Volume(new Vector3(220, 24, 0), Vector3.UnitY),
            Size = (60, 120),
            Speed = (40, 260),
            Drag = 2.5f,
            Angle = (-30, 30),
            Spin = (-50, 50),
            Colors = [Palette.Cream, Palette.Sand, Color.White],
            SizeOverLife = new((0, 0.3f), (0.3f, 1, Ease.Out), (1, 0.7f)),
        });

    /// <summary>
    /// Five blows, 0.24 s apart, each swinging from 30 to -35 degrees in 0.12 s. With the right
    /// hammer delayed by 0.12 s, one is raised as the other lands.
    /// </summary>
    private static Keyframe[] Blows(float delay) =>
    [
        .. Enumerable.Range(0, 5).Select(blow => delay + 0.24f * blow)
            .SelectMany(time => new Keyframe[] { (time, 30, Ease.Out), (time + 0.12f, -35, Ease.In) }),
    ];
}
