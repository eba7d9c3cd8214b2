/*
 * Supplies the templates for rising numbers, bursts, status motes, trails and rings that the
 * weapons and skills refer to. Number and Burst make effects that carry their own sound, while
 * Motes, Trail and Ring are pieces to hang on other objects. The particle effects go through
 * Particles, which gives them a common way to shrink. Those meant to end by themselves carry a
 * Fleeting, which destroys its owner after a set time.
 */
using static Spinhold.Content.Palette;

namespace Spinhold.Content;

/// <summary>The numbers, sparks and glows of the adventure's fights.</summary>
public static class CombatEffects
{
    public static readonly Template Popup = Number(Cream, Ui.Title());
    public static readonly Template GainPopup = Number(Go, Ui.Title());
    public static readonly Template LootPopup = Number(Gold, Ui.Body().Strong(), Sounds.PickUp, seconds: 1.1f);
    public static readonly Template Sparks = Burst("Sparks", Sounds.Hit, 10, 0.3f, 7, Gold, Cream);
    public static readonly Template Dust = Burst("Dust", Sounds.Footstep, 12, 0.8f, 3, Cream, Sand);
    public static readonly Template Splash = Burst("Splash", Sounds.Dash, 26, 0.45f, 6, Ice, Color.White);
    /// <summary>
    /// Motes loops and nothing here adds a Fleeting, so this effect, like the three below it, runs
    /// until whoever spawned it removes it.
    /// </summary>
    public static readonly Template Poison = new("Poison", () => Motes(Grass, 14, 0.5f, 1));
    public static readonly Template Silence = new("Silence", () => Motes(Muted, 10, 0.4f, 2));
    public static readonly Template Stun = new("Stun", () => Motes(Gold, 12, 0.5f, 2));
    public static readonly Template Casting = new("Casting", () => Motes(Ice, 40, 0.9f, 0.1f));

    /// <summary>
    /// Static fields are set in text order, so the templates above exist before this curve does.
    /// They reach it only through their lambdas, and a maker run while those fields are being set
    /// would find it unset.
    /// </summary>
    private static readonly Curve Shrinking = new((0, 1), (1, 0));

    /// <summary>
    /// The motes loop without end, so the Fleeting on the parent is what stops them, after 1.1
    /// seconds.
    /// </summary>
    public static Template Rising(Color color) => new("Rising", () =>
        new SceneObject("").With(new Fleeting { Seconds = 1.1f }).Holding(Motes(color, 50, 0.9f, 0.2f), Ring(color, 2)));

    /// <summary>
    /// World space leaves the particles where they were born, which draws the tail: behind an arrow
    /// at speed 32, a life of 0.25 seconds makes it about 8 units long.
    /// </summary>
    public static SceneObject Trail(Color color, float size = 0.55f) => Particles("Trail", new()
    {
        Looping = true,
        Rate = 70,
        Life = 0.25f,
        Speed = 0.5f,
        Size = size,
        Colors = [color],
        InWorldSpace = true,
    });

    /// <summary>A wave that runs out along the ground.</summary>
    public static SceneObject Ring(Color color, float radius, bool looping = false) => Particles("Ring", new()
    {
        Bursts = [(0, 36)],
        Duration = 0.5f,
        Looping = looping,
        Shape = EmitterShape.Ring(0.4f),
        Life = 0.4f,
        Speed = radius / 0.4f,
        Size = 1.3f,
        Colors = [color, color.Light(2)],
    });

    private static SceneObject Motes(Color color, float rate, float radius, float height) => new SceneObject("Motes").Holding(
        Particles("Motes", new()
        {
            Looping = true,
            Rate = rate,
            Shape = EmitterShape.Cone(Vector3.UnitY, 5, radius),
            Life = 0.7f,
            Speed = (1, 3),
            Size = 0.4f,
            Colors = [color, color.Light(2)],
        }, height));

    /// <summary>
    /// Particles live at most 0.5 seconds, so the last has faded before the Fleeting removes the
    /// object at 0.6. Speeds spread from half the given value up to it: 7 gives 3.5 to 7.
    /// </summary>
    private static Template Burst(string name, AudioClip sound, int count, float size, float speed, params Color[] colors) =>
        new(name, () => Particles(name, new()
        {
            Bursts = [(0, count)],
            Life = (0.25f, 0.5f),
            Speed = (speed / 2, speed),
            Size = size,
            Drag = 3,
            Gravity = 4,
            Colors = colors,
        }).With(new Fleeting { Seconds = 0.6f }, new AudioSource { Clip = sound, PlayOnEnable = true, Range = 40 }));

    private static SceneObject Particles(string name, ParticleEmitter emitter, float height = 0)
    {
        // Overwrites the emitter it was handed, so callers pass a new one each time, and a
        // SizeOverLife of their own would be lost.
        emitter.SizeOverLife = Shrinking;
        return new SceneObject(name, new Transform { LocalPosition = Vector3.UnitY * height })
            .With(emitter, new WorldParticles());
    }

    private static Template Number(Color color, Label sample, AudioClip? sound = null, float seconds = 0.7f)
    {
        // Worked out once per template and shared by the popups it makes.
        var style = ImmediateSkin.StyleOf(sample.Tinted(color), Anchor.TopLeft);
        return new("Popup", () => new SceneObject("").With(
            new DamagePopupC { fontStyle = style, duration = seconds, glide = 110 },
            new AudioSource { Clip = sound, PlayOnEnable = true }));
    }
}

/// <summary>Removes an effect when it has played out.</summary>
public sealed class Fleeting : Component
{
    public float Seconds = 1;

    /// <summary>
    /// Reads Seconds once, on creation, so it must be set in the initialiser; a later change does
    /// nothing.
    /// </summary>
    protected override void OnCreate() => Owner.Destroy(Seconds);
}
