namespace Spinhold.Engine;

/// <summary>Adds up all that sounds. The device pulls from it on a thread of its own, so a slow frame is not heard.</summary>
public sealed class SoundMixer
{
    private const float Ceiling = 0.95f;
    private const int MostVoices = 32;

    // After a loud moment the limiter gives the volume back over about a fifth of a second.
    private const float Recovery = 5f / AudioClip.SampleRate;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private float limiter = 1;

    /// <summary>Fills the buffer with the next mono samples, which never leave the range from -1 to 1.</summary>
    public void Fill(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var voice in voices) voice.AddTo(output);
            voices.RemoveAll(static voice => voice.IsOver);
        }

        var master = Maths.Clamp01(Speakers.MasterVolume);
        foreach (ref var sample in output)
        {
            sample *= master;
            limiter = MathF.Min(limiter + (1 - limiter) * Recovery, Ceiling / MathF.Abs(sample));
            sample *= limiter;
        }
    }

    internal Voice Start(AudioClip clip, float volume, float pitch, bool loops)
    {
        var voice = new Voice(clip, volume) { Pitch = pitch, Loops = loops };
        lock (gate) voices.Add(voice);
        return voice;
    }

    internal void StartOneShot(AudioClip clip, float volume, float pitch)
    {
        lock (gate)
        {
            // Ten hits in one frame should sound like a hit, not like one ten times as loud.
            var isDouble = voices.Exists(voice => voice.Clip == clip && !voice.HasBegun && voice.Volume >= volume);
            if (!isDouble && voices.Count < MostVoices) Start(clip, volume, pitch, loops: false);
        }
    }
}
