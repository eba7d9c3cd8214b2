namespace Spinhold.Desktop;

/// <summary>What the renderer wants to know about a quad.</summary>
internal static class QuadShapes
{
    public static Box Bounds(this in Quad quad) => new(
        Vector2.Min(Vector2.Min(quad.A.Position, quad.B.Position), Vector2.Min(quad.C.Position, quad.D.Position)),
        Vector2.Max(Vector2.Max(quad.A.Position, quad.B.Position), Vector2.Max(quad.C.Position, quad.D.Position)));

    public static bool IsOpaque(this in Quad quad) =>
        quad is { Additive: false, Tint.A: >= 1, Raster.Picture: null or { IsOpaque: true } };

    /// <summary>Whether nothing that lies behind the quad shows anywhere in the area.</summary>
    public static bool Hides(this in Quad quad, Box area) =>
        quad.IsOpaque() && quad.IsUpright() && quad.Bounds().Intersect(quad.Clip).Holds(area);

    public static bool Holds(this Box outer, Box inner) => outer.Intersect(inner) == inner;

    private static bool IsUpright(this in Quad quad) =>
        quad.B.Position == quad.A.Position with { Y = quad.C.Position.Y }
        && quad.D.Position == quad.A.Position with { X = quad.C.Position.X };
}
