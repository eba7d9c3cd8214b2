using SkiaSharp;

namespace Spinhold.Content;

/// <summary>
/// An area that never changes, with y down and angles in degrees clockwise. A string of SVG path data is a shape too.
/// Shapes combine with <c>+</c> (union), <c>-</c> (difference) and <c>&amp;</c> (overlap).
/// </summary>
public sealed partial class Shape
{
    private Shape(SKPath path) => Area = path;

    public SKRect Bounds => Area.TightBounds;

    internal SKPath Area { get; }

    public static implicit operator Shape(string data) => Path(data);

    public static Shape operator +(Shape a, Shape b) => a.Combined(b, SKPathOp.Union);

    public static Shape operator -(Shape a, Shape b) => a.Combined(b, SKPathOp.Difference);

    public static Shape operator &(Shape a, Shape b) => a.Combined(b, SKPathOp.Intersect);

    public Shape Moved(float x, float y) => Mapped(SKMatrix.CreateTranslation(x, y));

    /// <summary>Turned about a point, by default the middle of an icon.</summary>
    public Shape Turned(float degrees, float x = 50, float y = 50) => Mapped(SKMatrix.CreateRotationDegrees(degrees, x, y));

    /// <summary>Scaled about its own middle.</summary>
    public Shape Scaled(float across, float? down = null) =>
        Mapped(SKMatrix.CreateScale(across, down ?? across, Bounds.MidX, Bounds.MidY));

    /// <summary>The mirror image in an upright line.</summary>
    public Shape Flipped(float x = 50) => Mapped(SKMatrix.CreateScale(-1, 1, x, 0));

    /// <summary>Together with its mirror image: draw one half, get the whole.</summary>
    public Shape Mirrored(float x = 50) => this + Flipped(x);

    /// <summary>Copies spread evenly round a point: petals, cogs, rays.</summary>
    public Shape Around(int count, float x = 50, float y = 50) =>
        Union(Enumerable.Range(0, count).Select(i => Turned(360f * i / count, x, y)));

    /// <summary>Copies in a line, each a step further: planks, battlements.</summary>
    public Shape Repeated(int count, float stepX, float stepY = 0) =>
        Union(Enumerable.Range(0, count).Select(i => Moved(stepX * i, stepY * i)));

    /// <summary>The band of this width along the edge, or along an open path, with round ends.</summary>
    public Shape Stroked(float width)
    {
        using var paint = Stroke(width);
        return new Shape(paint.GetFillPath(Area, 8) ?? new SKPath());
    }

    /// <summary>Fatter all round; a negative amount makes it thinner.</summary>
    public Shape Grown(float amount) => amount >= 0 ? this + Stroked(2 * amount) : this - Stroked(-2 * amount);

    /// <summary>With the corners between straight edges rounded off.</summary>
    public Shape Rounded(float radius)
    {
        using var corners = SKPathEffect.CreateCorner(radius);
        using var paint = new SKPaint { PathEffect = corners };
        return new Shape(paint.GetFillPath(Area) ?? Area);
    }

    internal static SKPaint Stroke(float width) => new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    private Shape Combined(Shape other, SKPathOp operation) => new(Area.Op(other.Area, operation) ?? Area);

    private Shape Mapped(SKMatrix matrix)
    {
        var mapped = new SKPath();
        Area.Transform(matrix, mapped);
        return new Shape(mapped);
    }
}
