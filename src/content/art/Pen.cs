using SkiaSharp;

namespace Spinhold.Content;

/// <summary>Draws in the house style, back to front, with the sun at the top left.</summary>
public sealed partial class Pen(SKCanvas canvas)
{
    /// <summary>How far the outline reaches beyond a shape. 3 suits an icon; 0 leaves it out.</summary>
    public float OutlineWidth { get; set; } = 3;

    public Color OutlineColor { get; set; } = Palette.Outline;

    /// <summary>The house style in one call: a dark outline, a lit and a shaded side, and a highlight.</summary>
    public void Solid(Shape shape, Color color)
    {
        Matte(shape, color);
        Shine(shape);
    }

    /// <summary>Like <see cref="Solid"/> without the highlight: cloth, wood, stone.</summary>
    public void Matte(Shape shape, Color color)
    {
        Outline(shape);
        Shaded(shape, color);
    }

    /// <summary>An outline round a plain fill: small details, openings.</summary>
    public void Flat(Shape shape, Ink ink)
    {
        Outline(shape);
        Fill(shape, ink);
    }

    /// <summary>The lit and the shaded side, without an outline.</summary>
    public void Shaded(Shape shape, Color color)
    {
        var depth = Thickness(shape) * 0.13f;
        Fill(shape, color.Shade());
        using (Inside(shape)) Fill(shape.Moved(-0.6f * depth, -depth), Ink.Down(color.Light(), color, color));
    }

    /// <summary>A streak of light just inside the top left edge.</summary>
    public void Shine(Shape shape, float strength = 0.85f)
    {
        var step = MathF.Min(Thickness(shape) * 0.07f, 4);
        var inner = shape.Grown(-step);
        var clear = Color.White.WithAlpha(0);
        using var clip = Outside(inner.Moved(0.8f * step, 1.2f * step));
        Fill(inner, Ink.Slant(Color.White.WithAlpha(strength), Color.White.WithAlpha(strength), clear, clear));
    }

    /// <summary>The outline alone. Round a union drawn first, it gives a group a heavier silhouette.</summary>
    public void Outline(Shape shape, float? width = null)
    {
        var reach = width ?? OutlineWidth;
        if (reach <= 0) return;
        // In two steps, since a stroke that fills as well would close the hole of a ring.
        Line(shape, width: 2 * reach);
        Fill(shape, OutlineColor);
    }

    /// <summary>A fill and nothing else, with soft edges when blurred.</summary>
    public void Fill(Shape shape, Ink ink, float blur = 0)
    {
        using var soft = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        using var paint = new SKPaint { IsAntialias = true, MaskFilter = soft };
        Draw(shape, ink, paint);
    }

    /// <summary>A line along a path or round a shape, by default in the outline's colour.</summary>
    public void Line(Shape path, Ink? ink = null, float width = 2.5f)
    {
        using var paint = Shape.Stroke(width);
        Draw(path, ink ?? OutlineColor, paint);
    }

    /// <summary>Light that fades out from a point.</summary>
    public void Glow(float x, float y, float radius, Color color) =>
        Fill(Shape.Circle(x, y, radius), Ink.Radial(color, color.WithAlpha(color.A * 0.4f), color.WithAlpha(0)));

    /// <summary>The shadow of something that stands on the ground.</summary>
    public void Shadow(float x, float y, float radius) =>
        Fill(Shape.Oval(x, y, radius, radius / 4), Palette.Outline.WithAlpha(0.22f));

    /// <summary>A four-pointed twinkle.</summary>
    public void Sparkle(float x, float y, float radius, Color? color = null)
    {
        using var place = At(x, y, radius);
        Fill("M0-1Q.14-.14 1 0Q.14.14 0 1Q-.14.14-1 0Q-.14-.14 0-1Z", color ?? Color.White);
    }

    /// <summary>Outlined lettering centred on a point.</summary>
    public void Text(string text, float x, float y, float size, Color color) =>
        Flat(Shape.Letters(text, x, y, size), Ink.Down(color.Light(), color, color.Shade(0.5f)));

    /// <summary>Another picture, centred on a point, at this width.</summary>
    public void Place(Picture picture, float x, float y, float width, float degrees = 0)
    {
        using var place = At(x, y, width / picture.Size.X, degrees);
        canvas.Translate(-picture.Size.X / 2, -picture.Size.Y / 2);
        canvas.ClipRect(SKRect.Create(picture.Size.X, picture.Size.Y));
        picture.Paint(canvas);
    }

    private static float Thickness(Shape shape) => MathF.Min(shape.Bounds.Width, shape.Bounds.Height);

    private void Draw(Shape shape, Ink ink, SKPaint paint)
    {
        ink.Load(paint, shape.Bounds);
        canvas.DrawPath(shape.Area, paint);
    }
}
