namespace Spinhold.Content;

/// <summary>Modifiers that size and place a widget, in canvas units with y up. Each returns what it was given.</summary>
public static class Placement
{
    public static T Sized<T>(this T part, float width, float height) where T : IScenePart => part.Wide(width).High(height);

    public static T Wide<T>(this T part, float width) where T : IScenePart => part.Fixed(Axis.Horizontal, width);

    public static T High<T>(this T part, float height) where T : IScenePart => part.Fixed(Axis.Vertical, height);

    /// <summary>Takes a share of the room that the others in its row or column leave, unless its size that way is set.</summary>
    public static T Grow<T>(this T part, float share = 1) where T : IScenePart
    {
        Rules(part).Grow = share;
        return part;
    }

    /// <summary>
    /// Keeps whatever size its rectangle is given, starting at this one: no row, column or list changes it. For rows that
    /// size themselves.
    /// </summary>
    public static T SizedBySelf<T>(this T part, float width, float height) where T : IScenePart
    {
        var rules = Rules(part);
        (rules.FitWidth, rules.FitHeight, rules.NoStretch, rules.Grow) = (false, false, true, 0);
        part.Owner.Rect.Size = new Vector2(width, height);
        return part;
    }

    /// <summary>Sits at an <see cref="Anchor"/> of the parent, moved by x and y, outside any row or column.</summary>
    public static T At<T>(this T part, Vector2 anchor, float x = 0, float y = 0) where T : IScenePart
    {
        Rules(part).IgnoreLayout = true;
        part.Owner.Rect.Pin(anchor, new Vector2(x, y));
        return part;
    }

    /// <summary>Covers the parent but for a margin, outside any row or column.</summary>
    public static T Fill<T>(this T part, float margin = 0) where T : IScenePart => part.Fill(new Insets(margin));

    public static T Fill<T>(this T part, Insets margin) where T : IScenePart
    {
        var rules = Rules(part);
        (rules.IgnoreLayout, rules.FitWidth, rules.FitHeight) = (true, false, false);
        part.Owner.Rect.Stretch(margin);
        return part;
    }

    /// <summary>Runs along the parent's top or bottom edge.</summary>
    public static T Along<T>(this T part, Vector2 edge, float height, float margin = 0) where T : IScenePart
    {
        var rect = part.Fill().Owner.Rect;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (edge with { X = 0 }, edge with { X = 1 }, edge with { X = 0.5f });
        rect.SizeDelta = new Vector2(-2 * margin, height);
        rect.AnchoredPosition = new Vector2(0, margin * (1 - 2 * edge.Y));
        return part;
    }

    /// <summary>Where a text, a picture or the children of a row, column or grid sit in its rectangle.</summary>
    public static T Aligned<T>(this T part, Vector2 anchor) where T : IScenePart
    {
        if (part is Label label) label.Alignment = anchor;
        else if (part is Image image) image.Alignment = anchor;
        else Layout(part).Alignment = anchor;
        return part;
    }

    /// <summary>The distance between the children of a row, column, grid or list.</summary>
    public static T Spaced<T>(this T part, float gap) where T : IScenePart
    {
        (Layout(part) as LineLayout)?.Spacing = gap;
        (Layout(part) as GridLayout)?.Spacing = new Vector2(gap);
        return part;
    }

    public static T Padded<T>(this T part, float across, float? down = null) where T : IScenePart
    {
        Layout(part).Padding = new Insets(across, down ?? across);
        return part;
    }

    private static T Fixed<T>(this T part, Axis axis, float size) where T : IScenePart
    {
        var (rules, rect) = (Rules(part), part.Owner.Rect);
        if (axis == Axis.Horizontal) rules.FitWidth = false;
        else rules.FitHeight = false;
        rules.MinSize[(int)axis] = rules.MaxSize[(int)axis] = size;
        if (rect.AnchorMin[(int)axis] != rect.AnchorMax[(int)axis])
        {
            rect.AnchorMin = rect.AnchorMin.WithElement((int)axis, 0.5f);
            rect.AnchorMax = rect.AnchorMax.WithElement((int)axis, 0.5f);
        }
        rect.SetSize(axis, size);
        return part;
    }

    private static LayoutItem Rules(IScenePart part) => part.Ensure<LayoutItem>();

    private static LayoutGroup Layout(IScenePart part) =>
        (part.Owner.Get<ScrollView>()?.Content.Owner ?? part.Owner).Require<LayoutGroup>();
}
