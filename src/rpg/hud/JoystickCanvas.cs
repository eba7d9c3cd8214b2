/// <summary>The knob of an on-screen stick, which follows the pointer that holds it.</summary>
public sealed class JoystickCanvas : Component, IPressHandler
{
    /// <summary>From -1 to 1 on each axis.</summary>
    public Vector2 position;

    public bool press;

    /// <summary>How far the knob goes from the middle.</summary>
    public float limit = 50;

    public void OnPointerDown(PointerEvent pointer) => press = true;

    public void OnPointerUp(PointerEvent pointer) => ResetJoystick();

    public void ResetJoystick() => (press, position, Owner.Rect.AnchoredPosition) = (false, default, default);

    protected override void OnFrame()
    {
        if (!press) return;
        var pad = Owner.Parent!.Rect;
        Owner.Rect.AnchoredPosition = Vector2.Clamp(pad.ToLocal(Input.Pointer) - pad.Bounds.Center, new(-limit), new(limit));
        position = Owner.Rect.AnchoredPosition / limit;
    }

    protected override void OnDisable() => ResetJoystick();
}
