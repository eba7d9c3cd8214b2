/// <summary>What the immediate-mode windows have in common.</summary>
public static class ImmediateParts
{
    /// <summary>A window's place, unless it has been dragged out of reach.</summary>
    public static Box OnScreenOr(this Box place, Box original) =>
        place.Min.X >= Gui.Size.X - 30 || place.Min.Y >= Gui.Size.Y - 30 || place.Min.X <= -70 || place.Min.Y <= -70
            ? original : place;

    public static void Purse(this GuiArea window, Box area, int cash)
    {
        window.Box(area);
        window.Label(area, Wording.Of("$ {0}", cash), window.Skin.Figure);
    }

    /// <summary>A hollow with the picture, name and descriptions of what the pointer rests on.</summary>
    public static void Describe(this GuiArea window, Box area, Ware? ware)
    {
        window.Box(area, ware is null ? "Point at something to read about it" : "");
        if (ware is null) return;
        var (x, y, width) = (area.Min.X + 16, area.Min.Y + 16, area.Width - 32);
        window.Picture(new Box(x, y, 64, 64), ware.icon);
        window.Label(new Box(x + 72, y, width - 72, 40), ware.itemName, window.Skin.Heading);
        window.Label(new Box(x + 72, y + 38, width - 72, 26), Wording.Of("$ {0}", ware.price));
        window.Label(new Box(x, y + 80, width, area.Height - 108), ware.Descriptions, window.Skin.Small);
    }

    /// <summary>A picture to click, with a name and a second line beside it.</summary>
    public static bool Entry(this GuiArea window, Box area, Picture? icon, string name, string detail)
    {
        var (x, y, side) = (area.Min.X, area.Min.Y, area.Height);
        window.Label(new Box(x + side + 8, y + 6, area.Width - side - 12, side / 2), name);
        window.Label(new Box(x + side + 8, y + side / 2 + 4, area.Width - side - 12, side / 2 - 6), detail, window.Skin.Small);
        return window.Slot(new Box(x, y, side, side), icon, name);
    }

    /// <summary>A message over everything else. True once it has been acknowledged.</summary>
    public static bool Notice(this GuiSkin skin, string title, string message)
    {
        var window = Gui.Window(440, 230, title, skin);
        window.Label(new Box(32, 64, 376, 56), message, skin.Figure);
        return window.Primary(new Box(140, 132, 160, 56), "OK");
    }
}
