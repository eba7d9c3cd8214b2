/*
 * Drives the model along a fixed path as the hero arrives, then spawns the landing effect and
 * switches itself off. Model and Landing must be set before the first frame, as HeroTemplates
 * does. Sword is a separate object under the model: it trails puffs until Touchdown and shrinks
 * away in the half second after it, by its own clip.
 */
using static Spinhold.Content.EffectParts;
using static Spinhold.Engine.Solids;

namespace Spinhold.Content;

/// <summary>Dresses the fly-in: the hero swoops down from the sky on a great sword, circles once, and lands in a burst.</summary>
public sealed class Arrival : Component
{
    /// <summary>
    /// Follows the lengths set in MovementScript. It must stay above 3.6, the time of the key
    /// before it in Swoop, for the keys to remain in order.
    /// </summary>
    private const float Touchdown = MovementScript.FlightSeconds + MovementScript.HoverSeconds + 0.45f;

    private static readonly Curve Swoop =
        new((0, 0, 4, -5), (2, 0, 1.4f, -0.5f, Ease.Out), (3, 0, 0.4f, 0), (3.6f, 0, 1, 0), (Touchdown, 0, 0, 0));
    /// <summary>
    /// One full turn between seconds 3 and 4. It ends at 360, the same facing as 0, so nothing
    /// snaps back.
    /// </summary>
    private static readonly Curve Twirl = new((3, 0), (4, 360));

    private static readonly Mesh Blade =
        (Extrude(0.1f, Palette.Steel, (-0.36f, -1), (0.36f, -1), (0.42f, 1.4f), (0, 2.2f), (-0.42f, 1.4f))
        + Pillow(1.4f, 0.26f, 0.22f, Palette.Gold).At(0, -1.1f, 0)
        + Cylinder(0.11f, 0.6f, Palette.Leather, 6).At(0, -1.8f, 0)
        + Ball(0.19f, Palette.Ruby, 6).At(0, -1.85f, 0)).Turned(90, 0, 0);

    public Transform Model = null!;
    public Template Landing = null!;

    private float time;

    public static SceneObject Sword(Element element) => MeshView.Object(nameof(Sword), Blade).Holding(
        Puffs(element.Colors, new()
        {
            Rate = 50,
            Duration = Touchdown,
            InWorldSpace = true,
            Shape = EmitterShape.Sphere(0.3f),
            Life = (0.5f, 0.9f),
            Size = (0.3f, 0.6f),
        }).At(0, 0, -1.8f))
        .Moving(Touchdown + 0.5f,
            clip => clip.Scale(AnimationClip.Self, (Touchdown, 1), (Touchdown + 0.5f, 0.001f, Ease.InBack)));

    /// <summary>
    /// HeroReactions uses the same effect for a hero's return.
    /// </summary>
    public static Template LandingOf(Element element) =>
        Passing(nameof(Landing), () => [.. Blast(element, 2.6f), Sound(Sounds.Heal, shake: 0.15f)]);

    protected override void OnFrame()
    {
        time += Clock.Delta;
        Model.LocalPosition = Swoop.VectorAt(time);
        Model.LocalEulerAngles = new Vector3(0, Twirl.At(time), 0);
        // The pose is written before this test, so the landing frame still moves the model to the
        // end of its path.
        if (time < Touchdown) return;
        Landing.Instantiate(Transform.Position, Quaternion.Identity);
        // Keeps the landing from being spawned again, since time stays past Touchdown.
        Enabled = false;
    }
}
