namespace Spinhold.Engine;

/// <summary>An on-screen stick. It tilts towards the pointer that holds it, fully at the rim of its rectangle.</summary>
public sealed class Stick : Widget, IPressHandler
{
    /// <summary>The knob, which is moved away from its anchor as the stick tilts.</summary>
    public RectTransform? Handle;

    /// <summary>A smaller tilt counts as rest.</summary>
    public float DeadZone = 0.08f;

    private Vector2? held;

    /// <summary>The tilt while no pointer holds the stick, for keys that stand in for it.</summary>
    public Vector2 Steering { get; set; }

    public bool IsHeld => held is not null;

    /// <summary>At most 1 long, with y up.</summary>
    public Vector2 Tilt
    {
        get
        {
            var tilt = held ?? Steering;
            return tilt.Length() < DeadZone ? default : tilt / MathF.Max(1, tilt.Length());
        }
    }

    public float Horizontal => Tilt.X;

    public float Vertical => Tilt.Y;

    public void OnPointerDown(PointerEvent pointer) => held = TiltTowards(pointer.Position);

    public void OnPointerUp(PointerEvent pointer) => held = null;

    protected override void OnFrame()
    {
        if (IsHeld) held = TiltTowards(Input.Pointer);
    }

    protected override void OnLateFrame() => Handle?.AnchoredPosition = Tilt * Rect.Size / 2;

    protected override void OnDisable() => (held, Steering) = (null, default);

    private Vector2 TiltTowards(Vector2 pointer) => (Rect.ToLocal(pointer) - Rect.Bounds.Center) / (Rect.Size / 2);
}
