/*
 * Defines the instruments as fixed settings over a basic waveform: how a note starts, fades and
 * ends, and how its pitch and brightness move. The tunes hand these to a Score together with their
 * notes. A tune that needs a variant copies an instrument with a changed setting and leaves the
 * shared one alone. Changing a value here therefore changes the sound wherever that instrument is
 * played.
 */
using Spinhold.Engine;
using static Spinhold.Engine.Waveform;

namespace Spinhold.Content;

/// <summary>The instruments that every effect and tune is played on, which keeps them of one family.</summary>
internal static class Band
{
    /// <summary>
    /// Plucked and struck instruments such as this set a Decay and leave Sustain at its default.
    /// The flute, horn and strings do the reverse, as their notes are held.
    /// </summary>
    public static readonly Instrument Marimba = new(Sine) { Ring = (4, 1.1f), Decay = 0.14f, Release = 0.16f };
    public static readonly Instrument Woodblock =
        new(Sine) { Ring = (2.3f, 1.2f), Attack = 0.001f, Decay = 0.014f, Release = 0.02f };
    public static readonly Instrument Bell = new(Sine) { Ring = (3, 0.8f), Decay = 0.22f, Release = 0.4f, Brightness = (5, 3) };
    public static readonly Instrument Metal = new(Sine) { Ring = (1.41f, 2.4f), Attack = 0.001f, Decay = 0.11f, Release = 0.3f };
    public static readonly Instrument Harp = new(Saw) { Decay = 0.16f, Release = 0.25f, Brightness = (5, 1.2f) };
    public static readonly Instrument Bubble = new(Sine) { Slide = (-9, 0.018f), Decay = 0.045f, Release = 0.05f };
    public static readonly Instrument Chip = new(Square) { Decay = 0.1f, Release = 0.1f, Brightness = (4, 1.5f) };
    /// <summary>
    /// Sets both a Decay and a Sustain, so a note drops to half and stays there while held. The
    /// dungeon and battle tunes lower the Sustain to make it shorter and drier.
    /// </summary>
    public static readonly Instrument Bass = new(Saw) { Decay = 0.15f, Sustain = 0.5f, Release = 0.05f, Brightness = (6, 2.5f) };

    public static readonly Instrument Flute = new(Triangle)
    {
        Attack = 0.03f,
        Sustain = 0.7f,
        Vibrato = (0.1f, 5.5f),
        Brightness = (7, 4),
    };

    public static readonly Instrument Horn = new(Saw)
    {
        Attack = 0.025f,
        Sustain = 0.65f,
        Release = 0.12f,
        Slide = (-0.6f, 0.03f),
        Vibrato = (0.07f, 5),
        Brightness = (4.5f, 2.2f),
    };

    /// <summary>
    /// The attack of 0.25 seconds is longer than one step of the battle tune, about 0.2, so quick
    /// notes would end before reaching full strength. The tunes give the strings chords held for a
    /// whole bar.
    /// </summary>
    public static readonly Instrument Strings = new(Saw)
    {
        Attack = 0.25f,
        Sustain = 0.9f,
        Release = 0.35f,
        Vibrato = (0.06f, 4.3f),
        Brightness = (3, 3),
    };

    public static readonly Instrument Tom = new(Sine) { Slide = (8, 0.03f), Attack = 0.002f, Decay = 0.11f, Release = 0.2f };
    /// <summary>
    /// Takes from Tom whatever is not named here, such as the Attack of 0.002. Static fields are
    /// initialised in the order they are written, so Tom must stay above this line.
    /// </summary>
    public static readonly Instrument Kick = Tom with { Transpose = -36, Slide = (22, 0.022f), Decay = 0.08f, Release = 0.1f };
    /// <summary>
    /// The tunes write the snare, shaker and cymbal as x, which names no note, so Transpose is what
    /// sets their height: 24, 45 and 43.
    /// </summary>
    public static readonly Instrument Snare = new(Noise) { Transpose = 24, Attack = 0.001f, Decay = 0.05f };
    public static readonly Instrument Shaker = new(Noise) { Transpose = 45, Attack = 0.008f, Decay = 0.022f, Release = 0.03f };
    public static readonly Instrument Cymbal = new(Noise) { Transpose = 43, Decay = 0.3f, Release = 0.6f };
    public static readonly Instrument Rumble = new(Noise) { Slide = (26, 0.09f), Decay = 0.22f, Release = 0.35f };
    /// <summary>
    /// Its Slide has the opposite sign to that of Rumble, so the two sweep in opposite directions.
    /// The long Attack lets it swell instead of striking at once.
    /// </summary>
    public static readonly Instrument Updraught =
        new(Noise) { Slide = (-26, 0.14f), Attack = 0.14f, Sustain = 0.3f, Release = 0.16f };
    public static readonly Instrument Swish = new(Noise) { Slide = (22, 0.07f), Attack = 0.05f, Decay = 0.08f };
}
