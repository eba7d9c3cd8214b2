using SkiaSharp;

namespace Spinhold.Engine;

/// <summary>A picture painted by code.</summary>
public sealed class Drawing(string name, Vector2 size, Action<SKCanvas> paint) : Picture(name, size)
{
    public override void Paint(SKCanvas canvas) => paint(canvas);
}
