namespace Spinhold.Engine;

public enum Waveform { Sine, Triangle, Square, Saw, Noise }

/// <summary>
/// How a note sounds: an oscillator, a filter and an envelope.
/// Times are in seconds and intervals in semitones.
/// </summary>
public sealed record Instrument(Waveform Waveform)
{
    public float Attack { get; init; } = 0.004f;

    /// <summary>The time in which the level falls about two thirds of the way to <see cref="Sustain"/>.</summary>
    public float Decay { get; init; } = 0.2f;

    public float Sustain { get; init; }

    /// <summary>How long it rings on after the note has ended.</summary>
    public float Release { get; init; } = 0.08f;

    public float Transpose { get; init; }

    /// <summary>The note starts this far off its pitch and glides home.</summary>
    public (float Interval, float Time) Slide { get; init; } = (0, 1);

    public (float Interval, float PerSecond) Vibrato { get; init; }

    /// <summary>
    /// A second sine at a multiple of the pitch that bends the first and dies away: what makes wood, glass or metal.
    /// </summary>
    public (float Ratio, float Depth) Ring { get; init; }

    /// <summary>
    /// The low-pass filter's edge in multiples of the pitch, falling as the note decays.
    /// Noise is a band at the pitch.
    /// </summary>
    public (float From, float To) Brightness { get; init; } = (16, 16);

    /// <summary>The samples of one note that is held for so long, with its release.</summary>
    internal float[] Render(float pitch, float held, Random noise)
    {
        const float Tick = 1f / AudioClip.SampleRate;
        var samples = new float[(int)((held + Release) * AudioClip.SampleRate)];
        var filter = new ResonantFilter();
        var cycles = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var time = i * Tick;
            var fresh = MathF.Exp(-time / Decay);
            var frequency = Notation.Frequency(pitch + Transpose + Bend(time));
            cycles += frequency * Tick;
            var edge = frequency * float.Lerp(Brightness.To, Brightness.From, fresh);
            var sound = Waveform == Waveform.Noise
                ? filter.Band(2 * noise.NextSingle() - 1, frequency)
                : filter.Low(Oscillate(cycles, frequency * Tick, fresh), edge);
            var gate = Ease.Smooth.At(time / Attack) * (1 - Ease.Smooth.At((time - held) / Release));
            samples[i] = sound * gate * float.Lerp(Sustain, 1, fresh);
        }
        return samples;
    }

    private float Bend(float time) =>
        Slide.Interval * MathF.Exp(-time / Slide.Time) + Vibrato.Interval * MathF.Sin(MathF.Tau * Vibrato.PerSecond * time);

    private float Oscillate(double cycles, float step, float fresh)
    {
        var phase = (float)(cycles % 1);
        return Waveform switch
        {
            Waveform.Triangle => 4 * MathF.Abs(phase - 0.5f) - 1,
            Waveform.Square => Saw(phase, step) - Saw((phase + 0.5f) % 1, step),
            Waveform.Saw => Saw(phase, step),
            _ => MathF.Sin(MathF.Tau * phase + Ring.Depth * fresh * fresh * (float)Math.Sin(Math.Tau * cycles * Ring.Ratio)),
        };
    }

    // The jump is rounded off over one sample either side; a sharp one would add harsh tones that belong to no note.
    private static float Saw(float phase, float step)
    {
        var after = MathF.Max(0, 1 - phase / step);
        var before = MathF.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }
}
