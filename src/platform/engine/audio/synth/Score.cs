namespace Spinhold.Engine;

/// <summary>Lines of music (see <see cref="Notation"/>) that sound together, and the clip that they make.</summary>
/// <param name="step">The seconds that one word of a line takes.</param>
public sealed class Score(float step)
{
    private const int Echoes = 3;

    private readonly List<Line> lines = [];
    private (float Delay, float Share) echo;

    public Score Play(Instrument instrument, string line, float volume = 1)
    {
        lines.Add(new Line(instrument, Notation.Words(line), volume));
        return this;
    }

    /// <summary>Plays a pattern over each chord in turn; a digit in it stands for that note of the chord.</summary>
    public Score Accompany(Instrument instrument, string pattern, string chords, float volume = 1) =>
        Play(instrument, Notation.Spell(pattern, chords), volume);

    public Score Echo(float delay, float share)
    {
        echo = (delay, share);
        return this;
    }

    /// <summary>A clip that lasts until the last note and its echoes have died away.</summary>
    public AudioClip Once(string name, float peak)
    {
        var length = lines.Max(line => line.Words.Length * step + line.Instrument.Release) + Echoes * echo.Delay;
        return new AudioClip(name, length, () => Render(length, peak, line => line.Words));
    }

    /// <summary>
    /// A clip as long as the longest line.
    /// Shorter lines repeat, and what rings past the end is heard at the start.
    /// </summary>
    public AudioClip Looped(string name, float peak)
    {
        var steps = lines.Max(line => line.Words.Length);
        if (lines.Exists(line => steps % line.Words.Length != 0))
        {
            throw new InvalidOperationException($"A line of {name} does not fit a whole number of times into {steps} steps.");
        }
        return new AudioClip(name, steps * step, () => Render(steps * step, peak, Repeated));

        string[] Repeated(Line line) => [.. Enumerable.Range(0, steps).Select(index => line.Words[index % line.Words.Length])];
    }

    private static int SampleAt(float seconds) => (int)(seconds * AudioClip.SampleRate);

    private static void Mix(float[] into, float[] sound, int start, float volume)
    {
        for (int i = 0, at = start % into.Length; i < sound.Length; i++, at++)
        {
            if (at == into.Length) at = 0;
            into[at] += sound[i] * volume;
        }
    }

    private float[] Render(float length, float peak, Func<Line, string[]> wordsOf)
    {
        var dry = new float[SampleAt(length) + 1];
        var noise = new Random(1);
        foreach (var line in lines)
        {
            // A tune has few different notes, and each is worked out once.
            foreach (var alike in Notation.Notes(wordsOf(line)).GroupBy(note => (note.Pitch, note.Steps)))
            {
                var sound = line.Instrument.Render(alike.Key.Pitch, alike.Key.Steps * step, noise);
                foreach (var note in alike) Mix(dry, sound, SampleAt(note.Start * step), line.Volume);
            }
        }

        float[] samples = [.. dry];
        for (var n = 1; n <= Echoes; n++) Mix(samples, dry, SampleAt(n * echo.Delay), MathF.Pow(echo.Share, n));
        var gain = peak / MathF.Max(samples.Max(), -samples.Min());
        foreach (ref var sample in samples.AsSpan()) sample *= gain;
        return samples;
    }

    private sealed record Line(Instrument Instrument, string[] Words, float Volume);
}
