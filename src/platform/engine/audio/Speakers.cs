namespace Spinhold.Engine;

/// <summary>Where all sound goes.</summary>
public static class Speakers
{
    /// <summary>Plugged in by a host that has a sound device. Without one the game is silent and renders no sound.</summary>
    public static SoundMixer? Mixer { get; set; }

    public static float MasterVolume { get; set; } = 1;

    /// <summary>Plays a clip once that belongs to no object, such as a button's click.</summary>
    public static void Play(AudioClip clip, float volume = 1, float pitch = 1)
    {
        if (volume > 0) Mixer?.StartOneShot(clip, volume, pitch);
    }
}
