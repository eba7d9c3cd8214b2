/*
 * Breaks styled text into lines by the widths of its glyphs, measures the result and cuts it down
 * to a box. The constructor turns the spans into letters and fills one line after another, so a
 * finished layout holds at least one line. Widths and heights are summed from the letters at each
 * call, so they stay right after CutTo, which shortens the same lists in place and drops the rest
 * for good.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Spinhold.Engine;

internal readonly record struct Letter(int CodePoint, bool Bold, float Size, Color? Color)
{
    public float Width => CodePoint == '\n' ? 0 : Typefaces.Glyph(CodePoint, Bold).Advance * Size;
}

internal sealed record TextLine(List<Letter> Letters, float LeastSize)
{
    public float Width => Letters.Sum(letter => letter.Width);

    /// <summary>
    /// The fallback gives an empty line its height; it is no minimum for a line of smaller letters.
    /// </summary>
    public float FontSize => Letters.Count == 0 ? LeastSize : Letters.Max(letter => letter.Size);

    public float Height => FontSize * TextStyle.LineHeight;
}

/// <summary>A text broken into lines.</summary>
internal sealed class TextLayout
{
    // Keeps a text from wrapping or shrinking in a box that was measured for it.
    private const float Slack = 0.05f;

    /// <param name="scale">Applied to the style and to the sizes in the markup.</param>
    /// <param name="wrapWidth">Lines break after a blank to stay within it; a word that is longer is broken anywhere.</param>
    public TextLayout(List<TextSpan> spans, TextStyle style, float scale = 1, float wrapWidth = float.PositiveInfinity)
    {
        Style = style.Scaled(scale);
        var (line, width) = (new List<Letter>(), 0f);
        // Takes the style as it came, because Letters applies the scale itself.
        foreach (var letter in Letters(spans, style, scale))
        {
            if (letter.CodePoint == '\n')
            {
                Break(line.Count);
                continue;
            }
            // A blank never wraps but hangs over the edge. With letters 1 wide and room for 4, "ab
            // cde" breaks at the d into "ab" and "c". The check repeats because a larger letter
            // may not fit behind that rest either; an empty line takes any letter, or this would
            // not end.
            while (letter.CodePoint != ' ' && line.Count > 0 && width + letter.Width > wrapWidth + Slack)
            {
                var blank = line.FindLastIndex(earlier => earlier.CodePoint == ' ');
                BrokeWord |= blank < 0;
                Break(blank < 0 ? line.Count : blank + 1);
            }
            line.Add(letter);
            width += letter.Width;
        }
        Lines.Add(new TextLine(line, Style.Size));

        void Break(int count)
        {
            // Drops the blanks before the break; for an empty line the search gives -1, so nothing
            // is kept.
            var kept = line.FindLastIndex(count - 1, count, earlier => earlier.CodePoint != ' ') + 1;
            Lines.Add(new TextLine(line[..kept], Style.Size));
            line.RemoveRange(0, count);
            width = line.Sum(rest => rest.Width);
        }
    }

    public TextStyle Style { get; }

    public List<TextLine> Lines { get; } = [];

    public bool BrokeWord { get; private set; }

    public Vector2 Size => new(Lines.Max(line => line.Width), Lines.Sum(line => line.Height));

    public bool FitsIn(Vector2 room) => Size.X <= room.X + Slack && Size.Y <= room.Y + Slack;

    /// <summary>Drops what does not fit, though never the first line, and marks each cut with an ellipsis.</summary>
    public void CutTo(Vector2 room)
    {
        var (kept, height) = (1, Lines[0].Height);
        while (kept < Lines.Count && (height += Lines[kept].Height) <= room.Y + Slack) kept++;
        var linesDropped = kept < Lines.Count;
        CollectionsMarshal.SetCount(Lines, kept);
        for (var i = 0; i < kept; i++)
        {
            if (Lines[i].Width > room.X + Slack || (linesDropped && i == kept - 1)) EndWithEllipsis(Lines[i].Letters, room.X);
        }
    }

    private void EndWithEllipsis(List<Letter> letters, float room)
    {
        var ellipsis = letters.Count > 0 ? letters[^1] with { CodePoint = '…' } : new Letter('…', Style.Bold, Style.Size, null);
        // The ellipsis is counted first: in a room of 10, with every glyph 3 wide, two letters
        // stay. It is added even where it alone is too wide.
        var (kept, width) = (0, ellipsis.Width);
        while (kept < letters.Count && (width += letters[kept].Width) <= room) kept++;
        CollectionsMarshal.SetCount(letters, kept);
        letters.Add(ellipsis);
    }

    /// <summary>
    /// Carriage returns are control characters and drop out, so a Windows line ending breaks once.
    /// </summary>
    private static IEnumerable<Letter> Letters(List<TextSpan> spans, TextStyle style, float scale) =>
        from span in spans
        from rune in span.Text.Replace('\t', ' ').EnumerateRunes()
        where rune.Value == '\n' || Rune.GetUnicodeCategory(rune) is not (UnicodeCategory.Control or UnicodeCategory.Format)
        select new Letter(rune.Value, span.Bold || style.Bold, (span.Size ?? style.Size) * scale, span.Color);
}
