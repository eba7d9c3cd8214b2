using SkiaSharp;

namespace Spinhold.Engine;

/// <summary>
/// Something that can be painted at any size and never changes. The renderer rasterises it at the size it has on the
/// screen and keeps the result for as long as it is shown, so make a picture once and share it.
/// </summary>
public abstract class Picture(string name, Vector2 size)
{
    private const int LargeArea = 600_000, MostBands = 8;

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
        if (width * height < LargeArea)
        {
            using var canvas = new SKCanvas(pixels);
            canvas.Clear();
            PaintAt(canvas, width, height);
            return pixels;
        }

        // A backdrop would hold up a frame for long. It is recorded on this thread, and every core fills in a band of it.
        using var recorder = new SKPictureRecorder();
        PaintAt(recorder.BeginRecording(SKRect.Create(width, height)), width, height);
        using var recording = recorder.EndRecording();
        var (start, stride, bands) = (pixels.GetPixels(), pixels.RowBytes, Math.Min(Environment.ProcessorCount, MostBands));
        Parallel.For(0, bands, band =>
        {
            var (top, bottom) = (height * band / bands, height * (band + 1) / bands);
            using var surface = SKSurface.Create(pixels.Info.WithSize(width, bottom - top), start + top * stride, stride);
            surface.Canvas.Clear();
            surface.Canvas.DrawPicture(recording, 0, -top);
        });
        return pixels;
    }

    public byte[] EncodePng(float scale = 1)
    {
        using var pixels = Rasterise((int)MathF.Ceiling(size.X * scale), (int)MathF.Ceiling(size.Y * scale));
        using var png = pixels.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    public override string ToString() => name;

    private void PaintAt(SKCanvas canvas, int width, int height)
    {
        canvas.Scale(width / size.X, height / size.Y);
        Paint(canvas);
    }
}
