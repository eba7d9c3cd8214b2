/*
 * Checks sound without a sound card: the source is played in the world, and Listen pulls samples
 * out of the mixer as a device would. Steady connects that mixer and makes a clip of one constant
 * level, so any gap, click or wrong volume shows as a sample of another value.
 */
namespace Spinhold.Engine.Tests;

public sealed class AudioTests : EngineTest
{
    private readonly SoundMixer mixer = new();
    private readonly AudioSource source = new();

    public AudioTests() => World.Add(new SceneObject("Speaker").With(source));

    [Fact]
    public void Without_a_device_a_source_keeps_time_and_renders_nothing()
    {
        Speakers.Mixer = null;
        var rendered = false;
        source.Clip = new AudioClip("Tune", 1, () =>
        {
            rendered = true;
            return [];
        });
        Clock.Scale = 0;

        source.Play();
        // The playing time adds up to 0.9 of the clip's one second, then to 1.1. The five paused
        // seconds don't count, while the stopped game clock makes no difference.
        Seconds(0.6f);
        source.Pause();
        Seconds(5);
        source.Play();
        Seconds(0.3f);
        Assert.True(source.IsPlaying);

        Seconds(0.2f);
        Assert.False(source.IsPlaying);
        Assert.False(rendered);
    }

    [Fact]
    public async Task A_loop_runs_across_its_seam_follows_the_volume_and_fades_when_its_object_goes()
    {
        (source.Clip, source.Loop, source.Pitch) = (await Steady(0.5f), true, 1.37f);
        source.Play();
        // The buffer is longer than the clip and the pitch is uneven, so reads fall between
        // samples and across the seam. Each must still give 0.5.
        Assert.All(Listen(), sample => Assert.Equal(0.5f, sample, 1e-5f));

        source.Volume = 0.5f;
        Frames();
        Assert.Equal(0.25f, Listen()[^1], 1e-5f);

        source.Owner.SetActive(false);
        var tail = Listen();
        // The sound starts its fade near the old level and reaches silence, since a sudden cut
        // would be heard as a click.
        Assert.Equal(0.25f, tail[0], 0.01f);
        Assert.Equal(0, tail[^1]);
    }

    [Fact]
    public async Task A_pile_of_sounds_never_clips_and_one_sound_played_twice_at_once_is_heard_once()
    {
        var soft = await Steady(0.2f);
        source.PlayOneShot(soft);
        source.PlayOneShot(soft);
        Assert.Equal(0.2f, Listen().Max(), 1e-5f);

        // Each call makes a clip of its own, so these are not merged like the pair above. Their
        // sum would be about 9, yet the output must stay within 1.
        for (var i = 0; i < 10; i++) source.PlayOneShot(await Steady(0.9f));
        Assert.InRange(Listen().Max(), 0.9f, 1);
    }

    private async Task<AudioClip> Steady(float level)
    {
        Speakers.Mixer = mixer;
        var clip = new AudioClip("Hum", 0.01f, () => [.. Enumerable.Repeat(level, 441)]);
        // Waits for the samples, so the clip is ready to be heard as soon as it is played.
        await clip.Samples;
        return clip;
    }

    private float[] Listen()
    {
        var samples = new float[2000];
        mixer.Fill(samples);
        return samples;
    }
}
