/// <summary>The menu's effects and music.</summary>
public sealed class AudioManager : Component
{
    public static AudioManager? instance;

    public AudioSource SoundFX = null!, SoundMusic = null!;
    public AudioClip[] AllFX = [];

    /// <summary>The theme, then the battle music.</summary>
    public AudioClip[] AllMusics = [];

    /// <summary>Plays one of <see cref="HubSound"/>, if the menu is running.</summary>
    public static void Play(int idSound)
    {
        // Callers need no check of their own: before OnStart has set the instance, or once it is
        // gone, the sound is dropped.
        if (instance.Exists()) instance.PlaySound(idSound);
    }

    /// <summary>
    /// The id is a position in AllFX, so the array must reach as far as the highest HubSound in
    /// use, 18.
    /// </summary>
    public void PlaySound(int idSound) => SoundFX.PlayOneShot(AllFX[idSound]);

    public void PlayMusicTheme() => PlayMusic(AllMusics[0], loop: true, volume: 0.4f);

    public void PlayMusicBattle() => PlayMusic(AllMusics[1], loop: true, volume: 0.4f);

    /// <summary>
    /// Takes its clip from the effects but plays it on the music source, so that it replaces the
    /// battle music. It does not loop, so the source falls silent afterwards until other music is
    /// started.
    /// </summary>
    public void EndMusicBattle() => PlayMusic(AllFX[HubSound.RaidEnd], loop: false, volume: 0.6f);

    protected override void OnStart()
    {
        instance = this;
        PlayMusicTheme();
    }

    private void PlayMusic(AudioClip clip, bool loop, float volume)
    {
        SoundMusic.Stop();
        (SoundMusic.Clip, SoundMusic.Loop, SoundMusic.Volume) = (clip, loop, volume);
        SoundMusic.Play();
    }
}
