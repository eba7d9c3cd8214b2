namespace Spinhold.Content;

/// <summary>Pieces that the battle's lobby and its HUD share.</summary>
internal static class BattleWidgets
{
    public static Button ToMenu() => Exit("00_Menu", back => Ui.Quiet("Menu", back, Glyphs.Back)).Named("BackToMenu");

    /// <summary>A button that leaves the room service, and this scene for another.</summary>
    public static Button Exit(string scene, Func<Action, Button> button)
    {
        var back = new Back { LobbyScene = scene };
        return button(back.BackToLobby).With(back);
    }

    public static SceneObject Warning(Label text, params IEnumerable<IScenePart> actions) =>
        Ui.Card([Ui.Icon(Glyphs.Info, 40), text, .. actions]).On(Skins.CardOf(Palette.Ruby.Shade())).Entering();

    /// <summary>A group around the widget that shows it only while something holds.</summary>
    public static SceneObject While(this IScenePart widget, Func<bool> holds) =>
        Ui.Group(widget.Owner.Inactive()).With(new ShownWhile { Target = widget.Owner, Holds = holds });

    public static Label Showing(this Label label, Func<string> text, float widest = float.PositiveInfinity)
    {
        label.Owner.Require<LayoutItem>().MaxSize.X = widest;
        return label.With(new LiveText { Label = label, Text = text });
    }
}
