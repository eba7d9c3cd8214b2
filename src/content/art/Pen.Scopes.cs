using SkiaSharp;

namespace Spinhold.Content;

public sealed partial class Pen
{
    /// <summary>Moves the origin to a point, then turns and scales. Outlines keep their weight in the picture.</summary>
    public Scope At(float x, float y, float scale = 1, float degrees = 0, bool flipped = false)
    {
        var scope = new Scope(this, canvas.Save());
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(flipped ? -scale : scale, scale);
        OutlineWidth /= scale;
        return scope;
    }

    /// <summary>Turns and scales about a point, by default the middle of an icon, keeping the coordinates.</summary>
    public Scope Turned(float degrees, float scale = 1, float x = 50, float y = 50)
    {
        var scope = At(x, y, scale, degrees);
        canvas.Translate(-x, -y);
        return scope;
    }

    /// <summary>Draws only within a shape: stripes, liquid, patterns.</summary>
    public Scope Inside(Shape shape) => Clipped(shape, SKClipOperation.Intersect);

    public Scope Outside(Shape shape) => Clipped(shape, SKClipOperation.Difference);

    /// <summary>Draws with another outline: thinner for details, tinted or none for what is far away.</summary>
    public Scope Outlined(float width, Color? color = null)
    {
        var scope = new Scope(this, canvas.Save());
        (OutlineWidth, OutlineColor) = (width, color ?? OutlineColor);
        return scope;
    }

    /// <summary>Washes all that is drawn with a colour, as strongly as its opacity says: haze, silhouettes.</summary>
    public Scope Washed(Color color)
    {
        using var wash = SKColorFilter.CreateBlendMode(color, SKBlendMode.SrcATop);
        using var paint = new SKPaint { ColorFilter = wash };
        return new Scope(this, canvas.SaveLayer(paint));
    }

    private Scope Clipped(Shape shape, SKClipOperation operation)
    {
        var scope = new Scope(this, canvas.Save());
        canvas.ClipPath(shape.Area, operation, antialias: true);
        return scope;
    }

    private void Restore(int depth) => canvas.RestoreToCount(depth);

    /// <summary>A change to the pen that lasts until the end of a <c>using</c>.</summary>
    public readonly struct Scope(Pen pen, int depth) : IDisposable
    {
        private readonly (float, Color) outline = (pen.OutlineWidth, pen.OutlineColor);

        public void Dispose()
        {
            pen.Restore(depth);
            (pen.OutlineWidth, pen.OutlineColor) = outline;
        }
    }
}
