namespace Spinhold.Engine;

/// <summary>A track with a thumb that shows, and drags, a scroll view's position. The thumb hides when everything fits.</summary>
public sealed class Scrollbar : Widget, IDragHandler
{
    private const float ShortestThumb = 32;

    public ScrollView View = null!;

    /// <summary>A child that is stretched over the track.</summary>
    public RectTransform Thumb = null!;

    private float Travel => View.UnseenBefore + View.Range + View.UnseenAfter;

    private float TrackLength => MathF.Max(Rect.Size[(int)View.Axis], ShortestThumb + 1);

    private float ThumbShare => MathF.Max(View.ViewLength / (View.ViewLength + Travel), ShortestThumb / TrackLength);

    public void OnDrag(PointerEvent pointer)
    {
        if (Travel < 1) return;
        var moved = (View.Axis == Axis.Vertical ? -pointer.Delta.Y : pointer.Delta.X) / Canvas.PixelsPerUnit;
        View.Glide(moved * Travel / (TrackLength * (1 - ThumbShare)));
    }

    protected override void OnLateFrame()
    {
        Thumb.Owner.SetActive(Travel >= 1);
        if (Travel < 1) return;
        var start = Maths.Clamp01((View.UnseenBefore + View.Offset) / Travel) * (1 - ThumbShare);
        var end = start + ThumbShare;
        (Thumb.AnchorMin, Thumb.AnchorMax) = View.Axis == Axis.Vertical
            ? (new Vector2(0, 1 - end), new Vector2(1, 1 - start))
            : (new Vector2(start, 0), new Vector2(end, 1));
    }
}
