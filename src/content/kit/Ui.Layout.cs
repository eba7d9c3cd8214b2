namespace Spinhold.Content;

/// <summary>
/// The themed widgets that every screen is made of. A builder's children are the ones it is given, in that order;
/// its own decoration comes after them.
/// </summary>
public static partial class Ui
{
    /// <summary>The root of a screen. A higher order is drawn on top.</summary>
    public static SceneObject Canvas(string name, int order = 0) => Node(name).With(new Canvas { Order = order });

    /// <summary>The canvas on which a scene's windows open.</summary>
    public static SceneObject MainCanvas()
    {
        var canvas = Canvas("CanvasMain");
        canvas.Tag = "CanvasMain";
        return canvas;
    }

    /// <summary>An invisible rectangle that covers its parent; its children place themselves.</summary>
    public static SceneObject Group(params IEnumerable<IScenePart> children) => Covering("Group").Holding(children);

    /// <summary>Side by side and centred, each at its own size.</summary>
    public static SceneObject Row(params IEnumerable<IScenePart> children) =>
        Line("Row", new LineLayout { Axis = Axis.Horizontal, Spacing = Gap.Medium, Alignment = Anchor.Center }, children);

    /// <summary>From the top down, each as wide as the column.</summary>
    public static SceneObject Column(params IEnumerable<IScenePart> children) => Line(
        "Column",
        new LineLayout { Axis = Axis.Vertical, Spacing = Gap.Small, Alignment = Anchor.Top, StretchAcross = true },
        children);

    /// <summary>Side by side and all of full height, in the room that a column leaves: the halves of a window.</summary>
    public static SceneObject Split(params IEnumerable<IScenePart> children) =>
        Line("Split", new LineLayout { Axis = Axis.Horizontal, Spacing = Gap.Medium, StretchAcross = true }, children).Grow();

    /// <summary>Cells of one size; 0 columns takes as many as fit.</summary>
    public static SceneObject Grid(int columns, float cellWidth, float cellHeight, params IEnumerable<IScenePart> children)
    {
        var layout = new GridLayout
        {
            Columns = columns,
            CellSize = new Vector2(cellWidth, cellHeight),
            Spacing = new Vector2(Gap.Small),
            Alignment = Anchor.Top,
        };
        return Line("Grid", layout, children);
    }

    /// <summary>Takes the room that the others in a row or column leave.</summary>
    public static SceneObject Spacer() => Node("Spacer").Grow();

    /// <summary>Makes a component, lets <paramref name="build"/> wire it, and puts it on the object that was built.</summary>
    public static T Wired<T>(Func<T, IScenePart> build) where T : Component, new()
    {
        var component = new T();
        return build(component).Owner.Add(component);
    }

    /// <summary>A bare rectangle, for widgets of one's own.</summary>
    public static SceneObject Node(string name, float width = 0, float height = 0) =>
        new(name, new RectTransform { SizeDelta = new Vector2(width, height) });

    // Unlike a filled widget, it still takes its place in a row or column.
    private static SceneObject Covering(string name) =>
        new(name, new RectTransform { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One });

    private static SceneObject Line(string name, LayoutGroup layout, IEnumerable<IScenePart> children) =>
        Node(name).With(layout, new LayoutItem { FitWidth = true, FitHeight = true }).Holding(children);
}
