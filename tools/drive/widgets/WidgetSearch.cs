namespace Spinhold.Drive;

/// <summary>Finds what a script means by NAME: an object's name or a text, narrowed by `Parent/NAME` and `NAME#2`.</summary>
internal static class WidgetSearch
{
    /// <summary>The active widgets, back to front.</summary>
    public static List<SceneObject> Active()
    {
        var found = new List<SceneObject>();
        foreach (var canvas in Canvas.All) Collect(canvas.Owner, found);
        return found;
    }

    public static List<string> VisibleTexts() =>
    [
        .. from widget in Active()
           let label = widget.GetRunning<Label>()
           where label is { Text.Length: > 0, Color.A: > 0 } && !Canvas.VisibleBounds(widget).IsEmpty
           select label.PlainText,
        .. Gui.Texts,
    ];

    public static List<SceneObject> Find(string query) => Find(query, Active());

    /// <summary>Whether there is such a widget at all, active or not.</summary>
    public static bool Exists(string query) => Find(query, [.. World.Roots.SelectMany(root => root.Tree())]).Count > 0;

    private static List<SceneObject> Find(string query, List<SceneObject> widgets)
    {
        // Taken literally first: a text such as "3/5" is not a path.
        if (Matches(query, widgets) is { Count: > 0 } literal) return literal;

        var (slash, hash) = (query.LastIndexOf('/'), query.LastIndexOf('#'));
        if (hash > slash && int.TryParse(query.AsSpan(hash + 1), out var place) && place > 0)
        {
            return [.. Find(query[..hash], widgets).Skip(place - 1).Take(1)];
        }
        if (slash < 0) return [];
        var named = Matches(query[(slash + 1)..], widgets);
        return [.. Find(query[..slash], widgets).SelectMany(parent => Belonging(parent, named)).Distinct()];
    }

    private static List<SceneObject> Matches(string name, List<SceneObject> widgets)
    {
        var byName = widgets.FindAll(widget => widget.Name == name);
        // A button that is named as its caption reads is one match, not two.
        var byText = widgets.Where(widget => widget.Get<Label>()?.PlainText == name
            && !byName.Contains(widget) && !byName.Exists(named => named == widget.GetInParents<Control>()?.Owner));
        return [.. byName, .. byText];
    }

    /// <summary>Those inside a parent. A text stands for the smallest thing around it that holds any, such as its row.</summary>
    private static List<SceneObject> Belonging(SceneObject parent, List<SceneObject> widgets)
    {
        for (var around = parent; around is not null; around = around.Parent)
        {
            var inside = widgets.FindAll(widget => widget.IsWithin(around));
            if (inside.Count > 0 || parent.Get<Label>() is null) return inside;
        }
        return [];
    }

    private static void Collect(SceneObject node, List<SceneObject> found)
    {
        if (node is not { IsActive: true, Transform: RectTransform }) return;
        found.Add(node);
        for (var i = 0; i < node.Children.Count; i++) Collect(node.Children[i], found);
    }
}
