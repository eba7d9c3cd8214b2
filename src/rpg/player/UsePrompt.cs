/// <summary>The immediate-mode prompt that says what a key would do here.</summary>
public static class UsePrompt
{
    public static void Draw(GuiSkin skin, Picture? plate, string text, GuiStyle? style = null)
    {
        if (Clock.Scale == 0 || GlobalConditionC.freezeAll) return;
        var (hud, box) = (Gui.Hud(skin), new Box(Gui.Size.X / 2 - 120, Gui.Size.Y - 180, 240, 48));
        hud.Picture(box, plate);
        hud.Label(box, text, style ?? skin.Figure);
    }
}
