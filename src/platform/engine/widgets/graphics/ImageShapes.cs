namespace Spinhold.Engine;

/// <summary>The images that take more than one quad.</summary>
internal static class ImageShapes
{
    /// <summary>Nine parts: the corners keep their size, and shrink together only where the box is too small for them.</summary>
    public static void AddSliced(DrawList list, Picture picture, Box box, Color tint, bool additive)
    {
        var raster = new Raster(picture, picture.Size * list.PixelsPerUnit);
        var pixels = new Vector2(raster.Width, raster.Height);
        var low = Vector2.Round(new Vector2(picture.Border.Left, picture.Border.Bottom) * pixels / picture.Size);
        var high = Vector2.Round(new Vector2(picture.Border.Right, picture.Border.Top) * pixels / picture.Size);
        var unitsPerPixel = Vector2.Min(new Vector2(1 / list.PixelsPerUnit), box.Size / Vector2.Max(low + high, Vector2.One));

        ReadOnlySpan<Vector2> cuts = [box.Min, box.Min + low * unitsPerPixel, box.Max - high * unitsPerPixel, box.Max];
        ReadOnlySpan<Vector2> shares = [Vector2.Zero, low / pixels, Vector2.One - high / pixels, Vector2.One];
        for (var cell = 0; cell < 9; cell++) list.Add(raster, Cell(cuts, cell), Cell(shares, cell), tint, additive);
    }

    /// <summary>A share of a full turn, clockwise from twelve o'clock, as one triangle per eighth.</summary>
    public static void AddSector(DrawList list, Raster raster, Box box, float share, Color tint, bool additive)
    {
        for (var from = 0f; from < share; from += 0.125f)
        {
            list.Add(raster, [At(Anchor.Center), At(Rim(from)), At(Rim(MathF.Min(from + 0.125f, share)))], tint, additive);
        }

        Corner At(Vector2 uv) => new(box.At(uv), uv);
    }

    private static Vector2 Rim(float turn)
    {
        var (x, y) = float.SinCosPi(2 * turn);
        return Anchor.Center + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
    }

    private static Box Cell(ReadOnlySpan<Vector2> cuts, int cell)
    {
        var (row, column) = Math.DivRem(cell, 3);
        return new Box(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));
    }
}
