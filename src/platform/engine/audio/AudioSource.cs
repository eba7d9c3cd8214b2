namespace Spinhold.Engine;

/// <summary>
/// Plays one clip at a time, and any number of one-shots on top. It keeps its own time, which a pause of the game does not
/// stop, so its state is the same with and without a sound device.
/// </summary>
public sealed class AudioSource : Component
{
    public AudioClip? Clip;
    public bool Loop;
    public bool Mute;
    public bool PlayOnEnable;
    public float Volume = 1;

    /// <summary>The speed of playing: 2 is an octave higher.</summary>
    public float Pitch = 1;

    /// <summary>The distance from the listener at which it falls silent; 0 for a source that is heard everywhere.</summary>
    public float Range;

    private AudioClip? started;
    private Voice? voice;

    public bool IsPlaying => started is not null && !IsPaused;

    public bool IsPaused { get; private set; }

    /// <summary>The seconds played of the clip.</summary>
    public float Time { get; private set; }

    public AudioClip? LastOneShot { get; private set; }

    private float Loudness => Mute ? 0 : Maths.Clamp01(Volume) * Nearness;

    private float Nearness => Range > 0 && AudioListener.Current is { } listener
        ? Maths.InverseLerp(Range, Range / 2, Vector3.Distance(listener.Transform.Position, Transform.Position))
        : 1;

    /// <summary>Plays the clip from its start, or goes on from where it was paused.</summary>
    public void Play()
    {
        if (!Enabled || !Owner.IsActive) return;
        if (!IsPaused || started != Clip)
        {
            Stop();
            started = Clip;
            voice = Clip is null ? null : Speakers.Mixer?.Start(Clip, Loudness, Pitch, Loop);
        }
        IsPaused = false;
    }

    public void Pause() => IsPaused = started is not null;

    public void Stop()
    {
        voice?.Release();
        (voice, started, Time, IsPaused) = (null, null, 0, false);
    }

    /// <summary>Plays a clip once, at the source's present volume. It rings out even if the object goes.</summary>
    public void PlayOneShot(AudioClip? clip, float volume = 1)
    {
        if (clip is null) return;
        LastOneShot = clip;
        Speakers.Play(clip, Loudness * volume, Pitch);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected override void OnLateFrame()
    {
        if (started is null) return;
        if (voice is not null) (voice.Volume, voice.Pitch, voice.Loops, voice.IsPaused) = (Loudness, Pitch, Loop, IsPaused);
        if (IsPaused) return;
        Time += Clock.UnscaledDelta * Pitch;
        if (Time < started.Length) return;

        // The voice is left to end by itself: the device runs a little behind.
        Time = Loop ? Maths.Repeat(Time, started.Length) : 0;
        if (!Loop) started = null;
    }

    protected override void OnDisable() => Stop();
}
