using System.Runtime.InteropServices;

namespace Spinhold.Desktop;

/// <summary>Works out which areas of the window differ from the frame before, by comparing the two frames' quads.</summary>
internal sealed class Damage
{
    // Each area is a pass over the quads of its own; beyond these, one large area is cheaper.
    private const int MostAreas = 12;

    private readonly List<Box> areas = [];
    private List<(Quad Quad, uint Texture)> before = [];
    private List<(Quad Quad, uint Texture)> now = [];

    /// <summary>Takes the next frame's quads, and returns whole-pixel areas that do not overlap.</summary>
    public ReadOnlySpan<Box> Next(ReadOnlySpan<Quad> quads, TextureCache textures)
    {
        (before, now) = (now, before);
        now.Clear();
        areas.Clear();
        foreach (ref readonly var quad in quads)
        {
            var live = quad.Raster.Picture is CameraPicture;
            now.Add((quad, live ? 0 : textures.Use(quad.Raster)));
            if (live) Add(quad);
        }
        Compare(CollectionsMarshal.AsSpan(before), CollectionsMarshal.AsSpan(now));
        return CollectionsMarshal.AsSpan(areas);
    }

    private void Compare(ReadOnlySpan<(Quad Quad, uint)> old, ReadOnlySpan<(Quad Quad, uint)> fresh)
    {
        // A quad that differs in both lists at once has moved. Otherwise the longer list is taken to have gained one,
        // which keeps a blinking caret from spoiling the match of everything after it.
        while (!old.IsEmpty || !fresh.IsEmpty)
        {
            var paired = !old.IsEmpty && !fresh.IsEmpty;
            var same = paired && old[0] == fresh[0];
            var both = old.Length == fresh.Length || (paired && old[0].Quad.Raster == fresh[0].Quad.Raster);
            var (takeOld, takeFresh) = (both || old.Length > fresh.Length, both || fresh.Length > old.Length);
            if (takeOld && !same) Add(old[0].Quad);
            if (takeFresh && !same) Add(fresh[0].Quad);
            if (takeOld) old = old[1..];
            if (takeFresh) fresh = fresh[1..];
        }
    }

    private void Add(in Quad quad)
    {
        var bounds = quad.Bounds().Intersect(quad.Clip);
        var area = new Box(
            Vector2.Round(bounds.Min, MidpointRounding.ToNegativeInfinity),
            Vector2.Round(bounds.Max, MidpointRounding.ToPositiveInfinity));
        if (area is not { Width: > 0, Height: > 0 }) return;
        for (var i = areas.Count - 1; i >= 0; i--)
        {
            if (areas.Count < MostAreas && area.Intersect(areas[i]).IsEmpty) continue;
            area = new Box(Vector2.Min(area.Min, areas[i].Min), Vector2.Max(area.Max, areas[i].Max));
            areas.RemoveAt(i);
            // Having grown, it may now touch one that it did not before.
            i = areas.Count;
        }
        areas.Add(area);
    }
}
