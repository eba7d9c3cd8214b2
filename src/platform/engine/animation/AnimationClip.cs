namespace Spinhold.Engine;

/// <summary>What a clip does when its time is up.</summary>
public enum ClipEnd
{
    /// <summary>Ends, and a <see cref="ClipPlayer"/> lets go of its pose.</summary>
    Once,
    Loop,
    /// <summary>Holds its last pose.</summary>
    Clamp,
}

/// <summary>
/// A piece of motion, with times in seconds. Tracks name the part they drive: a descendant of the playing object, or
/// <see cref="Self"/>. A part that a model lacks is skipped, and moves, turns and scales are relative to the pose in which
/// the part was built, so one clip serves many models.
/// </summary>
/// <example><c>new AnimationClip("Run", 0.6f, ClipEnd.Loop).TurnX("LegL", (0, 40), (0.3f, -40), (0.6f, 40))</c></example>
public sealed class AnimationClip(string name, float length, ClipEnd end = ClipEnd.Once)
{
    /// <summary>The part that is the playing object itself.</summary>
    public const string Self = "";

    public string Name => name;

    public float Length => length;

    public ClipEnd End => end;

    internal List<PoseTrack> PoseTracks { get; } = [];

    internal List<SetterTrack> SetterTracks { get; } = [];

    internal List<ClipEvent> Events { get; } = [];

    public AnimationClip Move(string part, params Keyframe[] keys) => Pose(part, PoseChannel.Position, Vector3.One, keys);

    public AnimationClip MoveX(string part, params Keyframe[] keys) => Pose(part, PoseChannel.Position, Vector3.UnitX, keys);

    public AnimationClip MoveY(string part, params Keyframe[] keys) => Pose(part, PoseChannel.Position, Vector3.UnitY, keys);

    public AnimationClip MoveZ(string part, params Keyframe[] keys) => Pose(part, PoseChannel.Position, Vector3.UnitZ, keys);

    public AnimationClip Turn(string part, params Keyframe[] keys) => Pose(part, PoseChannel.Rotation, Vector3.One, keys);

    public AnimationClip TurnX(string part, params Keyframe[] keys) => Pose(part, PoseChannel.Rotation, Vector3.UnitX, keys);

    public AnimationClip TurnY(string part, params Keyframe[] keys) => Pose(part, PoseChannel.Rotation, Vector3.UnitY, keys);

    public AnimationClip TurnZ(string part, params Keyframe[] keys) => Pose(part, PoseChannel.Rotation, Vector3.UnitZ, keys);

    public AnimationClip Scale(string part, params Keyframe[] keys) => Pose(part, PoseChannel.Scale, Vector3.One, keys);

    /// <summary>Feeds a number to any setter. Unlike a pose it is not blended, and stays as it is when the clip stops.</summary>
    public AnimationClip Drive(Action<float> set, params Keyframe[] keys) => Set(Self, _ => set, keys);

    /// <summary>Feeds a number to a part's component, which keeps the clip fit for sharing.</summary>
    public AnimationClip Drive<T>(string part, Action<T, float> set, params Keyframe[] keys) where T : class =>
        Set(part, target => target.Get<T>() is { } component ? value => set(component, value) : null, keys);

    /// <summary>Drives the opacity of a widget and all below it.</summary>
    public AnimationClip Fade(string part, params Keyframe[] keys) => Set(part, target =>
    {
        var group = target.Get<CanvasGroup>() ?? target.Add<CanvasGroup>();
        return alpha => group.Alpha = alpha;
    }, keys);

    /// <summary>Keeps a part active from one moment until another, and inactive for the rest of the clip.</summary>
    public AnimationClip Show(string part, float from, float until = float.MaxValue) =>
        Set(part, target => shown => target.SetActive(shown > 0), [(-1, 0), (from, 1, Ease.Step), (until, 0, Ease.Step)]);

    /// <summary>Runs an action each time the clip passes a moment, however long the frame.</summary>
    public AnimationClip At(float time, Action action) => At(time, _ => action());

    /// <summary>Runs an action on the playing object each time the clip passes a moment.</summary>
    public AnimationClip At(float time, Action<SceneObject> action)
    {
        time = Math.Clamp(time, 0, length);
        Events.Insert(Events.FindLastIndex(earlier => earlier.Time <= time) + 1, new ClipEvent(time, action));
        return this;
    }

    /// <summary>Sends a message to the playing object each time the clip passes a moment.</summary>
    public AnimationClip Send(float time, string method) => At(time, owner => owner.Send(method));

    public override string ToString() => name;

    private AnimationClip Pose(string part, PoseChannel channel, Vector3 axes, Keyframe[] keys)
    {
        var track = PoseTracks.Find(track => track.Part == part && track.Channel == channel);
        if (track is null) PoseTracks.Add(track = new PoseTrack(part, channel));
        track.Add(new Curve(keys), axes);
        return this;
    }

    private AnimationClip Set(string part, Func<SceneObject, Action<float>?> bind, Keyframe[] keys)
    {
        SetterTracks.Add(new SetterTrack(part, bind, new Curve(keys)));
        return this;
    }
}
