namespace Spinhold.Engine;

/// <summary>
/// Moves its content along one axis inside the content's parent, the viewport, by drag, wheel and inertia.
/// Code may move the content at any time, also during a drag; it is kept within its ends after each layout.
/// </summary>
public sealed class ScrollView : Widget, IDragHandler, IWheelHandler
{
    private const float WheelStep = 96, WheelRate = 18, Friction = 3.5f, RestingSpeed = 10, VelocityRate = 25;

    private static readonly List<ScrollView> Running = [];
    private static readonly List<ScrollView> Settling = [];

    public RectTransform Content = null!;
    public Axis Axis = Axis.Vertical;

    /// <summary>When off, only code moves the content.</summary>
    public bool Interactable = true;

    /// <summary>The length that a recycling list holds before and after its content, for the scrollbar.</summary>
    public float UnseenBefore, UnseenAfter;

    private bool dragging;
    private float glide;
    private (float Offset, float Range)? reported;

    /// <summary>The <see cref="NormalizedPosition"/> has changed: at most once a frame, after the layout.</summary>
    public event Action<Vector2>? Scrolled;

    public RectTransform Viewport => Content.Owner.Parent!.Rect;

    /// <summary>Canvas units a second, towards the content's end.</summary>
    public float Velocity { get; set; }

    public float ViewLength => Viewport.Size[(int)Axis];

    /// <summary>How far the content can move.</summary>
    public float Range => MathF.Max(0, Content.Size[(int)Axis] - ViewLength);

    /// <summary>How far the view is from the content's top or left edge.</summary>
    public float Offset
    {
        get => Axis == Axis.Vertical
            ? Content.LocalPosition.Y + Content.Bounds.Max.Y - Viewport.Bounds.Max.Y
            : Viewport.Bounds.Min.X - Content.LocalPosition.X - Content.Bounds.Min.X;
        set => Content.AnchoredPosition += Forward * (value - Offset);
    }

    /// <summary>x runs from 0 at the left to 1 at the right, y from 1 at the top to 0 at the bottom.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var share = Maths.InverseLerp(0, Range, Offset);
            return Axis == Axis.Vertical ? new Vector2(0, 1 - share) : new Vector2(share, 1);
        }
        set => Offset = Range * (Axis == Axis.Vertical ? 1 - value.Y : value.X);
    }

    private Vector2 Forward => Axis == Axis.Vertical ? Vector2.UnitY : -Vector2.UnitX;

    public void StopMovement() => Velocity = glide = 0;

    /// <summary>Moves smoothly by a distance towards the content's end.</summary>
    public void Glide(float distance) => (Velocity, glide) = (0, glide + distance);

    public void OnWheel(Vector2 notches)
    {
        if (Interactable) Glide(-WheelStep * (notches.Y + notches.X));
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        dragging = Interactable;
        StopMovement();
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!dragging) return;
        var moved = Vector2.Dot(pointer.Delta, Forward) / Canvas.PixelsPerUnit;
        Offset += moved;
        var seconds = MathF.Max(Clock.UnscaledDelta, 1e-3f);
        Velocity = float.Lerp(Velocity, moved / seconds, Maths.Approach(VelocityRate, seconds));
    }

    public void OnEndDrag(PointerEvent pointer) => dragging = false;

    internal static void SettleAll()
    {
        // A listener may open or close other views.
        Settling.AddRange(Running);
        foreach (var view in Settling)
            view.Call<ScrollView, float>(static (view, seconds) => view.Settle(seconds), Clock.UnscaledDelta);
        Settling.Clear();
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable()
    {
        Running.Remove(this);
        dragging = false;
        StopMovement();
    }

    private void Settle(float seconds)
    {
        var wanted = Offset + (dragging ? 0 : Coast(seconds));
        var allowed = Math.Clamp(wanted, 0, Range);
        if (MathF.Abs(allowed - Offset) > 1e-3f) Offset = allowed;
        if (!dragging && MathF.Abs(wanted - allowed) > 0.01f) MeetEnd(wanted - allowed);

        if (reported is var (offset, range) && MathF.Abs(offset - allowed) < 0.01f && range == Range) return;
        reported = (allowed, Range);
        Scrolled?.Invoke(NormalizedPosition);
        if (MathF.Abs(Offset - allowed) < 0.01f) return;

        // A recycling list has moved its rows: they must be in place for this frame, and the next one reports again.
        LayoutGroup.Rebuild(Owner);
        reported = null;
    }

    private void MeetEnd(float overshoot)
    {
        if (overshoot * (glide + Velocity) <= 0) return;
        // Where a recycling list is about to add rows, the rest of the way is only put off.
        if ((overshoot > 0 ? UnseenAfter : UnseenBefore) > 0) glide += overshoot;
        else StopMovement();
    }

    private float Coast(float seconds)
    {
        var glided = MathF.Abs(glide) < 0.5f ? glide : glide * Maths.Approach(WheelRate, seconds);
        glide -= glided;
        Velocity = MathF.Abs(Velocity) < RestingSpeed ? 0 : Velocity * (1 - Maths.Approach(Friction, seconds));
        return glided + Velocity * seconds;
    }
}
