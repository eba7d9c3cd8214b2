namespace Spinhold.Engine;

// What takes input is shown through real widgets, lent for the frame, so that pointer and keyboard treat it like any other.
public static partial class Gui
{
    private static readonly GuiLayer Back = new("GuiBack", order: -1);
    private static readonly GuiLayer Front = new("GuiFront", order: 100);

    /// <summary>The whole screen, behind every window: for a HUD.</summary>
    public static GuiArea Hud(GuiSkin skin) => new(Back, skin, default);

    /// <summary>The whole screen, over the canvases and over the windows asked for so far.</summary>
    public static GuiArea Overlay(GuiSkin skin) => new(Front, skin, default);

    /// <summary>A window that dims and blocks what is behind it. Dragging it moves <paramref name="place"/>.</summary>
    public static GuiArea Window(ref Box place, string title, GuiSkin skin)
    {
        Front.Show(skin.Dimmer, "Dimmer", new Box(Vector2.Zero, Size));
        var window = Front.Show(skin.Window, title, place);
        var moved = window.TakeDrag();
        place = new Box(place.Min + moved, place.Max + moved);
        window.Place(place);
        window.Caption?.Text = title;
        return new GuiArea(Front, skin, place.Min);
    }

    /// <summary>A window that stays in the middle of the screen.</summary>
    public static GuiArea Window(float width, float height, string title, GuiSkin skin)
    {
        var place = Centered(width, height);
        return Window(ref place, title, skin);
    }

    public static Box Centered(float width, float height) => new((Size.X - width) / 2, (Size.Y - height) / 2, width, height);

    internal static void EndFrame()
    {
        Back.EndFrame();
        Front.EndFrame();
    }
}
