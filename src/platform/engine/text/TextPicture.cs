using SkiaSharp;

namespace Spinhold.Engine;

/// <summary>Laid-out text as a picture, with a margin all round for its outline and shadow.</summary>
/// <param name="alignment">Where shorter lines go: 0 left, 1 right.</param>
internal sealed class TextPicture(TextLayout layout, Color color, float alignment)
    : Picture("text", layout.Size + new Vector2(2 * MarginOf(layout.Style)))
{
    // Where the baseline lies in a line, in font sizes: capitals come out centred.
    private const float Baseline = 0.974f;

    public float Margin => MarginOf(layout.Style);

    public override void Paint(SKCanvas canvas)
    {
        var style = layout.Style;
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = 2 * style.Outline };
        paint.Style = style.Outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        if (style.Shadow > 0) PaintLines(canvas, paint, style.Shadow, style.EdgeColor);
        if (style.Outline > 0) PaintLines(canvas, paint, 0, style.EdgeColor);
        paint.Style = SKPaintStyle.Fill;
        PaintLines(canvas, paint, 0, null);
    }

    private static float MarginOf(TextStyle style) => MathF.Ceiling(style.Outline + style.Shadow + style.Size / 10);

    private void PaintLines(SKCanvas canvas, SKPaint paint, float drop, Color? edge)
    {
        var top = Margin + drop;
        foreach (var line in layout.Lines)
        {
            var pen = new Vector2(Margin + (Size.X - 2 * Margin - line.Width) * alignment, top + line.FontSize * Baseline);
            for (var start = 0; start < line.Letters.Count;)
            {
                var first = line.Letters[start];
                var run = line.Letters.Skip(start).TakeWhile(next => next with { CodePoint = first.CodePoint } == first).ToList();
                paint.Color = edge ?? first.Color ?? color;
                PaintRun(canvas, paint, run, pen);
                pen.X += run.Sum(letter => letter.Width);
                start += run.Count;
            }
            top += line.Height;
        }
    }

    private static void PaintRun(SKCanvas canvas, SKPaint paint, List<Letter> run, Vector2 pen)
    {
        using var font = Typefaces.Font(run[0].Size, run[0].Bold);
        using var builder = new SKTextBlobBuilder();
        builder.AddRun([.. run.Select(letter => Typefaces.Glyph(letter.CodePoint, letter.Bold).Id)], font);
        using var blob = builder.Build();
        canvas.DrawText(blob, pen.X, pen.Y, paint);
    }
}
