/// <summary>Removes its object after a while, and has it sound as loud as the music is set.</summary>
public sealed class DestroyObjectC : Component
{
    public float duration = 1.5f;

    protected override void OnCreate()
    {
        Owner.Get<AudioSource>()?.Volume = PreferenceStore.GetFloat("Music");
        Owner.Destroy(duration);
    }
}

/// <summary>Lets the player walk through its object.</summary>
public sealed class IgnorePlayerCollisionC : Component
{
    private const float Delay = 0.2f;

    protected override void OnCreate() =>
        After(Delay, () => GlobalConditionC.mainPlayer?.Get<Collider>()?.Ignore(Owner.Require<Collider>()));
}

public sealed class ShakeCameraC : Component
{
    public float shakeValue = 0.3f;
    public float shakeDuration = 0.3f;

    protected override void OnCreate() => Camera.Main?.Owner.Get<ARPGcameraC>()?.Shake(shakeValue, shakeDuration);
}
