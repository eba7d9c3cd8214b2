/*
 * Keeps widgets alive between frames while callers ask for them anew in each one. Show finds or
 * builds a widget and moves it to the next child position, so children stand in call order.
 * EndFrame must close each frame: it hides the children past that count and restarts the counting.
 */
namespace Spinhold.Engine;

/// <summary>A canvas whose widgets are lent to immediate-mode calls, and hidden once nobody asks for them.</summary>
internal sealed class GuiLayer(string name, int order)
{
    private readonly Dictionary<(Template Look, string Name, int Occurrence), GuiWidget> widgets = [];
    private readonly Dictionary<(Template Look, string Name), int> occurrences = [];
    private SceneObject? canvas;
    private int shown;

    public GuiWidget? Last { get; private set; }

    public GuiWidget Show(Template look, string widgetName, Box area)
    {
        if (!canvas.Exists())
        {
            // The old widgets hung on the lost canvas, so none may be found again.
            widgets.Clear();
            canvas =
                World.Add(new SceneObject(name, new RectTransform()) { SurvivesLoads = true }.With(new Canvas { Order = order }));
        }
        // A second "Buy" of the same look in one frame gets occurrence 2, hence its own widget.
        var key = (look, widgetName, occurrences[(look, widgetName)] = occurrences.GetValueOrDefault((look, widgetName)) + 1);
        if (!widgets.TryGetValue(key, out var widget)) widgets[key] = widget = GuiWidget.Make(look, widgetName, canvas);
        if (canvas.Children[shown] != widget.Owner) widget.Owner.SiblingIndex = shown;
        shown++;
        widget.Place(area);
        // Read before the activation below, which would make it always false.
        widget.IsNew = !widget.Owner.IsActiveSelf;
        widget.Owner.SetActive(true);
        return Last = widget;
    }

    public void EndFrame()
    {
        if (canvas.Exists())
        {
            for (var i = shown; i < canvas.Children.Count; i++) canvas.Children[i].SetActive(false);
            if (shown > 0) LayoutGroup.Rebuild(canvas);
        }
        occurrences.Clear();
        (shown, Last) = (0, null);
    }
}
