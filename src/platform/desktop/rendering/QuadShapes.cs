namespace Spinhold.Desktop;

/// <summary>What the renderer wants to know about a quad.</summary>
internal static class QuadShapes
{
    public static Box Bounds(this in Quad quad) => new(
        Vector2.Min(Vector2.Min(quad.A.Position, quad.B.Position), Vector2.Min(quad.C.Position, quad.D.Position)),
        Vector2.Max(Vector2.Max(quad.A.Position, quad.B.Position), Vector2.Max(quad.C.Position, quad.D.Position)));

    public static bool IsOpaque(this in Quad quad) =>
        quad is { Additive: false, Tint.A: >= 1, Raster.Picture: null or { IsOpaque: true } };
}
