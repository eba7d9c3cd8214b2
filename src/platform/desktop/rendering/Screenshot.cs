/*
 * Reads the drawn frame back from the graphics card and compresses it to PNG bytes, which
 * DesktopWindow.Capture asks for before it swaps the buffers.
 */
using Raylib_cs;
using SkiaSharp;

namespace Spinhold.Desktop;

internal static class Screenshot
{
    private const int QuickCompression = 2;

    /// <summary>The frame that has been drawn but not shown yet.</summary>
    public static unsafe byte[] EncodePng(int width, int height)
    {
        var bytes = Rlgl.ReadScreenPixels(width, height);
        using var pixels = new SKPixmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque), (nint)bytes);
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, QuickCompression))!;
        // The pixmap only points at this memory, so it is freed after encoding.
        Raylib.MemFree(bytes);
        return png.ToArray();
    }
}
