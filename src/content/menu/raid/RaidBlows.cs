/*
 * Builds three animated effects for a raid: swords that fight over a building, a shield that
 * blocks them, and an explosion. The clips also drive the raid itself: Fight calls ResultFight at
 * the strike and Hold calls FinishBlock at its end, so moving those keys moves the raid's next
 * step. Swords and Block read raid.idBuilding while they play, not when they are built, so it must
 * be set before they start.
 */
namespace Spinhold.Content;

/// <summary>The swords that fly at a raid's target, and the two things that can come of it.</summary>
public static class RaidBlows
{
    public const string Ready = "Ready";

    /// <summary>
    /// The second at which the blades land; it keeps the last swing, the scaling and the call to
    /// ResultFight together.
    /// </summary>
    private const float Strike = 1.15f;

    private static readonly Vector2 Ambush = new(640, 1000);

    /// <summary>Where a building is struck.</summary>
    public static Vector2 Aim(int slot) => Landscape.Plots[slot] - new Vector2(0, 90);

    public static SceneObject Swords(RandomVillage raid)
    {
        var sparks = Effects.Sparks(Palette.Gold, 130);
        sparks.PlayOnEnable = false;
        var swords = raid.Sword = Ui.Node("Swords").Holding(Blade("Left", -90), Blade("Right", 90), sparks);
        // The swords fly in until 0.45, clash at 0.55 and 0.8, where the sparks match keys in
        // Swings, strike at 1.15 and shrink away by 1.25.
        var fight = new AnimationClip("Fight", Strike + 0.1f)
            .Drive(Fly, (0, 0), (0.45f, 1, Ease.Out))
            .TurnZ("Left", Swings(-1)).TurnZ("Right", Swings(1))
            .Scale(AnimationClip.Self, (0, 1.8f), (0.45f, 1), (1.02f, 1.3f), (Strike, 1), (Strike + 0.1f, 0))
            .At(0.55f, () => sparks.Play()).At(0.8f, () => sparks.Play())
            .At(0.45f, raid.PlaySoundFight).At(Strike, raid.ResultFight);
        // Ready scales the swords to nothing, which hides them until the Fight trigger; that
        // trigger counts only from Ready.
        raid.Swords = new Animator().State(new AnimationClip(Ready, 0).Scale(AnimationClip.Self, (0, 0))).State(fight)
            .OnTrigger("Fight", from: Ready, to: "Fight");
        return swords.With(raid.Swords);

        void Fly(float share) => swords.Over(Vector2.Lerp(Ambush, Aim(raid.idBuilding), share));
    }

    public static SceneObject Block(RandomVillage raid)
    {
        var block = raid.BlockShield = Ui.Node("Block").Holding(
            Ui.Icon(RaidArt.Ward, 360).Named("Ward"), Ui.Icon(MenuIcons.Shield, 190).Named("Shield"),
            Effects.Sparks(Palette.Ice, 220),
            Ui.Title("Blocked!").Enlarged().Tinted(Palette.Ice).At(Anchor.Center, 0, 130).Entering());
        // Drive's single key carries no movement; it is there to put the block over the building
        // when the clip plays.
        var hold = new AnimationClip("Hold", 0.9f)
            .Drive(_ => block.Over(Aim(raid.idBuilding)), (0, 0))
            .Scale("Ward", (0, 0.5f), (0.8f, 1, Ease.Elastic))
            .Scale("Shield", (0, 1.8f), (0.5f, 1, Ease.Bounce))
            .TurnZ("Shield", (0, 24), (0.9f, 0, Ease.Elastic))
            .At(0, () => Speakers.Play(Sounds.Block)).At(0.9f, raid.FinishBlock);
        return block.With(new Animator().State(hold));
    }

    /// <summary>A fireball that shakes the valley, throws bricks and coins about and leaves smoke.</summary>
    public static SceneObject Explosion(SceneObject valley)
    {
        // The shake must end on 0, because nothing else here puts the valley back. It also
        // supposes that the valley rests at (0, 0).
        var blast = new AnimationClip("Blast", 0.8f)
            .Scale("Fireball", (0, 0.3f), (0.2f, 1, Ease.OutBack), (0.35f, 1.05f), (0.6f, 0, Ease.In))
            .Drive(drop => valley.Rect.AnchoredPosition = new Vector2(0, drop), (0, 0), (0.04f, -22), (0.8f, 0, Ease.Elastic));
        // Negative gravity lets the smoke rise, while the bricks' positive value makes them fall.
        // A burst of 12 and a rate of 7 over 6 seconds come to about 54 puffs.
        var smoke = Particles(SiteArt.Puff, new()
        {
            Bursts = [(0, 12)],
            Rate = 7,
            Duration = 6,
            Shape = EmitterShape.Fan(140, 50),
            Speed = (40, 240),
            Drag = 2,
            Gravity = -150,
            Life = (1, 1.8f),
            Size = (60, 120),
            Spin = (-40, 40),
            Colors = [Palette.Iron, Palette.Iron.Shade(2), Palette.Stone],
            SizeOverLife = new((0, 0.4f), (1, 1, Ease.Out)),
        });
        var bricks = Particles(RaidArt.Brick, new()
        {
            Bursts = [(0, 26)],
            Duration = 0.1f,
            Shape = EmitterShape.Fan(170, 30),
            Speed = (400, 950),
            Gravity = 1800,
            Life = (0.7f, 1.1f),
            Size = (20, 44),
            Spin = (-500, 500),
            Colors = [Color.White, Palette.Wood, Palette.Ruby],
        });
        return Ui.Node("Explosion")
            .Holding(smoke, Ui.Icon(RaidArt.Fireball, 440).Named("Fireball"), bricks, Effects.CoinFountain())
            .With(new Animator().State(blast));
    }

    private static SceneObject Particles(Picture picture, ParticleEmitter emitter) =>
        Ui.Node(picture.Name).With(new ScreenParticles { Picture = picture }, emitter);

    private static Image Blade(string name, float x) =>
        Ui.Picture(RaidArt.Sword, 102, 221).Named(name).At(Anchor.Bottom, x, -90);

    /// <summary>
    /// The sign of side mirrors the angles: at 0.55 the left blade is turned to -40 and the right
    /// one to 40.
    /// </summary>
    private static Keyframe[] Swings(float side) =>
        [(0.4f, -25 * side), (0.55f, 40 * side, Ease.In), (0.68f, -15 * side), (0.8f, 40 * side, Ease.In), (1.02f, -50 * side),
            (Strike, 55 * side, Ease.In)];
}
