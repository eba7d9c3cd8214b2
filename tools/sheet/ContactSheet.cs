/*
 * Works out one cell size for all pictures, then draws them row by row, each above its thumbnail
 * and name.
 */
using Spinhold.Content;

namespace Spinhold.Sheet;

/// <summary>Lays pictures out in a grid, each with its name and a thumbnail to judge it at a small size.</summary>
internal static class ContactSheet
{
    private const int Widest = 1600;
    private const int Gap = 12;
    private const int Caption = 36;

    public static Picture Of(List<Picture> pictures, int cell)
    {
        // With cells of 160, 1600 / 172 gives 9 columns, or fewer for fewer pictures. The list
        // must not be empty, or Clamp throws.
        var columns = Math.Clamp(Widest / (cell + Gap), 1, pictures.Count);
        var rows = (pictures.Count + columns - 1) / columns;
        // The tallest proportions set the height, up to a square. In a square cell of 160, a 100
        // by 200 picture is therefore narrowed to 80.
        var height = cell * MathF.Min(1, pictures.Max(picture => picture.Size.Y / picture.Size.X));
        var step = new Vector2(cell + Gap, height + Caption + Gap);
        var size = step * new Vector2(columns, rows) + new Vector2(Gap);
        return Art.Opaque(size.X, size.Y, pen =>
        {
            pen.Fill(Shape.Rect(0, 0, size.X, size.Y), Palette.Raised);
            foreach (var (i, picture) in pictures.Index())
            {
                using var corner = pen.At(Gap + i % columns * step.X, Gap + i / columns * step.Y);
                var aspect = picture.Size.X / picture.Size.Y;
                pen.Place(picture, cell / 2f, height / 2, MathF.Min(cell, height * aspect));
                pen.Place(picture, 16, height + Caption / 2, 32 * MathF.Min(1, aspect));
                pen.Fill(Shape.Letters(picture.Name, cell / 2f + 16, height + Caption / 2, 13), Palette.Cream);
            }
        });
    }
}
