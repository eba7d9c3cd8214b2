/*
 * Checks that a score's notes sound at the right pitch and time, and that a loop refuses lines of
 * unequal length, here four steps against three.
 */
namespace Spinhold.Engine.Tests;

public sealed class SynthTests
{
    [Theory]
    [InlineData(Waveform.Sine, "A4", 440)]
    [InlineData(Waveform.Triangle, "C4", 261.6)]
    [InlineData(Waveform.Square, "F#5", 740)]
    [InlineData(Waveform.Saw, "Bb2", 116.5)]
    public async Task A_held_note_sounds_at_its_pitch_between_its_rests(Waveform waveform, string note, double frequency)
    {
        var instrument = new Instrument(waveform) { Sustain = 1, Release = 0.001f, Brightness = (2, 2) };

        var samples = await new Score(0.5f).Play(instrument, $". {note} | - .").Once("Note", 0.5f).Samples;

        // Each rise through zero is one cycle. A step lasts 0.5 seconds, so the note, held for
        // two, sounds for one second and the count is its frequency; the first rise comes after
        // the rest, at 0.5.
        var rises = Enumerable.Range(1, samples.Length - 1).Where(i => samples[i - 1] < 0 && samples[i] > 0).ToList();
        Assert.Equal(frequency, rises.Count, 2.0);
        Assert.Equal(0.5, (double)rises[0] / AudioClip.SampleRate, 0.02);
    }

    [Fact]
    public void A_loop_refuses_a_line_that_has_lost_a_step() => Assert.Throws<InvalidOperationException>(() => new Score(1)
        .Play(new Instrument(Waveform.Sine), "C4 D4 E4 F4").Play(new Instrument(Waveform.Noise), "x . x").Looped("Tune", 1));
}
