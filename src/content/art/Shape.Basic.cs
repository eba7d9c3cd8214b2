using SkiaSharp;

namespace Spinhold.Content;

public sealed partial class Shape
{
    /// <summary>A shape from SVG path data.</summary>
    public static Shape Path(string data) =>
        new(SKPath.ParseSvgPathData(data) ?? throw new FormatException($"\"{data}\" is not path data."));

    public static Shape Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Shape Oval(float x, float y, float radiusX, float radiusY) =>
        Built(path => path.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    /// <summary>A box from its top left corner.</summary>
    public static Shape Rect(float x, float y, float width, float height, float radius = 0) =>
        Built(path => path.AddRoundRect(SKRect.Create(x, y, width, height), radius, radius));

    /// <summary>A star with a point straight up; <paramref name="waist"/> is the inner radius as a share of the outer.</summary>
    public static Shape Star(float x, float y, float radius, int points = 5, float waist = 0.52f) =>
        Fan(x, y, 2 * points, i => i % 2 == 0 ? radius : radius * waist);

    /// <summary>A regular polygon with a corner straight up.</summary>
    public static Shape Polygon(float x, float y, float radius, int sides) => Fan(x, y, sides, _ => radius);

    /// <summary>A slice of a disc, with 0 degrees straight up.</summary>
    public static Shape Wedge(float x, float y, float radius, float from, float sweep) => Built(path =>
    {
        path.MoveTo(x, y);
        path.ArcTo(new SKRect(x - radius, y - radius, x + radius, y + radius), from - 90, sweep, false);
        path.Close();
    });

    /// <summary>A thick line along SVG path data: handles, limbs, ropes.</summary>
    public static Shape Tube(string data, float width) => Path(data).Stroked(width).Simplified();

    /// <summary>Heavy lettering centred on a point.</summary>
    public static Shape Letters(string text, float x, float y, float size)
    {
        using var font = Typefaces.Font(size, bold: true);
        var letters = new Shape(font.GetTextPath(text)).Simplified();
        return letters.Moved(x - letters.Bounds.MidX, y + font.Metrics.CapHeight / 2);
    }

    public static Shape Union(params IEnumerable<Shape> shapes) => shapes.Aggregate((all, shape) => all + shape);

    private static Shape Fan(float x, float y, int corners, Func<int, float> radius) => Built(path => path.AddPoly(
    [
        .. Enumerable.Range(0, corners).Select(i =>
            new SKPoint(x + radius(i) * float.SinPi(2f * i / corners), y - radius(i) * float.CosPi(2f * i / corners))),
    ]));

    private static Shape Built(Action<SKPathBuilder> build)
    {
        using var builder = new SKPathBuilder();
        build(builder);
        return new Shape(builder.Detach());
    }

    // Overlapping contours would each get an outline of their own.
    private Shape Simplified() => new(Area.Simplify() ?? Area);
}
