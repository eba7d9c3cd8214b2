namespace Spinhold.Drive;

/// <summary>Letting time pass, and looking at what it brings.</summary>
internal sealed class WatchCommands(DrivenGame game) : CommandFamily(game)
{
    private const float Patience = 30;

    public void Wait(float seconds) => Game.Pass(seconds);

    public void Scene(string name)
    {
        if (Scenes.Current?.Name == name) return;
        var arrived = Game.PassUntil(() => Scenes.Current?.Name == name, Patience);
        if (!arrived) throw new CommandFailure($"the scene is {Scenes.Current?.Name}");
        Game.Settle();
    }

    public void See(string text)
    {
        if (!Game.PassUntil(() => IsShown(text), Patience)) throw new CommandFailure($"\"{text}\" is not among {Texts()}");
    }

    public void Gone(string text)
    {
        if (!Game.PassUntil(() => !IsShown(text), Patience)) throw new CommandFailure($"\"{text}\" is still shown");
    }

    public string Texts() => Answer.Json(WidgetSearch.VisibleTexts());

    /// <summary>The pixel of a screenshot at which a widget's middle lies, whether or not the pointer can reach it.</summary>
    public string Where(string name)
    {
        if (WidgetSearch.Find(name) is not [var widget, ..]) throw new CommandFailure($"there is no \"{name}\"");
        var middle = widget.Rect.ScreenBounds.Center;
        return $"{middle.X:0} {Screen.Height - middle.Y:0}";
    }

    /// <summary>
    /// Where the widgets of that name are drawn now, as "left top width height" in the pixels of a screenshot. A picture
    /// that is switched off is not drawn, nor is what is hidden or off screen.
    /// </summary>
    public string Drawn(string name) => Answer.Json(
        from widget in WidgetSearch.Find(name)
        where widget.Get<Graphic>() is null || widget.GetRunning<Graphic>() is not null
        let visible = Canvas.VisibleBounds(widget)
        where !visible.IsEmpty
        select $"{visible.Min.X:0} {Screen.Height - visible.Max.Y:0} {visible.Width:0} {visible.Height:0}");

    /// <summary>The names of the controls that can be clicked now.</summary>
    public string Controls() => Answer.Json(
        from widget in WidgetSearch.Active()
        where widget.GetRunning<IPressHandler>() is not null && Aim.At<IPressHandler>(widget).Obstacle == Obstacle.None
        select widget.Name);

    private static bool IsShown(string text) => WidgetSearch.VisibleTexts().Exists(shown => shown.Contains(text));
}
