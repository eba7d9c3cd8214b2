/*
 * Reads the clips that Sounds and Music offer as properties and measures their raw samples, so
 * that a clip which clicks, clips or repeats another fails by name.
 */
using Spinhold.Content;
using Spinhold.Engine;

namespace Spinhold.Game.Tests;

public sealed class SoundTests
{
    [Fact]
    public async Task Every_effect_is_short_audible_unclipped_silent_at_its_ends_and_unlike_the_others()
    {
        var heard = new HashSet<float>();
        foreach (var clip in ClipsOf(typeof(Sounds)))
        {
            var samples = await clip.Samples;
            Assert.True(clip.Length < 4, $"{clip} is long");
            Assert.True(samples.Max(MathF.Abs) is > 0.1f and < 0.8f, $"{clip} is too faint or too loud");
            Assert.True(MathF.Abs(samples[0]) + MathF.Abs(samples[^1]) < 0.002f, $"{clip} clicks");
            // Add returns false for a sum already heard, so two clips with the same samples fail
            // here.
            Assert.True(heard.Add(samples.Sum(MathF.Abs)), $"{clip} is a copy");
        }
    }

    [Fact]
    public async Task Every_tune_is_long_unclipped_and_runs_smoothly_across_its_seam()
    {
        foreach (var clip in ClipsOf(typeof(Music)))
        {
            var samples = await clip.Samples;
            Assert.True(samples.Length > 20 * AudioClip.SampleRate, $"{clip} is short");
            Assert.InRange(samples.Max(MathF.Abs), 0.3f, 0.9f);

            var ending = samples[^500..];
            // The largest step between neighbours in the last 500 samples is the measure for the
            // jump from the last sample back to the first. With a usual step of 0.02, a jump of up
            // to 0.03 passes.
            var usualStep = ending.Zip(ending[1..], (a, b) => MathF.Abs(b - a)).Max();
            Assert.True(usualStep > 0, $"{clip} has a gap at its seam");
            Assert.True(MathF.Abs(samples[0] - samples[^1]) <= 1.5f * usualStep, $"{clip} clicks at its seam");
        }
    }

    private static AudioClip[] ClipsOf(Type family)
    {
        AudioClip[] clips = [.. family.GetProperties().Select(property => (AudioClip)property.GetValue(null)!)];
        // With no clips the loops above would pass without testing anything.
        Assert.NotEmpty(clips);
        return clips;
    }
}
