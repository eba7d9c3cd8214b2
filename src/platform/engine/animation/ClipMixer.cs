namespace Spinhold.Engine;

/// <summary>Plays clips on an object and the tree below it, blending those that overlap.</summary>
public abstract class ClipMixer : Component
{
    /// <summary>Multiplies the speed of every clip.</summary>
    public float Speed = 1;

    /// <summary>Whether it goes on while the game is paused. Left open, a widget's does and a model's does not.</summary>
    public bool? Unscaled;

    private readonly List<Joint> joints = [];
    private readonly Queue<ClipEvent> passed = [];

    private protected List<Playback> Playbacks { get; } = [];

    internal SceneObject? PartNamed(string name) => name == AnimationClip.Self ? Owner : Owner.Find(name);

    internal Joint JointOf(Transform transform, PoseChannel channel)
    {
        var joint = joints.Find(joint => joint.Transform == transform && joint.Channel == channel);
        if (joint is null) joints.Add(joint = new Joint(transform, channel));
        return joint;
    }

    protected override void OnAnimate()
    {
        var seconds = Speed * Clock.DeltaFor(Transform, Unscaled);
        foreach (var playback in Playbacks) playback.Advance(seconds, passed);
        ShowPose();
        // Events come last: they see this frame's pose, and are free to start other clips or hide the object.
        while (passed.TryDequeue(out var due)) due.Action(Owner);
    }

    protected override void OnDisable()
    {
        StopAll();
        if (Owner.IsActive) return;

        // A hidden object goes back to rest, so that it can be placed anew before it is shown again.
        foreach (var joint in joints) joint.Write();
    }

    private protected Playback PlaybackOf(AnimationClip clip)
    {
        foreach (var known in Playbacks)
        {
            if (known.Clip == clip) return known;
        }
        Playbacks.Add(new Playback(clip));
        return Playbacks[^1];
    }

    /// <summary>Fades a clip in, and the others on its layer out.</summary>
    private protected void FadeTo(Playback chosen, float seconds)
    {
        foreach (var playback in Playbacks)
        {
            if (playback.Layer == chosen.Layer) playback.Fade(playback == chosen, seconds);
        }
    }

    private protected void StopAll()
    {
        foreach (var playback in Playbacks) playback.Fade(false, 0);
    }

    private protected void ShowPose()
    {
        for (var layer = LayerAbove(null); layer is not null; layer = LayerAbove(layer))
        {
            for (var i = 0; i < Playbacks.Count; i++)
            {
                if (Playbacks[i].Layer != layer) continue;
                if (Playbacks[i].IsPlaying) Playbacks[i].Bind(this);
                Playbacks[i].Sample();
            }
            foreach (var joint in joints) joint.CloseLayer();
        }
        foreach (var joint in joints) joint.Write();
    }

    private int? LayerAbove(int? layer)
    {
        int? next = null;
        foreach (var playback in Playbacks)
        {
            if ((layer is null || playback.Layer > layer) && (next is null || playback.Layer < next)) next = playback.Layer;
        }
        return next;
    }
}
