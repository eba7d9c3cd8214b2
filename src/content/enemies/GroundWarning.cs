/*
 * Shows where an attack will land and how soon. Circle and Path set the time, sound and growth
 * axes, then Build makes a fixed outline with a growing fill as its child. OnFrame scales the fill
 * from nothing to the full outline, then plays the sound and switches the object off. The age is
 * not set back, so a mark serves for one attack.
 */
using static Spinhold.Engine.Solids;

namespace Spinhold.Content;

/// <summary>A red mark on the ground that fills up until its attack lands.</summary>
public sealed class GroundWarning : Component
{
    private const float Lift = 0.09f;

    private static readonly Color Red = Color.Hex(0xFF2440);
    /// <summary>
    /// These meshes have unit size, so that a placement's scale alone gives the real radius, or the
    /// half width and length.
    /// </summary>
    private static readonly Mesh Round = Disc(1, Red.WithAlpha(0.42f));
    private static readonly Mesh Rim = Disc(0.88f, Red.WithAlpha(0.25f)) + Disc(0.96f, Red, hole: 0.88f)
        + Disc(1, Palette.Cream, hole: 0.96f);
    /// <summary>
    /// The sides stop at 0.93 and the point is at 1, so a strip of length 11 has a tip 0.77 long.
    /// It serves as both outline and fill.
    /// </summary>
    private static readonly Mesh Strip = Sheet(Red.WithAlpha(0.42f), new(-1, 0, 0), new(-1, 0, 0.93f), new(0, 0, 1),
        new(1, 0, 0.93f), new(1, 0, 0));

    public float Seconds;
    public Transform Fill = null!;

    /// <summary>The axes along which the fill grows.</summary>
    public Vector3 Growth;

    /// <summary>Heard as the attack lands.</summary>
    public AudioClip? Sound;

    private float age;

    public static SceneObject Circle(Patch patch, AudioClip? sound) =>
        new GroundWarning { Seconds = patch.Warning, Growth = new(1, 0, 1), Sound = sound }
            .Build(Rim, Round, new() { LocalPosition = patch.Center, LocalScale = new(patch.Radius, 1, patch.Radius) });

    public static SceneObject Path(Lane lane, float radius, float length, AudioClip? sound) =>
        new GroundWarning { Seconds = lane.Warning, Growth = Vector3.UnitZ, Sound = sound }
            .Build(Strip, Strip, new() { LocalEulerAngles = new(0, lane.Bearing, 0), LocalScale = new(radius, 1, length) });

    protected override void OnFrame()
    {
        age += Clock.Delta;
        // Axes outside Growth stay at 1. For a circle with Seconds 0.8, an age of 0.2 gives (0.25,
        // 1, 0.25). The clamp keeps a late frame from pushing the fill past its outline.
        Fill.LocalScale = Vector3.One - Growth * (1 - Maths.Clamp01(age / Seconds));
        if (age < Seconds) return;
        if (Sound is not null) EffectCue.Play(Sound);
        Owner.SetActive(false);
    }

    private SceneObject Build(Mesh outline, Mesh fill, Transform placement)
    {
        // Lifts the mark off the ground, and the fill a little above the outline, so that the flat
        // surfaces do not flicker through each other.
        placement.LocalPosition += Vector3.UnitY * Lift;
        Fill = new Transform { LocalPosition = Vector3.UnitY * 0.02f, LocalScale = Vector3.One - Growth };
        return new SceneObject("Warning", placement).With(this, View(outline))
            .Holding(new SceneObject("Fill", Fill).With(View(fill)));
    }

    private static MeshView View(Mesh mesh) => new() { Mesh = mesh, Blending = Blending.Transparent, Unlit = true };
}
