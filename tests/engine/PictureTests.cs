/*
 * Checks that a picture drawn large keeps its rows in place, by giving each row its own colour and
 * reading the pixels along the diagonal.
 */
using SkiaSharp;

namespace Spinhold.Engine.Tests;

public sealed class PictureTests
{
    [Fact]
    public void ALargePictureHasEveryRowInItsPlace()
    {
        const int Side = 1001;
        var rows = new Drawing("Rows", new Vector2(1, Side), canvas =>
        {
            using var paint = new SKPaint();
            for (var y = 0; y < Side; y++)
            {
                paint.Color = ColorOf(y);
                canvas.DrawRect(0, y, 1, 1, paint);
            }
        });

        using var pixels = rows.Rasterise(Side, Side);

        Assert.All(Enumerable.Range(0, Side), y => Assert.Equal(ColorOf(y), pixels.GetPixel(y, y)));

        // Two bytes tell all 1001 rows apart: row 1000 gives red 232 and green 3.
        static SKColor ColorOf(int row) => new((byte)row, (byte)(row >> 8), 0);
    }
}
