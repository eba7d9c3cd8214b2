/*
 * Resamples a clip into the mixer's buffer at a variable speed and gain. SoundMixer.Fill calls
 * AddTo for each buffer, then removes the voice if IsOver is set.
 */
namespace Spinhold.Engine;

/// <summary>A clip as it sounds in the mixer. The game's thread sets the settings; the device's thread does the rest.</summary>
internal sealed class Voice(AudioClip clip, float volume)
{
    // A change of volume is spread over 10 ms, since a jump would click.
    private const float GainStep = 100f / AudioClip.SampleRate;

    /// <summary>
    /// Asking for the samples starts their rendering, so AddTo may run before they are ready.
    /// </summary>
    private readonly Task<float[]> rendering = clip.Samples;
    private double position;
    private float gain = volume;
    private bool released;

    public AudioClip Clip => clip;

    public float Volume { get; set; } = volume;

    public float Pitch { get; set; } = 1;

    public bool Loops { get; set; }

    public bool IsPaused { get; set; }

    public bool HasBegun => position > 0;

    public bool IsOver { get; private set; }

    public void Release() => released = true;

    public void AddTo(Span<float> output)
    {
        if (!rendering.IsCompletedSuccessfully)
        {
            // Until the samples arrive, position stays at 0, so a late clip still plays from its
            // start.
            IsOver = released || rendering.IsFaulted;
            return;
        }

        var samples = rendering.Result;
        var halting = released || IsPaused;
        var (goal, step, loops) = (halting ? 0 : Volume, MathF.Max(Pitch, 0), Loops && samples.Length > 0);
        // A pause or release fades out first: gain 1 reaches 0 in 441 samples. Position then
        // stands still, so a paused voice resumes there.
        for (var i = 0; i < output.Length && position < samples.Length && !(halting && gain == 0); i++)
        {
            var index = (int)position;
            var following = index + 1 < samples.Length ? samples[index + 1] : loops ? samples[0] : 0;
            gain = Maths.MoveTowards(gain, goal, GainStep);
            output[i] += gain * float.Lerp(samples[index], following, (float)(position - index));
            position += step;
            // The remainder keeps the fraction, so the loop stays in time: with 100 samples, 100.5
            // becomes 0.5.
            if (loops && position >= samples.Length) position %= samples.Length;
        }
        IsOver = position >= samples.Length || (released && gain == 0);
    }
}
