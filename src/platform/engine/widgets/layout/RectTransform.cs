namespace Spinhold.Engine;

/// <summary>
/// A rectangle anchored in its parent's, in canvas units with y up. Its world space is the window's pixels from the
/// bottom left. Anchors that lie apart stretch it with the parent.
/// </summary>
public sealed class RectTransform : Transform
{
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Anchor.Center;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>The point of the rectangle that is placed, and about which it turns and scales.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>The pivot's distance from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set => Change(ref field, value); }

    /// <summary>How much larger the rectangle is than the area between its anchors.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); }

    public Vector2 Size
    {
        get => SizeDelta + AnchoredSize;
        set => SizeDelta = value - AnchoredSize;
    }

    public float Width { get => Size.X; set => SetSize(Axis.Horizontal, value); }

    public float Height { get => Size.Y; set => SetSize(Axis.Vertical, value); }

    /// <summary>The rectangle in its own space, where the pivot is at zero.</summary>
    public Box Bounds
    {
        get
        {
            var size = Size;
            return new Box(-Pivot * size, (Vector2.One - Pivot) * size);
        }
    }

    /// <summary>The smallest upright box around the rectangle, in window pixels.</summary>
    public Box ScreenBounds
    {
        get
        {
            var (bounds, space) = (Bounds, LocalToWorld);
            var center = Vector2.Transform(bounds.Center, space);
            var reach = (Vector2.Abs(new(space.M11, space.M12)) * bounds.Width
                + Vector2.Abs(new(space.M21, space.M22)) * bounds.Height) / 2;
            return new Box(center - reach, center + reach);
        }
    }

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + AnchoredPosition, 0);
        set => AnchoredPosition = value.AsVector2() - AnchorPoint;
    }

    // A canvas may belong to an object in the 3D world without moving along with it.
    protected override RectTransform? Above => base.Above as RectTransform;

    private Vector2 AnchoredSize =>
        AnchorMin == AnchorMax || Above is not { } above ? default : above.Size * (AnchorMax - AnchorMin);

    private Vector2 AnchorPoint => Above?.Bounds.At(Vector2.Lerp(AnchorMin, AnchorMax, Pivot)) ?? default;

    public void SetSize(Axis axis, float size) =>
        SizeDelta = SizeDelta.WithElement((int)axis, size - AnchoredSize[(int)axis]);

    /// <summary>Keeps its size and puts its <paramref name="point"/> at an offset from the same point of the parent.</summary>
    public void Pin(Vector2 point, Vector2 offset = default)
    {
        AnchorMin = AnchorMax = Pivot = point;
        AnchoredPosition = offset;
    }

    /// <summary>Follows all four edges of the parent at these distances.</summary>
    public void Stretch(Insets margin = default)
    {
        (AnchorMin, AnchorMax, SizeDelta) = (Vector2.Zero, Vector2.One, -margin.Size);
        AnchoredPosition = new Vector2(margin.Left, margin.Bottom) - margin.Size * Pivot;
    }

    /// <summary>A point in window pixels, in this rectangle's own space.</summary>
    public Vector2 ToLocal(Vector2 screenPoint) => InverseTransformPoint(new Vector3(screenPoint, 0)).AsVector2();

    public bool Contains(Vector2 screenPoint) => ScreenBounds.Contains(screenPoint) && Bounds.Contains(ToLocal(screenPoint));
}
