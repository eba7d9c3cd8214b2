using static Spinhold.Engine.Solids;

namespace Spinhold.Content;

/// <summary>A red mark on the ground that fills up until its attack lands.</summary>
public sealed class GroundWarning : Component
{
    private const float Lift = 0.09f;

    private static readonly Color Red = Color.Hex(0xFF2440);
    private static readonly Mesh Round = Disc(1, Red.WithAlpha(0.42f));
    private static readonly Mesh Rim = Disc(0.88f, Red.WithAlpha(0.25f)) + Disc(0.96f, Red, hole: 0.88f) + Disc(1, Palette.Cream, hole: 0.96f);
    private static readonly Mesh Strip = Sheet(Red.WithAlpha(0.42f), new(-1, 0, 0), new(-1, 0, 0.93f), new(0, 0, 1), new(1, 0, 0.93f), new(1, 0, 0));

    public float Seconds;
    public Transform Fill = null!;

    /// <summary>The axes along which the fill grows.</summary>
    public Vector3 Growth;

    /// <summary>Heard as the attack lands.</summary>
    public AudioClip? Sound;

    private float age;

    public static SceneObject Circle(Patch patch, AudioClip? sound) => Build(
        Rim, Round, new() { Seconds = patch.Warning, Growth = new(1, 0, 1), Sound = sound }, patch.Center, 0, new(patch.Radius, 1, patch.Radius));

    public static SceneObject Path(Lane lane, float radius, float length, AudioClip? sound) => Build(
        Strip, Strip, new() { Seconds = lane.Warning, Growth = Vector3.UnitZ, Sound = sound }, default, lane.Bearing, new(radius, 1, length));

    protected override void OnFrame()
    {
        age += Clock.Delta;
        Fill.LocalScale = Vector3.One - Growth * (1 - Maths.Clamp01(age / Seconds));
        if (age < Seconds) return;
        if (Sound is not null) EffectCue.Play(Sound);
        Owner.SetActive(false);
    }

    private static SceneObject Build(Mesh outline, Mesh fill, GroundWarning warning, Vector3 place, float yaw, Vector3 size)
    {
        warning.Fill = new Transform { LocalPosition = Vector3.UnitY * 0.02f, LocalScale = Vector3.One - warning.Growth };
        var placed = new Transform { LocalPosition = place with { Y = Lift }, LocalEulerAngles = Vector3.UnitY * yaw, LocalScale = size };
        return new SceneObject("Warning", placed).With(warning, View(outline)).Holding(new SceneObject("Fill", warning.Fill).With(View(fill)));
    }

    private static MeshView View(Mesh mesh) => new() { Mesh = mesh, Blending = Blending.Transparent, Unlit = true };
}
