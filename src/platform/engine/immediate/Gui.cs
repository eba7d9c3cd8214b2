namespace Spinhold.Engine;

/// <summary>How an immediate-mode label looks.</summary>
/// <param name="Alignment">Where the text sits in its rectangle, as an <see cref="Anchor"/>; left open, at the top left.</param>
public sealed record GuiStyle(TextStyle Text, Color Color, Vector2? Alignment = null);

/// <summary>
/// Immediate-mode drawing, over the canvases: what a component asks for in <see cref="Component.OnGui"/> is shown for that one
/// frame. Rectangles are in canvas units from the window's top left, with y down.
/// </summary>
public static partial class Gui
{
    private static readonly GuiStyle Plain = new(new TextStyle(18) { Outline = 1, EdgeColor = Color.Black }, Color.White);
    private static readonly List<(Picture Picture, Box Area)> Shown = [];
    private static Dictionary<Lettering, TextPicture> lettered = [];
    private static Dictionary<Lettering, TextPicture> letteredBefore = [];

    public static Vector2 Size => Screen.Size / Canvas.PixelsPerUnit;

    /// <summary>The labels of this frame.</summary>
    public static IEnumerable<string> Texts => lettered.Keys.Select(label => label.Text);

    /// <summary>A place in window pixels from the bottom left, as the pointer and the cameras give it.</summary>
    public static Vector2 FromScreen(Vector2 pixel) => new Vector2(pixel.X, Screen.Height - pixel.Y) / Canvas.PixelsPerUnit;

    public static void Label(Box area, string text, GuiStyle? style = null)
    {
        if (text.Length == 0) return;
        style ??= Plain;
        var align = style.Alignment is { } anchor ? new Vector2(anchor.X, 1 - anchor.Y) : default;
        var key = new Lettering(text, style, MathF.Round(area.Width));
        var picture = lettered[key] = lettered.GetValueOrDefault(key) ?? letteredBefore.GetValueOrDefault(key)
            ?? new TextPicture(new TextLayout([new TextSpan(text)], style.Text, 1, area.Width), style.Color, align.X);
        var margin = new Vector2(picture.Margin);
        var corner = area.At(align) - (picture.Size - 2 * margin) * align - margin;
        Shown.Add((picture, new Box(corner, corner + picture.Size)));
    }

    /// <summary>A picture stretched over a rectangle.</summary>
    public static void Picture(Box area, Picture picture) => Shown.Add((picture, area));

    internal static void BeginFrame()
    {
        Shown.Clear();
        (lettered, letteredBefore) = (letteredBefore, lettered);
        lettered.Clear();
    }

    internal static void Draw(DrawList list)
    {
        (list.Space, list.Clip, list.Alpha) = (Matrix4x4.CreateScale(list.PixelsPerUnit), Screen.Area, 1);
        foreach (var (picture, area) in Shown)
        {
            var box = list.Snap(new Box(area.Min.X, Size.Y - area.Max.Y, area.Width, area.Height));
            if (picture.Border != default) ImageShapes.AddSliced(list, picture, box, Color.White, false);
            else list.Add(new Raster(picture, box.Size * list.PixelsPerUnit), box, Box.Unit, Color.White);
        }
    }

    private readonly record struct Lettering(string Text, GuiStyle Style, float Width);
}
