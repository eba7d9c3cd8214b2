using System.Runtime.InteropServices;

namespace Spinhold.Engine;

/// <summary>One frame's quads, back to front. Widgets add to it in their own space, with y up.</summary>
public sealed class DrawList
{
    private readonly List<Quad> quads = [];

    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(quads);

    /// <summary>Window pixels per canvas unit, before any object's own scale.</summary>
    public float PixelsPerUnit { get; internal set; } = 1;

    /// <summary>From the space of whatever is being drawn to window pixels with y up.</summary>
    internal Matrix4x4 Space { get; set; } = Matrix4x4.Identity;

    /// <summary>Window pixels with y up.</summary>
    internal Box Clip { get; set; }

    internal float Alpha { get; set; } = 1;

    /// <summary>Adds a rectangle that shows the part <paramref name="uv"/> of a picture, counted from its bottom left.</summary>
    public void Add(Raster raster, Box box, Box uv, Color tint, bool additive = false)
    {
        if (box.IsEmpty) return;
        Add(raster, [At(0, 1), At(0, 0), At(1, 0), At(1, 1)], tint, additive);

        Corner At(float x, float y) => new(box.At(new Vector2(x, y)), uv.At(new Vector2(x, y)));
    }

    /// <summary>Adds any shape of three or four corners, with both positions and picture shares counted y up.</summary>
    public void Add(Raster raster, ReadOnlySpan<Corner> corners, Color tint, bool additive = false)
    {
        tint = tint.WithAlpha(tint.A * Alpha);
        if (tint.A <= 0) return;
        var (a, b, c, d) = (Place(corners[0]), Place(corners[1]), Place(corners[2]), Place(corners[^1]));
        var bounds = new Box(
            Vector2.Min(Vector2.Min(a.Position, b.Position), Vector2.Min(c.Position, d.Position)),
            Vector2.Max(Vector2.Max(a.Position, b.Position), Vector2.Max(c.Position, d.Position)));
        var clip = new Box(
            new Vector2(Clip.Min.X, Screen.Height - Clip.Max.Y), new Vector2(Clip.Max.X, Screen.Height - Clip.Min.Y));
        if (!bounds.Intersect(clip).IsEmpty) quads.Add(new Quad(raster, a, b, c, d, tint, clip, additive));
    }

    /// <summary>Moves a rectangle onto whole pixels, so that a picture rasterised at its size is not blurred.</summary>
    public Box Snap(Box box)
    {
        var scale = new Vector2(Space.M11, Space.M22);
        if (Space.M12 != 0 || Vector2.Distance(scale, new Vector2(PixelsPerUnit)) > 1e-3f) return box;
        var origin = new Vector2(Space.M41, Space.M42);
        var min = Vector2.Round(origin + box.Min * scale) - origin;
        return new Box(min / scale, (min + Vector2.Round(box.Size * scale)) / scale);
    }

    internal void Clear() => quads.Clear();

    private Corner Place(Corner corner)
    {
        var pixel = Vector2.Transform(corner.Position, Space);
        return new Corner(new Vector2(pixel.X, Screen.Height - pixel.Y), new Vector2(corner.Uv.X, 1 - corner.Uv.Y));
    }
}
