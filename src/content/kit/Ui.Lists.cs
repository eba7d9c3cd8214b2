namespace Spinhold.Content;

public static partial class Ui
{
    private const float ListRim = 3, ScrollbarRoom = 22, ShortestList = 96;

    /// <summary>Rows that scroll up and down, as wide as the list. They go under <see cref="ScrollView.Content"/>.</summary>
    /// <param name="empty">What the list says while it shows nothing.</param>
    public static ScrollView List(string empty, params IEnumerable<IScenePart> rows) =>
        Scrolling(Axis.Vertical, Column(rows), empty);

    /// <summary>Cells that scroll sideways, as high as the strip.</summary>
    public static ScrollView Strip(string empty, params IEnumerable<IScenePart> cells) =>
        Scrolling(Axis.Horizontal, Split(cells).Spaced(Gap.Small), empty);

    /// <summary>Cells that fill each row and scroll up and down.</summary>
    public static ScrollView GridList(string empty, float cellWidth, float cellHeight, params IEnumerable<IScenePart> cells) =>
        Scrolling(Axis.Vertical, Grid(0, cellWidth, cellHeight, cells), empty);

    private static ScrollView Scrolling(Axis axis, SceneObject content, string empty)
    {
        var down = axis == Axis.Vertical;
        var (rect, rules) = (content.Named("Content").Rect, content.Require<LayoutItem>());
        (rules.FitWidth, rules.FitHeight) = (!down, down);
        (rect.AnchorMin, rect.AnchorMax) = down ? (Anchor.TopLeft, Anchor.TopRight) : (Anchor.BottomLeft, Anchor.TopLeft);
        rect.Pivot = Anchor.TopLeft;

        // Rows scroll right up to the hollow's rim; the room before the first and after the last is the content's own.
        content.Padded(down ? 0 : Gap.Small, down ? Gap.Small : 0);
        var margin = down
            ? new Insets(Gap.Small + ListRim, ListRim, ScrollbarRoom, ListRim)
            : new Insets(ListRim, Gap.Small + ListRim, ListRim, ScrollbarRoom);
        var crate = Icon(Glyphs.Empty, 80).Owner;
        var note = Column(crate, Body(empty).Tinted(Palette.Muted).Wrapped())
            .Named("Empty").Aligned(Anchor.Center).Fill(Gap.Medium).Entering().Inactive();
        var view = Node("List", 280, 200).On(Skins.Well).Grow().Add(new ScrollView { Content = rect, Axis = axis });
        view.Owner.Require<LayoutItem>().MinSize = new Vector2(ShortestList);
        view.Holding(Node("Viewport").Fill(margin).With(new Clip()).Holding(content), ScrollbarOf(view), note);
        return empty.Length == 0 ? view : view.With(new EmptyNote { Content = content, Note = note, Picture = crate });
    }

    private static Scrollbar ScrollbarOf(ScrollView view)
    {
        var down = view.Axis == Axis.Vertical;
        var thumb = Node("Thumb").Fill(down ? new Insets(7, 0) : new Insets(0, 7)).Add(new Image { Picture = Skins.Thumb });
        var bar = Node("Scrollbar").Holding(thumb).Add(new Scrollbar { View = view, Thumb = thumb.Rect });
        (bar.Rect.AnchorMin, bar.Rect.AnchorMax, bar.Rect.Pivot, bar.Rect.SizeDelta) = down
            ? (Anchor.BottomRight, Anchor.TopRight, Anchor.Right, new Vector2(ScrollbarRoom + 2, -Gap.Large))
            : (Anchor.BottomLeft, Anchor.BottomRight, Anchor.Bottom, new Vector2(-Gap.Large, ScrollbarRoom + 2));
        return bar;
    }
}
