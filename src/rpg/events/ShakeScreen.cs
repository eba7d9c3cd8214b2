/// <summary>Makes a camera other than the adventure's own tremble.</summary>
public sealed class ShakeScreen : Component
{
    public bool onShaking;
    public float shakeValue = 0.3f;
    public float shakingv;

    /// <summary>The message that an event sends, which carries the duration alone.</summary>
    public void Shake(float dur) => Shake(shakeValue, dur);

    public void Shake(float val, float dur)
    {
        if (onShaking) return;
        (onShaking, shakingv) = (true, val);
        After(dur, () => onShaking = false);
    }

    protected override void OnLateFrame()
    {
        if (onShaking) Transform.Position += Vector3.UnitY * Dice.Range(-shakingv, shakingv) * 0.2f;
    }
}
