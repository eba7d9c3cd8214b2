namespace Spinhold.Engine;

/// <summary>Plays clips as code asks for them, on layers. A clip is known by its name once it has been given or used.</summary>
public sealed class ClipPlayer : ClipMixer
{
    private const float UsualFade = 0.2f;
    private const float ReleaseFade = 0.12f;

    /// <summary>Plays whenever the player is enabled with nothing else to play.</summary>
    public AnimationClip? Initial;

    public ClipPlayer() { }

    public ClipPlayer(params IEnumerable<AnimationClip> clips)
    {
        foreach (var clip in clips) PlaybackOf(clip);
    }

    /// <summary>The clip's layer, speed and mask on this object.</summary>
    public Playback this[AnimationClip clip] => PlaybackOf(clip);

    public AnimationClip? ClipNamed(string name)
    {
        foreach (var playback in Playbacks)
        {
            if (playback.Clip.Name == name) return playback.Clip;
        }
        return null;
    }

    public bool IsPlaying(AnimationClip? clip) => clip is not null && this[clip].IsPlaying;

    /// <summary>Plays a clip from its start, in place of the others on its layer. Without a clip nothing happens.</summary>
    public void Play(AnimationClip? clip, float fade = 0)
    {
        if (clip is null) return;
        this[clip].Rewind();
        FadeTo(this[clip], fade);
    }

    public void Play(string name, float fade = 0) => Play(ClipNamed(name), fade);

    /// <summary>Blends over to a clip unless it is playing already, so it may be called every frame.</summary>
    public void CrossFade(AnimationClip? clip, float fade = UsualFade)
    {
        if (!IsPlaying(clip)) Play(clip, fade);
    }

    public void CrossFade(string name, float fade = UsualFade) => CrossFade(ClipNamed(name), fade);

    public void Stop(AnimationClip? clip)
    {
        if (clip is not null && IsPlaying(clip)) this[clip].Fade(false, ReleaseFade);
    }

    public void Stop() => StopAll();

    protected override void OnEnable()
    {
        if (!Playbacks.Exists(static playback => playback.IsPlaying)) Play(Initial);
        ShowPose();
    }

    protected override void OnAnimate()
    {
        base.OnAnimate();
        foreach (var playback in Playbacks)
        {
            if (playback is { HasReachedEnd: true, Clip.End: ClipEnd.Once }) Stop(playback.Clip);
        }
    }
}
