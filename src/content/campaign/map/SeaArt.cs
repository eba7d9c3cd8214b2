using static Spinhold.Content.Palette;
using static Spinhold.Content.Shape;

namespace Spinhold.Content;

/// <summary>The sea of the campaign's map, and what is charted on it.</summary>
public static class SeaArt
{
    public static readonly Picture Sea = Art.Opaque(1720, 720, pen =>
    {
        pen.Fill(Rect(0, 0, 1720, 720), Ink.Down(Blue, Energy.Shade(0.4f), Energy));
        pen.Glow(860, 400, 760, Teal.Light().WithAlpha(0.45f));
        pen.Line(Rect(100, -10, 152, 740).Repeated(5, 304), Color.White.WithAlpha(0.08f), 2);
        pen.Line(Rect(-10, 56, 1740, 152).Repeated(3, 0, 304), Color.White.WithAlpha(0.08f), 2);
        var dice = new Random(3);
        for (var i = 0; i < 110; i++)
        {
            using var ripple = pen.At(i % 14 * 128 + dice.Next(90), i / 14 * 92 + dice.Next(64), 0.6f + dice.NextSingle() * 0.5f);
            pen.Line("M-18 0Q-9 8 0 0Q9 8 18 0", Color.White.WithAlpha(0.35f), 3);
        }
    });

    public static readonly Picture Ship = Art.Sized(200, 200, pen =>
    {
        pen.Fill(Oval(100, 180, 92, 14), Color.White.WithAlpha(0.5f));
        pen.Ship(100, 180, 1, Cream, () => { });
    });

    public static readonly Picture Pin = Art.Icon(pen =>
    {
        pen.Solid(Circle(50, 40, 36) + Path("M28 64H72L50 96Z"), Gold);
        pen.Fill(Circle(50, 40, 30), Ice);
    });

    public static readonly Picture Compass = Art.Icon(pen =>
    {
        pen.Line(Circle(50, 50, 32), Cream.WithAlpha(0.8f), 3);
        pen.OutlineWidth = 1.5f;
        pen.Matte(Star(50, 50, 34, 4, 0.3f).Turned(45), Cream);
        pen.Matte(Star(50, 50, 47, 4, 0.24f), Gold);
        pen.Flat(Circle(50, 50, 5), Danger);
    });

    /// <summary>
    /// The shallows round each island, and the dotted course from one to the next. Places are canvas units, y down.
    /// </summary>
    public static Picture Chart(IReadOnlyList<Vector2> shores) => Art.Sized(1280, 720, pen =>
    {
        foreach (var (x, y) in shores.Select(shore => (shore.X, shore.Y + 16)))
        {
            pen.Fill(Oval(x, y, 152, 84), Teal.Light(1.5f).WithAlpha(0.7f), blur: 10);
            pen.Fill(Oval(x, y, 132, 68), Color.White.WithAlpha(0.7f));
        }
        foreach (var (from, to) in shores.Zip(shores.Skip(1)))
        {
            // Along a row the course sags, and between the rows it swings out to the east.
            var bulge = MathF.Abs(to.X - from.X) > 200 ? new Vector2(0, 40) : new Vector2(140, 0);
            for (var share = 0f; share < 1; share += 0.055f)
            {
                var dot = Vector2.Lerp(from, to, share) + bulge * float.SinPi(share);
                pen.Flat(Circle(dot.X, dot.Y, 4), Gold);
            }
        }
    });
}
