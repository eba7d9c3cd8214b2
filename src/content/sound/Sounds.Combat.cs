/*
 * Builds the clips for combat and its outcomes while the static properties are initialised, so
 * later reads return the same finished clip. An initialiser stacks Play calls on a Score, then
 * Effect renders it through Once with a peak level and the property's name, which the compiler
 * supplies. Renaming a property therefore renames its clip, and an exception in one initialiser
 * makes the whole class unusable.
 */
using Spinhold.Engine;
using static Spinhold.Content.Band;

namespace Spinhold.Content;

// Fighting, and how a fight ends.
public static partial class Sounds
{
    public static AudioClip Swing { get; } = Effect(Soft, Beat(0.12f).Play(Swish, "D5"));

    /// <summary>
    /// The with expression alters a copy of Chip, so other effects that use Chip keep its own
    /// settings.
    /// </summary>
    public static AudioClip Bolt { get; } = Effect(Soft, Beat(0.14f)
        .Play(Chip with { Slide = (19, 0.05f), Decay = 0.07f }, "A4").Play(Swish, "A6", 0.3f).Echo(0.06f, 0.25f));

    public static AudioClip Cast { get; } = Effect(Soft, Beat(0.1f)
        .Play(Flute with { Slide = (-12, 0.12f), Vibrato = (0.7f, 17) }, "D5+A5 - -").Echo(0.08f, 0.3f));

    public static AudioClip Hit { get; } = Effect(Soft, Beat(0.05f)
        .Play(Tom with { Slide = (16, 0.015f), Decay = 0.04f, Release = 0.08f }, "D3")
        .Play(Snare with { Decay = 0.025f }, "D4", 0.9f));

    public static AudioClip Block { get; } = Effect(Soft, Beat(0.04f)
        .Play(Metal with { Decay = 0.06f }, "D5+E6").Play(Snare, "x", 0.6f));

    public static AudioClip Blast { get; } = Effect(Full, Beat(0.15f)
        .Play(Rumble, "A2 - -").Play(Rumble with { Decay = 0.14f }, "A4 -", 0.9f)
        .Play(Kick with { Decay = 0.16f }, "x - -", 0.7f));

    public static AudioClip Heal { get; } = Effect(Soft, Beat(0.075f)
        .Play(Bell with { Attack = 0.04f }, "F5 A5 C6 E6 G6 -").Play(Strings, "F4+C5 - - - - -", 0.4f).Echo(0.14f, 0.3f));

    public static AudioClip Dash { get; } = Effect(Soft, Beat(0.13f)
        .Play(Updraught with { Attack = 0.03f, Slide = (-30, 0.07f) }, "E6"));

    public static AudioClip Footstep { get; } = Effect(Faint, Beat(0.14f)
        .Play(Woodblock, "A3 .").Play(Snare with { Decay = 0.02f }, "A2 ."));

    public static AudioClip PickUp { get; } = Effect(Soft, Beat(0.045f).Play(Harp, "G5 C6 E6").Play(Bubble, "C5", 0.6f));

    public static AudioClip Hurt { get; } = Effect(Soft, Beat(0.12f)
        .Play(Chip with { Slide = (10, 0.06f), Vibrato = (0.8f, 30) }, "E3").Play(Snare, "A3", 0.7f));

    /// <summary>
    /// The rumble rests for four steps, 4 × 0.07 = 0.28 s, to come in on E3, the lowest note of the
    /// fall.
    /// </summary>
    public static AudioClip Death { get; } = Effect(Soft, Beat(0.07f)
        .Play(Chip with { Slide = (3, 0.04f) }, "A4 E4 C4 A3 E3 - -").Play(Rumble with { Decay = 0.1f }, ". . . . C3 -", 0.7f));

    public static AudioClip LevelUp { get; } = Effect(Full, Beat(0.065f)
        .Play(Harp, "C5 E5 G5 D5 F5 A5 G5 B5 D6 C6 - - -").Play(Bell, ". . . . . . . . . E6+G6 - -", 0.4f)
        .Play(Flute, "C4 - - F4 - - G4 - - C5 - - - -", 0.5f).Echo(0.13f, 0.25f));

    /// <summary>
    /// Chords and bass change on every third step at first. The cymbal rests for twelve steps, 12 ×
    /// 0.11 = 1.32 s, and so falls on the tune's final C6.
    /// </summary>
    public static AudioClip Win { get; } = Effect(Full, Beat(0.11f)
        .Play(Horn, "G4 C5 E5 G5 - E5 F5 - A5 G5 - B5 C6 - - - - - -")
        .Play(Horn, "E4 - - G4+C5 - - A4+C5 - - B4+D5 - - C5+E5 - - - - - -", 0.45f)
        .Play(Bass, "C3 - - E3 - - F3 - - G3 - - C3 - - - - - -", 0.7f).Play(Snare, "x x x x . . x . . x x x", 0.3f)
        .Play(Cymbal, ". . . . . . . . . . . . x - - -", 0.3f).Echo(0.17f, 0.2f));

    /// <summary>
    /// G#4 lies outside C major and leads up into the closing A minor chord, where the tom falls
    /// too after its six rests.
    /// </summary>
    public static AudioClip Defeat { get; } = Effect(Soft, Beat(0.24f)
        .Play(Flute, "E5 D5 C5 - B4 G#4 A4 - - -").Play(Strings, "A3+C4 - F3+A3 - E3+B3 - A2+E3+C4 - - -", 0.35f)
        .Play(Tom, ". . . . . . A2", 0.8f).Echo(0.24f, 0.25f));
}
