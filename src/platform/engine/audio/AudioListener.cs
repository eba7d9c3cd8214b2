namespace Spinhold.Engine;

/// <summary>Marks the object from which sources with a range are heard: usually the camera.</summary>
public sealed class AudioListener : Component
{
    public static AudioListener? Current { get; private set; }

    protected override void OnEnable() => Current = this;

    protected override void OnDisable()
    {
        if (Current == this) Current = null;
    }
}
