/// <summary>Lets some clips move the upper body only, so that the legs can go on running.</summary>
public sealed class UpperBodyAnimationMixC : Component
{
    public SceneObject? mainModel;
    public SceneObject upperBody = null!;
    public AnimationClip?[] animationFile = [];

    protected override void OnStart()
    {
        mainModel ??= Owner.Require<StatusC>().mainModel;
        if (mainModel?.GetInChildren<ClipPlayer>() is not { } clips) return;
        foreach (var clip in animationFile.TakeWhile(clip => clip is not null)) clips[clip!].Mask = upperBody;
    }
}

/// <summary>Gives some of a model's clips a speed of their own.</summary>
public sealed class SetAnimationSpeedC : Component
{
    public SceneObject? model;
    public AnimationClip[] animations = [];
    public float speed = 1.5f;

    protected override void OnStart()
    {
        if (model is null) Log.Info("Please assign the model");
        foreach (var clip in animations) model?.GetInChildren<ClipPlayer>()?[clip].Speed = speed;
    }
}
