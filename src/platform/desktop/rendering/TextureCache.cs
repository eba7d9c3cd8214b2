using System.Diagnostics;
using Raylib_cs;

namespace Spinhold.Desktop;

/// <summary>The rasterised pictures. Those no longer shown are let go: late while there is room, soon when not.</summary>
internal sealed class TextureCache : IDisposable
{
    private const long RoomInBytes = 128 << 20;
    private const int FramesBetweenSweeps = 30;
    private const int FramesKept = 900;

    private static readonly TimeSpan ResizeSettles = TimeSpan.FromSeconds(0.2);

    private readonly Dictionary<Raster, CachedTexture> textures = [];
    private readonly Dictionary<Picture, CachedTexture> newest = [];
    private Vector2 screenSize;
    private long resizedAt;
    private bool resizing;
    private long frame;
    private long bytes;

    public int Count => textures.Count;

    public void BeginFrame()
    {
        if (screenSize != Screen.Size && frame > 0) resizedAt = Stopwatch.GetTimestamp();
        screenSize = Screen.Size;
        resizing = Stopwatch.GetElapsedTime(resizedAt) < ResizeSettles;

        if (++frame % FramesBetweenSweeps == 0) DropUnusedFor(bytes > RoomInBytes ? FramesBetweenSweeps : FramesKept);
    }

    /// <summary>The texture to draw a raster with in this frame, with premultiplied alpha.</summary>
    public uint Use(Raster raster)
    {
        if (raster.Picture is not { } picture) return Rlgl.GetTextureIdDefault();
        if (!textures.TryGetValue(raster, out var texture))
        {
            // While the window's edge is dragged every size is new, so the last one is stretched until it rests.
            texture = (resizing ? newest.GetValueOrDefault(picture) : null) ?? Load(raster, picture);
        }
        texture.LastUsed = frame;
        return texture.Id;
    }

    public void Dispose() => DropUnusedFor(0);

    private CachedTexture Load(Raster raster, Picture picture)
    {
        var texture = new CachedTexture(picture, raster.Width, raster.Height);
        bytes += texture.Bytes;
        return newest[picture] = textures[raster] = texture;
    }

    private void DropUnusedFor(int frames)
    {
        foreach (var (raster, texture) in textures)
        {
            if (frame - texture.LastUsed < frames) continue;
            textures.Remove(raster);
            if (newest.GetValueOrDefault(raster.Picture!) == texture) newest.Remove(raster.Picture!);
            bytes -= texture.Bytes;
            texture.Dispose();
        }
    }
}
