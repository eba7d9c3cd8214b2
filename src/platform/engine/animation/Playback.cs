namespace Spinhold.Engine;

/// <summary>One clip on one object: its settings there, and how far it has played.</summary>
public sealed class Playback
{
    private readonly List<(Joint Joint, PoseTrack Track)> poses = [];
    private readonly List<(Action<float> Set, Curve Curve)> setters = [];
    private bool bound;
    private int nextEvent;
    private float fadeSeconds;

    internal Playback(AnimationClip clip) => Clip = clip;

    public AnimationClip Clip { get; }

    public float Length => Clip.Length;

    /// <summary>Clips on one layer replace each other; a higher layer covers the lower ones in the parts it drives.</summary>
    public int Layer { get; set; }

    public float Speed { get; set; } = 1;

    /// <summary>When set, the clip poses only this part and those below it.</summary>
    public SceneObject? Mask { get; set; }

    public float Time { get; private set; }

    /// <summary>A clip that is fading out no longer counts as playing.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Whether it has run to its end at least once since it was started.</summary>
    public bool HasReachedEnd { get; private set; }

    internal float Weight { get; private set; }

    internal void Rewind() => (Time, nextEvent, HasReachedEnd) = (0, 0, false);

    internal void Fade(bool playing, float seconds)
    {
        (IsPlaying, fadeSeconds) = (playing, seconds);
        if (seconds <= 0) Weight = playing ? 1 : 0;
    }

    internal void Bind(ClipMixer mixer)
    {
        if (bound) return;
        bound = true;
        foreach (var track in Clip.PoseTracks)
        {
            if (mixer.PartNamed(track.Part) is { } part) poses.Add((mixer.JointOf(part.Transform, track.Channel), track));
        }
        foreach (var track in Clip.SetterTracks)
        {
            if (mixer.PartNamed(track.Part) is { } part && track.Bind(part) is { } set) setters.Add((set, track.Curve));
        }
    }

    internal void Advance(float seconds, Queue<ClipEvent> passed)
    {
        if (!IsPlaying && Weight <= 0) return;
        if (fadeSeconds > 0) Weight = Maths.MoveTowards(Weight, IsPlaying ? 1 : 0, seconds / fadeSeconds);
        Time += MathF.Max(seconds * Speed, 0);
        Collect(passed);
        while (Clip.End == ClipEnd.Loop && Length > 0 && Time >= Length)
        {
            (Time, nextEvent, HasReachedEnd) = (Time - Length, 0, true);
            Collect(passed);
        }
        if (Time >= Length) (Time, HasReachedEnd) = (Length, true);
    }

    internal void Sample()
    {
        if (Weight > 0)
        {
            foreach (var (joint, track) in poses)
            {
                if (Mask is null || joint.Transform.Owner.IsWithin(Mask)) joint.Add(track.At(Time), Weight);
            }
        }
        if (!IsPlaying) return;
        foreach (var (set, curve) in setters) set(curve.At(Time));
    }

    private void Collect(Queue<ClipEvent> passed)
    {
        for (; nextEvent < Clip.Events.Count && Clip.Events[nextEvent].Time <= Time; nextEvent++)
        {
            if (IsPlaying) passed.Enqueue(Clip.Events[nextEvent]);
        }
    }
}
