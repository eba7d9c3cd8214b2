/// <summary>Where a scroll view's content must be for one of its rows to sit in the middle of the view.</summary>
public static class ScrollUtils
{
    public static Vector2 GetSnapToPositionToBringChildIntoView(ScrollView view, RectTransform child)
    {
        Canvas.LayOutAll();
        return -(view.Viewport.LocalPosition + child.LocalPosition).AsVector2();
    }

    public static Vector2 GetAnchoredSnapToPositionToBringChildIntoView(ScrollView view, RectTransform child)
    {
        Canvas.LayOutAll();
        return -(view.Viewport.AnchoredPosition + child.AnchoredPosition);
    }

    /// <summary>Moves the content there, but only the way it scrolls: across that, the view has no ends to hold it.</summary>
    public static void SnapTo(ScrollView view, RectTransform child)
    {
        var axis = (int)view.Axis;
        var place = GetSnapToPositionToBringChildIntoView(view, child)[axis];
        view.Content.LocalPosition = view.Content.LocalPosition.WithElement(axis, place);
    }
}
