using SkiaSharp;

namespace Spinhold.Engine;

/// <summary>A picture decoded from an image file.</summary>
public sealed class Bitmap : Picture
{
    // A file of a few kilobytes can claim a size that would take gigabytes to decode.
    private const int LargestSide = 4096;

    private readonly SKImage image;

    private Bitmap(SKImage image) : base("bitmap", new Vector2(image.Width, image.Height)) => this.image = image;

    /// <summary>The picture in these bytes, or none when they are not a whole image of a sensible size.</summary>
    public static Bitmap? Decode(byte[]? bytes)
    {
        if (bytes is not { Length: > 0 }) return null;
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec?.Info is not { Width: > 0 and <= LargestSide, Height: > 0 and <= LargestSide } info) return null;

        using var pixels = new SKBitmap(info.Width, info.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (codec.GetPixels(pixels.Info, pixels.GetPixels()) != SKCodecResult.Success) return null;
        return new Bitmap(SKImage.FromBitmap(pixels));
    }

    public override void Paint(SKCanvas canvas) =>
        canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
}
