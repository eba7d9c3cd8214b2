using SkiaSharp;

namespace Spinhold.Engine;

/// <summary>
/// Something that can be painted at any size and never changes. The renderer rasterises it at the size it has on the
/// screen and keeps the result for as long as it is shown, so make a picture once and share it.
/// </summary>
public abstract class Picture(string name, Vector2 size)
{
    public string Name => name;

    /// <summary>The natural size, in canvas units.</summary>
    public Vector2 Size => size;

    /// <summary>The edges that keep their size when the picture is stretched as a sliced image.</summary>
    public Insets Border { get; init; }

    /// <summary>A promise that every pixel is covered, which lets the renderer skip blending.</summary>
    public bool IsOpaque { get; init; }

    /// <summary>Paints from (0, 0) at the top left to <see cref="Size"/>.</summary>
    public abstract void Paint(SKCanvas canvas);

    /// <summary>RGBA pixels with premultiplied alpha, top row first.</summary>
    public SKBitmap Rasterise(int width, int height)
    {
        var pixels = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(pixels);
        canvas.Clear();
        canvas.Scale(width / size.X, height / size.Y);
        Paint(canvas);
        return pixels;
    }

    public byte[] EncodePng(float scale = 1)
    {
        using var pixels = Rasterise((int)MathF.Ceiling(size.X * scale), (int)MathF.Ceiling(size.Y * scale));
        using var png = pixels.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    public override string ToString() => name;
}
