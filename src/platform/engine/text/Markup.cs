using System.Text;
using System.Text.RegularExpressions;

namespace Spinhold.Engine;

/// <summary>A stretch of text in one lettering. Size and colour are absent where the label's own hold.</summary>
internal readonly record struct TextSpan(string Text, bool Bold = false, float? Size = null, Color? Color = null);

/// <summary>
/// The tags <c>b</c>, <c>color=name</c> or <c>color=#RRGGBB</c>, and <c>size=N</c>, each with its closing tag.
/// A colour may also be given alone, as <c>#RGB</c> or <c>#RRGGBB</c> with or without an opacity after it.
/// A tag that is never closed holds to the end.
/// A doubled opening bracket stands for one; anything else in brackets is plain text.
/// </summary>
public static partial class Markup
{
    private static readonly Dictionary<string, Color> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Color.White,
        ["black"] = Color.Black,
        ["grey"] = Color.Hex(0x9A9A9A),
        ["red"] = Color.Hex(0xFF5A5F),
        ["orange"] = Color.Hex(0xFFA500),
        ["yellow"] = Color.Hex(0xFFE14D),
        ["green"] = Color.Hex(0x4CD964),
        ["blue"] = Color.Hex(0x38BDF8),
    };

    /// <summary>Makes outside text safe to put into markup: it is shown as it is.</summary>
    public static string Escape(string? text) => text?.Replace("<", "<<") ?? "";

    /// <summary>What a reader sees of a text with markup.</summary>
    public static string Strip(string markup) => string.Concat(Parse(markup).Select(span => span.Text));

    internal static List<TextSpan> Parse(string markup)
    {
        var spans = new List<TextSpan>();
        var (bold, sizes, colors) = (0, new Stack<float?>([null]), new Stack<Color?>([null]));
        var text = new StringBuilder();
        var read = 0;
        foreach (Match tag in Tags().Matches(markup))
        {
            text.Append(markup, read, tag.Index - read);
            read = tag.Index + tag.Length;
            Flush();
            switch (tag.Value)
            {
                case "<<": text.Append('<'); break;
                case "<b>": bold++; break;
                case "</b>" when bold > 0: bold--; break;
                case "</size>" when sizes.Count > 1: sizes.Pop(); break;
                case "</color>" when colors.Count > 1: colors.Pop(); break;
                case var _ when tag.Groups["size"].Success: sizes.Push(float.Parse(tag.Groups["size"].ValueSpan)); break;
                case var _ when ReadColor(tag.Groups["color"].Value) is { } color: colors.Push(color); break;
                default: text.Append(tag.Value); break;
            }
        }
        text.Append(markup, read, markup.Length - read);
        Flush();
        return spans;

        void Flush()
        {
            if (text.Length > 0) spans.Add(new TextSpan(text.ToString(), bold > 0, sizes.Peek(), colors.Peek()));
            text.Clear();
        }
    }

    private static Color? ReadColor(string name) =>
        name is ['#', .. var digits] ? ReadDigits(digits) : Named.TryGetValue(name, out var named) ? named : null;

    private static Color ReadDigits(string digits)
    {
        if (digits.Length <= 4) digits = string.Concat(digits.Select(digit => $"{digit}{digit}"));
        var rgba = Convert.ToUInt32(digits.PadRight(8, 'F'), 16);
        return Color.Hex(rgba >> 8).WithAlpha((rgba & 0xFF) / 255f);
    }

    [GeneratedRegex("<<|</?b>|</size>|</color>|<size=(?<size>[1-9][0-9]{0,2})>|<color=(?<color>#[0-9A-Fa-f]{6}|[A-Za-z]+)>"
        + "|<(?<color>#[0-9A-Fa-f]{3,4}|#(?:[0-9A-Fa-f]{2}){3,4})>")]
    private static partial Regex Tags();
}
