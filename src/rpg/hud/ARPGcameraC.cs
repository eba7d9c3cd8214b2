/// <summary>The adventure's camera, which trembles at a critical hit.</summary>
public sealed class ARPGcameraC : Component
{
    public bool onShaking;
    public float shakingv;

    /// <summary>Ignored while a shake lasts.</summary>
    public void Shake(float val, float dur)
    {
        if (onShaking) return;
        (onShaking, shakingv) = (true, val);
        After(dur, () => (onShaking, shakingv) = (false, 0));
    }

    protected override void OnEnable() => (onShaking, shakingv) = (false, 0);

    protected override void OnLateFrame()
    {
        if (onShaking && Clock.Delta > 0) Transform.Position += Vector3.UnitY * Dice.Range(-shakingv, shakingv) * 0.2f;
    }
}
