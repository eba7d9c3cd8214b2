using static Spinhold.Engine.Solids;

namespace Spinhold.Content;

/// <summary>The pieces that effects are put together from.</summary>
public static class EffectParts
{
    /// <summary>The height at which blows and shots travel.</summary>
    public const float Waist = 1;

    public static readonly Curve Shrinking = new((0, 1), (0.5f, 0.9f), (1, 0));
    public static readonly Curve Swelling = new((0, 0.25f), (1, 1, Ease.Out));

    // A cloud in the house style, outlined, shaded and lit, so that a puff reads as smoke and not as a blot of paint.
    public static readonly Picture Puff = Art.Icon(pen =>
    {
        var cloud = Shape.Circle(50, 62, 26) + Shape.Circle(25, 62, 18) + Shape.Circle(75, 62, 18)
            + Shape.Circle(37, 43, 20) + Shape.Circle(61, 40, 23);
        pen.OutlineWidth = 5;
        pen.Solid(cloud, Color.White);
    });

    private static readonly Picture Twinkle = Art.Icon(pen => pen.Fill(Shape.Star(50, 50, 48, 8, 0.42f), Color.White));
    private static readonly Mesh Rim = Disc(1, Color.White, 40, hole: 0.86f), Floor = Disc(1, Color.White, 40);
    private static readonly Mesh Spike = Cone(0.5f, 2, Color.White, 5).Mottled(0.12f);

    public static SceneObject At(this SceneObject part, float x, float y, float z)
    {
        part.Transform.LocalPosition = new Vector3(x, y, z);
        return part;
    }

    public static SceneObject Heading(this SceneObject part, float yaw)
    {
        part.Transform.LocalEulerAngles = new Vector3(0, yaw, 0);
        return part;
    }

    /// <summary>Plays a clip of this length on the part, and leaves it as the clip ends.</summary>
    public static SceneObject Moving(this SceneObject part, float seconds, Func<AnimationClip, AnimationClip> tracks) =>
        part.With(new ClipPlayer { Initial = tracks(new AnimationClip(part.Name, seconds, ClipEnd.Clamp)) });

    /// <summary>Drives the opacity of the playing object's mesh.</summary>
    public static AnimationClip Glowing(this AnimationClip clip, params Keyframe[] keys) =>
        clip.Drive<MeshView>(AnimationClip.Self, static (view, alpha) => view.Tint = view.Tint.WithAlpha(alpha), keys);

    /// <summary>
    /// Unseen particles that hurt, so that what an effect hits does not depend on how its sparks happen to fly.
    /// </summary>
    /// <param name="length">How far each travels along z.</param>
    public static SceneObject Harm(
        float radius, float delay = 0, float length = 0, float seconds = 0.1f, int hits = 1, float every = 0.25f) =>
        new SceneObject(nameof(Harm)).At(0, Waist, 0).With(
            new ParticleEmitter
            {
                Delay = delay,
                Duration = hits * every,
                Bursts = [.. Enumerable.Range(0, hits).Select(hit => (hit * every, 1))],
                Shape = EmitterShape.Cone(Vector3.UnitZ, 0),
                Speed = length / seconds,
                Life = seconds,
            },
            new ParticleHits
            {
                Layers = Layers.Characters,
                Radius = radius,
                RepeatAfter = hits > 1 ? every * 0.8f : float.PositiveInfinity,
            });

    /// <summary>
    /// Shows an emitter's particles as the element's motif. With any streak at all, they point the way they fly.
    /// </summary>
    public static SceneObject Motifs(Element element, ParticleEmitter emitter, float streak = 0) =>
        new SceneObject(nameof(Motifs))
            .With(emitter, new WorldParticles { Picture = streak > 0 ? element.Missile : element.Motif, Streak = streak });

    /// <summary>Shows an emitter's particles as round puffs of these colours, which shrink away.</summary>
    public static SceneObject Puffs(Color[] colors, ParticleEmitter emitter)
    {
        (emitter.Colors, emitter.AlphaOverLife) = (colors, null);
        emitter.SizeOverLife ??= Shrinking;
        return new SceneObject(nameof(Puffs)).With(emitter, new WorldParticles { Picture = Puff });
    }

    /// <summary>A star of light that is gone in a moment.</summary>
    public static SceneObject Flash(Color color, float size, float delay = 0) => new SceneObject(nameof(Flash)).With(
        new ParticleEmitter
        {
            Delay = delay,
            Bursts = [(0, 1)],
            Speed = 0,
            Life = 0.2f,
            Size = size,
            Angle = (0, 45),
            SizeOverLife = Swelling,
            Colors = [Color.White],
            EndColor = color,
        },
        new WorldParticles { Picture = Twinkle }).At(0, Waist, 0);

    /// <summary>A white mesh in a colour that no light or shade changes.</summary>
    public static SceneObject Light(Mesh mesh, Color color, float scale = 1) =>
        new SceneObject(nameof(Light), new Transform { LocalScale = new Vector3(scale) })
            .With(new MeshView { Mesh = mesh, Tint = color, Unlit = true, Blending = Blending.Transparent, CastsShadow = false });

    /// <summary>A ring that races outwards over the ground.</summary>
    public static SceneObject Shock(Color color, float radius, float delay = 0) => Light(Rim, color, radius).At(0, 0.2f, 0)
        .Moving(delay + 0.5f, clip => clip
            .Scale(AnimationClip.Self, (delay, 0.1f), (delay + 0.3f, 1, Ease.Out))
            .Glowing((delay, 0), (delay + 0.02f, 1), (delay + 0.25f, 1), (delay + 0.5f, 0)));

    /// <summary>A circle on the ground with a bright edge.</summary>
    public static SceneObject Circle(Color color, float radius) => new SceneObject(nameof(Circle)).Holding(
        Light(Floor, color.WithAlpha(0.3f), radius).At(0, 0.1f, 0),
        Light(Rim, color.Light().WithAlpha(0.85f), radius).At(0, 0.13f, 0));

    /// <summary>A <see cref="Circle"/> that opens, marks an area for so long, and closes.</summary>
    public static SceneObject Zone(Color color, float radius, float seconds) =>
        Circle(color, radius).Moving(seconds + 0.15f, clip => clip
            .Scale(AnimationClip.Self, (0, 0.3f), (0.15f, 1, Ease.OutBack), (seconds, 1), (seconds + 0.15f, 0.001f)));

    /// <summary>A spike that bursts out of the ground and sinks back.</summary>
    public static SceneObject Thorn(Color color, float size, float delay) =>
        new SceneObject(nameof(Thorn), new Transform { LocalScale = new(size), LocalEulerAngles = new(12, size * 900, 0) })
            .With(new MeshView { Mesh = Spike, Tint = color })
            .Moving(delay + 0.8f, clip => clip.Scale(AnimationClip.Self,
                (delay, 0.001f), (delay + 0.14f, 1, Ease.OutBack), (delay + 0.55f, 1), (delay + 0.8f, 0.001f, Ease.In)));

    /// <summary>A flash, a shock ring, a ball of puffs and flying motifs.</summary>
    public static IEnumerable<SceneObject> Blast(Element element, float radius, float delay = 0) =>
    [
        Shock(element.Accent, radius, delay),
        Puffs(element.Colors, new()
        {
            Delay = delay, Bursts = [(0, 26)], Shape = EmitterShape.Ring(0.4f), Speed = (radius * 1.5f, radius * 4.5f), Drag = 5,
            Gravity = -5, Life = (0.35f, 0.65f), Size = (0.6f, 1.4f),
        }).At(0, 0.6f, 0),
        Motifs(element, new()
        {
            Delay = delay, Bursts = [(0, 10)], Shape = EmitterShape.Cone(Vector3.UnitY, 55), Speed = (7, 12), Gravity = 26,
            Life = (0.5f, 0.75f), Size = (0.7f, 1.1f), Spin = (-400, 400),
        }),
        Flash(element.Accent, radius * 1.5f, delay),
    ];

    /// <summary>An effect that does no harm and clears itself away.</summary>
    public static Template Passing(string name, Func<IEnumerable<SceneObject>> parts) =>
        new(name, () => new SceneObject(name).With(new DestoryEffect()).Holding(parts()));

    public static SceneObject Sound(AudioClip clip, float delay = 0, float shake = 0) =>
        new SceneObject(nameof(Sound)).With(new EffectCue { Clip = clip, Delay = delay, Shake = shake });
}
