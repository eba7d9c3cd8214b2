/*
 * Defines the area skills as recipes: each SkillShape holds a radius and a function that builds
 * its parts for an element. What hurts is the unseen Harm, while zones, motifs, puffs and sounds
 * only show it, so their delays have to be kept in step by hand. Spinning, Gust and Funnel serve
 * the turning effects, and Falling serves both Meteor and Bomb. Bomb reuses Meteor's radius and
 * settings but swaps its parts for Explosion, which goes off on contact instead of by the clock.
 */
using static Spinhold.Content.EffectParts;

namespace Spinhold.Content;

/// <summary>The effects that cover a circle, around the hero or on a spot of its choosing.</summary>
public static class AreaShapes
{
    /// <summary>
    /// Together they give the fall a speed of 9 / 0.4 = 22.5 units a second. DropSeconds also times
    /// Meteor's harm, blast and sound.
    /// </summary>
    private const float DropHeight = 9, DropSeconds = 0.4f;
    /// <summary>
    /// A circle of radius 32 about the middle. It ends at 49.9 and not at 50, because an arc whose
    /// ends coincide is not drawn.
    /// </summary>
    private const string Loop = "M50 18A32 32 0 1 1 49.9 18";

    /// <summary>
    /// Dropping the faces near x = 0 opens the ring at two opposite places, which makes its turning
    /// visible.
    /// </summary>
    private static readonly Mesh Swirl = Solids.Disc(1, Color.White, hole: 0.72f).Where(face => MathF.Abs(face.Center.X) > 0.3f);

    /// <summary>
    /// Twelve rays, 30 degrees apart, each carry one motif outwards. The tiny streak matters only
    /// for being above zero: Motifs then picks the element's missile picture and points it along
    /// its flight.
    /// </summary>
    public static readonly SkillShape Ring = new(nameof(Ring), Aiming.Around, 4.2f, (element, radius) =>
    [
        Harm(radius, delay: 0.1f),
        Shock(element.Main, radius),
        Shock(element.Accent, radius * 0.8f, 0.1f),
        .. Enumerable.Range(0, 12).Select(ray => Motifs(element, new()
        {
            Bursts = [(0, 1)], Shape = EmitterShape.Cone(Vector3.UnitZ, 0), Speed = radius * 5.5f, Drag = 5, Life = 0.5f,
            Size = 1.3f,
        }, streak: 0.001f).At(0, Waist, 0).Heading(ray * 30)),
        Puffs(element.Colors, new()
        {
            Bursts = [(0, 30)], Shape = EmitterShape.Ring(0.8f), Speed = (radius * 3, radius * 4), Drag = 5, Life = 0.45f,
            Size = (0.5f, 1),
        }).At(0, 0.4f, 0),
        Sound(Sounds.Blast, shake: 0.12f),
    ])
    { Strokes = Loop, Emblem = [50, 50, 42, 0] };

    /// <summary>Circles the hero for a while, wherever it walks.</summary>
    public static readonly SkillShape Orbit = new(nameof(Orbit), Aiming.Around, 3.2f, (element, radius) =>
    [
        Harm(radius, hits: 5, every: 0.45f).With(new FollowsCaster()),
        Zone(element.Main, radius, 2.2f),
        Spinning(2.6f, 420, Enumerable.Range(0, 4).Select(arm => new SceneObject("Arm").Heading(arm * 90).Holding(
            Puffs(element.Colors, new()
            {
                Rate = 40, Duration = 2.1f, InWorldSpace = true, Speed = 0.4f, Life = 0.25f, Size = (0.4f, 0.7f),
            }).At(0, Waist, radius - 0.6f),
            Motifs(element, new() { Bursts = [(0, 1)], Speed = 0, Life = 2.2f, Size = 1.5f, Spin = 500, AlphaOverLife = null })
                .At(0, Waist + 0.2f, radius - 0.6f)))),
        Sound(Sounds.Whoosh),
    ])
    { Hits = 5, Seconds = 2.6f, Strokes = Loop, Emblem = [50, 24, 32, 90, 73, 63, 32, 210, 27, 63, 32, 330] };

    /// <summary>
    /// Drops start 7 up and fall 22 * 0.3 = 6.6 in their life, so the first ones land as the harm
    /// and the splashes begin at 0.3. The five hits follow every 0.25 seconds, the last at 1.3.
    /// </summary>
    public static readonly SkillShape Rain = new(nameof(Rain), Aiming.Spot, 3.6f, (element, radius) =>
    [
        Harm(radius, delay: 0.3f, hits: 5),
        Zone(element.Main, radius, 1.6f),
        Motifs(element, new()
        {
            Rate = 40, Duration = 1.2f, Shape = EmitterShape.Cone(-Vector3.UnitY, 0, radius * 0.9f), Speed = 22, Life = 0.3f,
            Size = (0.9f, 1.3f), AlphaOverLife = new((0, 0), (0.3f, 1)),
        }, streak: 0.012f).At(0, 7, 0),
        Puffs(element.Colors, new()
        {
            Delay = 0.3f, Rate = 50, Duration = 1.2f, Shape = EmitterShape.Cone(Vector3.UnitY, 30, radius * 0.9f), Speed = (1, 4),
            Life = 0.3f, Size = (0.4f, 0.9f),
        }).At(0, 0.3f, 0),
        Sound(Sounds.Cast),
    ])
    {
        // The same count as in Harm above; change both together. The last splashes are gone at 0.3
        // + 1.2 + 0.3 = 1.8 seconds, within the two given here.
        Hits = 5,
        Seconds = 2,
        Strokes = "M28 22V32M50 14V40M72 22V30",
        Emblem = [28, 52, 32, 180, 72, 50, 32, 180, 50, 66, 36, 180],
    };

    /// <summary>
    /// Nine spokes, 40 degrees apart, alternate between two kinds. Even ones are 0.9 in size and
    /// stand 2.5 out at radius 3.2; odd ones are 1.25, stand 1.5 out and rise 0.06 seconds later.
    /// The turn sits on a parent because Heading on the thorn itself would overwrite its tilt.
    /// Colours are picked by index 0 to 2, so an element needs at least three.
    /// </summary>
    public static readonly SkillShape Eruption = new(nameof(Eruption), Aiming.Spot, 3.2f, (element, radius) =>
    [
        Harm(radius, delay: 0.12f),
        Thorn(element.Accent, 1.9f, 0.1f),
        .. Enumerable.Range(0, 9).Select(spoke => new SceneObject("Spoke").Heading(spoke * 40)
            .Holding(Thorn(element.Colors[spoke % 3], 0.9f + spoke % 2 * 0.35f, 0.12f + spoke % 2 * 0.06f)
                .At(0, 0, radius - 0.7f - spoke % 2))),
        .. Blast(element, radius, 0.1f),
        Sound(Sounds.Blast, 0.1f, shake: 0.18f),
    ])
    { Strokes = "M18 74L26 50L38 74L50 58L62 74L74 50L82 74Z", Emblem = [50, 36, 44, 0] };

    /// <summary>
    /// Six hits, from 0.1 to 1.6 seconds, fall while the zone is still open. Gusts and particles
    /// are children of the spinning part and turn with it, while each gust grows and shrinks by a
    /// clip of its own.
    /// </summary>
    public static readonly SkillShape Vortex = new(nameof(Vortex), Aiming.Spot, 3.2f, (element, radius) =>
    [
        Harm(radius, delay: 0.1f, hits: 6, every: 0.3f),
        Zone(element.Main, radius, 1.9f),
        Spinning(2.5f, 620,
        [
            .. Enumerable.Range(0, 5).Select(tier => Gust(element.Colors[tier % 3], tier)),
            Puffs(element.Colors, Funnel(50, (0.4f, 0.8f))),
            Motifs(element, Funnel(18, (0.9f, 1.2f))),
        ]),
        Sound(Sounds.Whoosh),
    ])
    {
        // Has to match the hits given to Harm. The seconds equal the length of the spin and the
        // end of the last funnel particles, 1.8 + 0.7.
        Hits = 6,
        Seconds = 2.5f,
        Strokes = "M20 30Q50 44 80 30M28 48Q50 60 72 48M36 66Q50 74 64 66M46 82H54",
        Emblem = [50, 32, 38, 20],
    };

    /// <summary>
    /// Harm, blast and the second sound all wait for DropSeconds, the moment at which the falling
    /// motif ends its life.
    /// </summary>
    public static readonly SkillShape Meteor = new(nameof(Meteor), Aiming.Spot, 4.2f, (element, radius) =>
    [
        Harm(radius, delay: DropSeconds),
        Zone(element.Main, radius, DropSeconds + 0.2f),
        Falling(element, DropSeconds),
        .. Blast(element, radius, DropSeconds),
        Sound(Sounds.Cast),
        Sound(Sounds.Blast, DropSeconds, shake: 0.35f),
    ])
    { Strokes = "M34 14V30M50 10V24M66 14V30M18 70L26 80H74L82 70", Emblem = [50, 54, 54, 180] };

    /// <summary>Falls until it meets something, and does its harm by the blast that it sets off there.</summary>
    public static Template Bomb(Element element, int damage)
    {
        // Copies Meteor with other parts, so radius and the remaining settings stay shared. It is
        // made once, outside the factory, and each bomb built from the template refers to it.
        var blast = (Meteor with { Parts = Explosion }).In(element, damage);
        // Carries no Harm of its own. Twice the usual fall time lets the motif drop up to 18
        // units, so it can still meet ground that lies below the point of release.
        return new Template(nameof(Bomb), () => new SceneObject(nameof(Bomb)).Holding(
            Zone(element.Main, Meteor.Radius, DropSeconds + 0.2f),
            Falling(element, DropSeconds * 2).With(
                new ParticleHits { Layers = Layers.Ground | Layers.Characters, Radius = 0.5f, EndsParticle = true },
                new EffectOnImpact { Effect = blast }),
            Sound(Sounds.Cast)));
    }

    /// <summary>
    /// No delays here, since the impact is already the moment to strike. Harm places itself at
    /// waist height, and the second At puts it back on the point of impact.
    /// </summary>
    private static IEnumerable<SceneObject> Explosion(Element element, float radius) =>
        [Harm(radius).At(0, 0, 0), .. Blast(element, radius), Sound(Sounds.Blast, shake: 0.35f)];

    /// <summary>
    /// Starts at 9.5, so after DropSeconds it is 0.5 above the ground. A longer time goes deeper at
    /// the same speed.
    /// </summary>
    private static SceneObject Falling(Element element, float seconds) => Motifs(element, new()
    {
        Bursts = [(0, 1)],
        Shape = EmitterShape.Cone(-Vector3.UnitY, 0),
        Speed = DropHeight / DropSeconds,
        Life = seconds,
        Size = 3.6f,
        AlphaOverLife = null,
    }, streak: 0.01f).At(0, DropHeight + 0.5f, 0);

    /// <summary>
    /// Two linear keys give an even turn: 2.5 seconds at 620 degrees end at 1550. The clip clamps,
    /// so the parts then stand still.
    /// </summary>
    private static SceneObject Spinning(float seconds, float degreesPerSecond, IEnumerable<SceneObject> parts) =>
        new SceneObject(nameof(Spinning)).Holding(parts)
            .Moving(seconds, clip => clip.TurnY(AnimationClip.Self, (0, 0), (seconds, seconds * degreesPerSecond, Ease.Linear)));

    /// <summary>
    /// Higher tiers are wider, further off the axis and turned 70 degrees on, from 0.4 up to 3.6 in
    /// height. Each starts 0.04 seconds after the one below, yet all are full at 0.35 and gone at
    /// 2.1.
    /// </summary>
    private static SceneObject Gust(Color color, int tier) => Light(Swirl, color.WithAlpha(0.9f), 0.7f + tier * 0.5f)
        .At(0.15f * tier, 0.4f + tier * 0.8f, 0).Heading(tier * 70).Moving(2.1f, clip => clip
            .Scale(AnimationClip.Self, (tier * 0.04f, 0.001f), (0.35f, 1, Ease.OutBack), (1.8f, 1), (2.1f, 0.001f, Ease.In)));

    /// <summary>
    /// Returns a new emitter for each call, which matters because Puffs writes colours into the one
    /// it is given. Negative gravity lifts the particles while their speed carries them outwards,
    /// and that draws the funnel. Setting SizeOverLife here keeps Puffs from applying its own
    /// shrinking curve.
    /// </summary>
    private static ParticleEmitter Funnel(float rate, Spread size) => new()
    {
        Rate = rate,
        Duration = 1.8f,
        Shape = EmitterShape.Ring(0.4f),
        Speed = (2.6f, 3.2f),
        Gravity = -17,
        Life = 0.7f,
        Size = size,
        SizeOverLife = new((0, 0.5f), (0.8f, 1), (1, 0)),
    };
}
