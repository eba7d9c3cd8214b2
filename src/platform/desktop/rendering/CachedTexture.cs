/*
 * Paints a picture in memory at the wanted size and uploads it as a texture, which stays on the
 * card until Dispose. The bitmap is freed once the constructor ends.
 */
using Raylib_cs;
using SkiaSharp;

namespace Spinhold.Desktop;

/// <summary>A picture at one size on the graphics card.</summary>
internal sealed class CachedTexture : IDisposable
{
    public unsafe CachedTexture(Picture picture, int width, int height)
    {
        using var pixels = Rasterise(picture, width, height);
        Bytes = pixels.ByteCount;
        Id = Rlgl.LoadTexture((void*)pixels.GetPixels(), pixels.Width, pixels.Height, PixelFormat.UncompressedR8G8B8A8, 1);
        // The two calls below need only the id and the mipmap count, so the size stays unset.
        var texture = new Texture2D { Id = Id, Mipmaps = 1 };
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
    }

    public uint Id { get; }

    public int Bytes { get; }

    public long LastUsed { get; set; }

    public void Dispose() => Rlgl.UnloadTexture(Id);

    private static SKBitmap Rasterise(Picture picture, int width, int height)
    {
        try
        {
            return picture.Rasterise(width, height);
        }
        catch (Exception exception)
        {
            // One faulty picture is reported once and left blank; the game goes on.
            Log.Exception(exception, $"Painting {picture}");
            // The constructor still gets a bitmap to upload, and Bytes then counts this one pixel,
            // not the size asked for.
            return new Drawing(picture.Name, Vector2.One, _ => { }).Rasterise(1, 1);
        }
    }
}
