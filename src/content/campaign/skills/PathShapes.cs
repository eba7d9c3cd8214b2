/*
 * Builds the skill effects that run from the hero along z. Each SkillShape holds a function that
 * SkillShape.In calls with an element and the shape's Radius, and the scene objects it returns
 * become children of one effect. Among them, Harm or ParticleHits deals the blows, while the
 * lights, puffs, motifs and sounds only show them. The two are timed separately, so a change to
 * one speed or length needs the same change in its partner. The private helpers make the moving
 * pieces, whose clips must end within the shape's Seconds, when the effect is removed.
 */
using static Spinhold.Content.EffectParts;
using static Spinhold.Engine.Solids;

namespace Spinhold.Content;

/// <summary>The effects that set off from the hero in one direction.</summary>
public static class PathShapes
{
    /// <summary>
    /// Far sets the reach of the long shapes and also the speed of missiles and the distance of
    /// Travelling, so these stay in step when it changes. Near does the same for Cone and its
    /// spray.
    /// </summary>
    private const float Far = 11, Near = 6.5f;

    /// <summary>
    /// The outline runs along the outer arc and back along the shallower inner one, which is
    /// reversed so that the edge does not cross itself. The inner end points are dropped to leave
    /// sharp tips: 13 + 11 = 24 points. The turn lays the upright outline flat.
    /// </summary>
    private static readonly Mesh Crescent = Extrude(0.05f, Color.White,
        [.. Arc(1, 0.9f), .. Arc(0.96f, 0.5f).Reverse().Skip(1).SkipLast(1)]).Turned(90, 0, 0);

    /// <summary>
    /// With a radius of 1 and the full length built in, Shaft can scale x and y straight to a
    /// radius, and z to a fraction of Far.
    /// </summary>
    private static readonly Mesh Ray = Rod(default, Vector3.UnitZ * Far, 1, Color.White, sides: 8);

    /// <summary>The plain attack at close quarters.</summary>
    public static readonly SkillShape Slash = new(nameof(Slash), Aiming.Direction, 1.6f, (element, radius) =>
    [
        Harm(radius).At(0, Waist, 1.2f),
        Sweep(element.Main, 3.1f, Waist),
        Sweep(Color.White, 2.7f, Waist + 0.1f),
        Sound(Sounds.Swing),
    ])
    { Reach = 4.5f, Seconds = 0.4f, Strokes = "M20 62Q24 22 66 18M34 80Q74 78 80 38", Emblem = [50, 50, 54, 35] };

    /// <summary>The plain attack from afar, which ends at the first foe.</summary>
    public static readonly SkillShape Shot = new(nameof(Shot), Aiming.Direction, 0.6f, (element, radius) =>
    [
        Missile(element, 1.1f).With(new ParticleHits { Layers = Layers.Characters, Radius = radius, EndsParticle = true }),
        Flash(element.Main, 1.4f).At(0, Waist, 0.9f),
        Sound(Sounds.Bolt),
    ])
    { Reach = Far, Seconds = 0.6f, Strokes = "M20 66L34 52M36 82L50 68", Emblem = [54, 46, 54, 45] };

    /// <summary>
    /// The missile carries no hits of its own here; Harm does the damage. The 0.45 seconds of Harm,
    /// of the trail and of Missile's life belong together, or the blow would part from the picture.
    /// </summary>
    public static readonly SkillShape Bolt = new(nameof(Bolt), Aiming.Direction, 1, (element, radius) =>
    [
        Harm(radius, length: Far, seconds: 0.45f),
        Travelling(0.45f, Trail(element, 0.45f, EmitterShape.Sphere(0.35f))),
        Missile(element, 2.4f),
        Flash(element.Main, 2.4f).At(0, Waist, 0.9f),
        Sound(Sounds.Cast),
    ])
    { Reach = Far, Strokes = "M16 66L36 46M22 80L44 58M36 86L54 66", Emblem = [58, 42, 52, 45] };

    /// <summary>
    /// The lanes -2 to 2 times 8 give headings of -16, -8, 0, 8 and 16 degrees. Each missile has
    /// its own hit radius of 0.4, so the shape's Radius of 3.2 is not used among these parts.
    /// </summary>
    public static readonly SkillShape Volley = new(nameof(Volley), Aiming.Direction, 3.2f, (element, _) =>
    [
        .. Enumerable.Range(-2, 5).Select(lane => Missile(element, 1.3f).Heading(lane * 8)
            .With(new ParticleHits { Layers = Layers.Characters, Radius = 0.4f })),
        Flash(element.Main, 2.4f).At(0, Waist, 0.9f),
        Sound(Sounds.Bolt),
    ])
    {
        // In divides the damage by Hits in whole numbers, so 100 becomes 33 a blow, and three of
        // the five missiles add up to nearly the full amount.
        Reach = Far,
        Spreads = true,
        Hits = 3,
        Strokes = "M50 84V58M46 84L36 66M54 84L64 66",
        Emblem = [26, 46, 32, -30, 74, 46, 32, 30, 50, 32, 36, 0],
    };

    /// <summary>
    /// Three blows 0.2 seconds apart, the last lasting 0.14, take 0.54 seconds, which matches the
    /// 0.55 for which Spray emits.
    /// </summary>
    public static readonly SkillShape Cone = new(nameof(Cone), Aiming.Direction, 2.2f, (element, radius) =>
    [
        Harm(radius * 0.8f, length: Near - 3, seconds: 0.14f, hits: 3, every: 0.2f).At(0, Waist, 1.6f),
        Puffs(element.Colors, Spray(110, (0.9f, 1.7f), new Curve((0, 0.2f), (0.7f, 1), (1, 0)))).At(0, Waist, 0.5f),
        Motifs(element, Spray(22, (0.9f, 1.2f), Swelling), streak: 0.001f).At(0, Waist + 0.4f, 0.5f),
        Sound(Sounds.Whoosh),
    ])
    { Reach = Near, Spreads = true, Hits = 3, Strokes = "M50 86L18 34Q50 6 82 34Z", Emblem = [50, 42, 44, 0] };

    /// <summary>
    /// The thin white shaft lies 0.1 above the wide coloured one and forms its bright core. The
    /// motifs fill a box Far - 2 = 9 long, set at the middle of the path, so it stops short of both
    /// ends.
    /// </summary>
    public static readonly SkillShape Beam = new(nameof(Beam), Aiming.Direction, 0.9f, (element, radius) =>
    [
        Harm(radius, length: Far, hits: 3, every: 0.2f),
        Shaft(element.Main, 0.7f, 0.6f),
        Shaft(Color.White, 0.28f, 1).At(0, Waist + 0.1f, 0.6f),
        Motifs(element, new()
        {
            Rate = 36, Duration = 0.55f, Shape = EmitterShape.Volume(new(1, 1, Far - 2), Vector3.UnitZ), Speed = 6, Life = 0.3f,
            Size = 0.9f,
        }, streak: 0.001f).At(0, Waist + 0.4f, Far / 2),
        Flash(element.Main, 3).At(0, Waist, 0.9f),
        Sound(Sounds.Cast, shake: 0.08f),
    ])
    { Reach = Far, Hits = 3, Strokes = "M32 62L72 20M35 65L76 24M38 68L80 28", Emblem = [34, 66, 42, 45] };

    /// <summary>
    /// Harm covers 9 in 0.6 seconds and the crests 11 in 0.7, both between 15 and 16 a second, so
    /// the blow keeps up with the picture. Radius is half the width, so the trail's box of radius *
    /// 1.8 spans nine tenths of the path.
    /// </summary>
    public static readonly SkillShape Wave = new(nameof(Wave), Aiming.Direction, 2.3f, (element, radius) =>
    [
        Harm(radius, length: Far - 2, seconds: 0.6f),
        Travelling(0.7f,
            Crest(element.Main, radius * 1.15f, -0.4f),
            Crest(element.Accent, radius, 0),
            Trail(element, 0.6f, EmitterShape.Volume(new(radius * 1.8f, 0.4f, 0.4f), Vector3.UnitY)),
            Motifs(element, new()
            {
                Bursts = [(0, 5)], Shape = EmitterShape.Volume(new(radius * 1.7f, 0.8f, 1), default), Life = 0.65f, Size = 1.1f,
                Spin = 400,
            }).At(0, 0.5f, 0)),
        Sound(Sounds.Whoosh),
    ])
    { Reach = Far, Strokes = "M18 42Q50 4 82 42M26 52Q50 24 74 52", Emblem = [50, 64, 42, 0] };

    /// <summary>
    /// Ten thorns stand from 1.5 to 10.5 along z, half a unit right and left by turns. They grow
    /// from 0.68 to 1.4, and their colours cycle through the element's three.
    /// </summary>
    public static readonly SkillShape Fissure = new(nameof(Fissure), Aiming.Direction, 1.2f, (element, radius) =>
    [
        Harm(radius, length: Far - 1, seconds: 0.45f),
        .. Enumerable.Range(1, 10).Select(step =>
            Thorn(element.Colors[step % 3], 0.6f + step * 0.08f, step * 0.04f).At(step % 2 - 0.5f, 0, step + 0.5f)),
        Travelling(0.45f, Motifs(element, new()
        {
            Rate = 24, Duration = 0.45f, InWorldSpace = true, Shape = EmitterShape.Cone(Vector3.UnitY, 35), Speed = 8,
            Gravity = 22,
            Life = 0.6f, Size = 0.9f, Spin = (-300, 300),
        })),
        Sound(Sounds.Blast, shake: 0.12f),
    ])
    { Reach = Far, Strokes = "M16 74L28 58L38 76L52 52L62 76L74 46L84 70", Emblem = [42, 34, 40, 0] };

    /// <summary>
    /// Thirteen points, 15 degrees apart, lead from (width, 0) over (0, depth) at step 6 to
    /// (-width, 0).
    /// </summary>
    private static IEnumerable<(float X, float Y)> Arc(float width, float depth) =>
        Enumerable.Range(0, 13).Select(step => (width * float.CosPi(step / 12f), depth * float.SinPi(step / 12f)));

    /// <summary>
    /// The crescent swings through 80 degrees in 0.2 seconds and has faded by 0.26, well within the
    /// 0.4 that Slash lasts.
    /// </summary>
    private static SceneObject Sweep(Color color, float size, float height) => Light(Crescent, color, size).At(0, height, 0.2f)
        .Moving(0.26f, clip => clip
            .TurnY(AnimationClip.Self, (0, 55), (0.2f, -25, Ease.Out))
            .Scale(AnimationClip.Self, (0, 0.6f), (0.12f, 1, Ease.Out))
            .Glowing((0.1f, 0.9f), (0.26f, 0)));

    /// <summary>
    /// The height counts from Waist, because Travelling, which holds the crests, is already raised
    /// to it.
    /// </summary>
    private static SceneObject Crest(Color color, float size, float height) =>
        Light(Crescent, color, size).At(0, height, -1).Moving(0.7f, clip => clip.Glowing((0.5f, 0.9f), (0.7f, 0)));

    /// <summary>
    /// The keys give a time, then x, y and z. The beam shoots out to full length in 0.08 seconds,
    /// narrows to 70 percent at 0.3, swells again at 0.5 and closes by 0.7; a radius of 0.7 dips to
    /// 0.49.
    /// </summary>
    private static SceneObject Shaft(Color color, float radius, float alpha) =>
        Light(Ray, color.WithAlpha(alpha)).At(0, Waist, 0.6f).Moving(0.7f, clip => clip.Scale(AnimationClip.Self,
            (0, radius, radius, 0.1f), (0.08f, radius, radius, 1), (0.3f, radius * 0.7f, radius * 0.7f, 1),
            (0.5f, radius, radius, 1),
            (0.7f, 0.001f, 0.001f, 1)));

    /// <summary>
    /// One particle flies straight, as the cone has no spread. Speed times life is Far, about 24.4
    /// * 0.45 = 11, so it dies at the end of the path. It does no harm until a caller adds
    /// ParticleHits.
    /// </summary>
    private static SceneObject Missile(Element element, float size) => Motifs(element, new()
    {
        Bursts = [(0, 1)],
        Shape = EmitterShape.Cone(Vector3.UnitZ, 0),
        Speed = Far / 0.45f,
        Life = 0.45f,
        Size = size,
        AlphaOverLife = null,
    }, streak: 0.006f).At(0, Waist, 0.4f);

    /// <summary>
    /// The parts ride on a parent that covers Far at an even pace; easing would pull them away from
    /// a missile given the same seconds.
    /// </summary>
    private static SceneObject Travelling(float seconds, params SceneObject[] parts) => new SceneObject(nameof(Travelling))
        .At(0, Waist, 0).Holding(parts)
        .Moving(seconds, clip => clip.MoveZ(AnimationClip.Self, (0, 0), (seconds, Far, Ease.Linear)));

    /// <summary>
    /// Puffs stay in the world where they were born, which draws the trail; otherwise they would be
    /// carried along by the moving parent.
    /// </summary>
    private static SceneObject Trail(Element element, float seconds, EmitterShape shape) => Puffs(element.Colors, new()
    {
        Rate = 110,
        Duration = seconds,
        InWorldSpace = true,
        Shape = shape,
        Speed = (0.5f, 2),
        Life = (0.2f, 0.4f),
        Size = (0.5f, 1),
    });

    /// <summary>
    /// At 13 to 16.9 a second for 0.4 seconds a particle covers 5.2 to 6.8, so the spray ends at
    /// about Near.
    /// </summary>
    private static ParticleEmitter Spray(float rate, Spread size, Curve growth) => new()
    {
        Rate = rate,
        Duration = 0.55f,
        Shape = EmitterShape.Cone(Vector3.UnitZ, 20),
        Speed = (Near * 2, Near * 2.6f),
        Life = 0.4f,
        Size = size,
        SizeOverLife = growth,
    };
}
