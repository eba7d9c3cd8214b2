/*
 * Turns an attack pattern into a template whose object carries the damage figures and holds the
 * pattern's hazards as children. Sights walks the hazards: a Patch becomes a round mark with a
 * shock ring and flying debris, and a Lane becomes a strip with one missile. Mark and particles
 * are separate objects that share no state. They stay in step because both take their time from
 * the hazard's Warning.
 */
namespace Spinhold.Content;

/// <summary>
/// Makes attack objects. A campaign hero is hurt by particles only, so each hazard ends in one that does the harm.
/// </summary>
public static class EnemyAttacks
{
    public const float MissileSpeed = 10;
    public const float MissileRange = 11;
    public const float MissileRadius = 0.35f;
    /// <summary>
    /// Divides the sounds in Sights: a patch of radius 1.3 or less swings, a larger one blasts.
    /// Only the pattern's first hazard gets a sound, so a volley is heard once.
    /// </summary>
    private const float HeavyRadius = 1.3f;

    // The mark is to be left with the feet; a hero's shoulder may still hang over its edge.
    public const float Grace = 0.35f;

    private static readonly Picture Shock = Art.Icon(pen =>
        pen.Flat(Shape.Circle(50, 50, 48) - Shape.Circle(50, 50, 34), Color.White));

    private static readonly Picture Orb = Art.Icon(pen => pen.Solid(Shape.Star(50, 50, 44, 7, 0.72f).Rounded(4), Color.White));

    /// <summary>
    /// Pattern, damage and colour are captured here, and the object itself is built by the factory
    /// passed to the template.
    /// </summary>
    public static Template Of(AttackPattern pattern, int damage, Color color) =>
        new(pattern.Name, () => Attack(pattern, damage, color));

    /// <summary>Sparks that gather while a spell is cast.</summary>
    public static Template Sparks(Color color) => new(nameof(Sparks), () => Particles(default, new() { Additive = true }, new()
    {
        Looping = true,
        Rate = 50,
        Shape = EmitterShape.Ring(1.2f),
        Speed = -1,
        Gravity = -12,
        Life = 0.55f,
        Size = 0.45f,
        Colors = [color],
    }));

    /// <summary>
    /// The object lives for pattern.Seconds, which has to cover the longest warning plus the
    /// particles that follow it, since they are its children.
    /// </summary>
    private static SceneObject Attack(AttackPattern pattern, int damage, Color color) => new SceneObject(pattern.Name)
        .With(
            new BulletStatusC { damage = damage, damageMax = damage, penetrate = true },
            new DestoryEffect { Damage = damage, DestoryTime = pattern.Seconds })
        .Holding(Sights(pattern, color));

    /// <summary>The warnings, and the particles that follow them.</summary>
    public static IEnumerable<SceneObject> Sights(AttackPattern pattern, Color color) =>
        pattern.Hazards.SelectMany((hazard, i) => hazard is Patch patch
            ? Blow(patch, color, i > 0 ? null : patch.Radius > HeavyRadius ? Sounds.Blast : Sounds.Swing)
            : Missile((Lane)hazard, color, i > 0 ? null : Sounds.Bolt));

    /// <summary>
    /// The ring does the harm and the debris is for show. For a radius of 1.5 the ring has size 3
    /// and hurts within 1.15, and (int)(1.5 * 6) gives 9 pieces of debris. The radius must exceed
    /// Grace, or nothing is left to hurt with.
    /// </summary>
    private static SceneObject[] Blow(Patch patch, Color color, AudioClip? sound) =>
    [
        GroundWarning.Circle(patch, sound),
        Particles(patch.Center with { Y = 0.2f }, new() { Picture = Shock, Flat = true }, new()
        {
            Delay = patch.Warning, Bursts = [(0, 1)], Life = 0.18f, Speed = 0, Size = patch.Radius * 2, Colors = [color.Light()],
            SizeOverLife = new((0, 0.5f), (1, 1.05f)),
        }).With(Harm(patch.Radius - Grace)),
        Particles(patch.Center, new() { Picture = Orb }, new()
        {
            Delay = patch.Warning, Bursts = [(0, (int)(patch.Radius * 6))],
            Shape = EmitterShape.Cone(Vector3.UnitY, 25, patch.Radius * 0.8f),
            Life = (0.3f, 0.55f), Speed = (5, 9), Gravity = 22, Size = (0.25f, 0.6f), Spin = (-200, 200),
            Colors = [color, color.Light()],
        }),
    ];

    /// <summary>
    /// Lifetime sets the range: with a muzzle distance of 1 the missile flies (11 - 1) / 10 = 1
    /// second and ends 11 from the origin, where the strip ends too. The muzzle must stay below
    /// MissileRange. Harm uses the same radius as the strip's half width, with no Grace taken off.
    /// </summary>
    private static SceneObject[] Missile(Lane lane, Color color, AudioClip? sound)
    {
        // Turns forward by the same bearing that GroundWarning.Path gives its strip, so the shot
        // follows its mark.
        var heading = Vector3.Transform(Vector3.UnitZ, Rotations.Euler(0, lane.Bearing, 0));
        return
        [
            GroundWarning.Path(lane, MissileRadius, MissileRange, sound),
            Particles(heading * lane.Muzzle + Vector3.UnitY * 0.8f, new() { Picture = Orb }, new()
            {
                Delay = lane.Warning, Bursts = [(0, 1)], Shape = EmitterShape.Cone(heading, 0), Speed = MissileSpeed,
                Life = (MissileRange - lane.Muzzle) / MissileSpeed, Size = 1.1f, Spin = 600, Colors = [color],
                AlphaOverLife = null,
            }).With(Harm(MissileRadius)),
        ];
    }

    private static ParticleHits Harm(float radius) => new() { Layers = Layers.Characters, Radius = radius };

    private static SceneObject Particles(Vector3 place, WorldParticles view, ParticleEmitter emitter) =>
        new SceneObject("Particles", new Transform { LocalPosition = place }).With(emitter, view);
}
