using System.Text.RegularExpressions;

namespace Spinhold.Drive;

/// <summary>Reads a line word by word. Double quotes hold a word together; there a backslash escapes a quote or itself.</summary>
internal sealed partial class ScriptLine(string text)
{
    private string left = text.Trim();

    public bool IsAtEnd => left.Length == 0;

    public string NextWord()
    {
        var word = Word().Match(left);
        left = left[word.Length..].TrimStart();
        return word.Groups["quoted"] is { Success: true } quoted ? Escape().Replace(quoted.Value, "$1") : word.Value;
    }

    /// <summary>All that is left, which needs no quotes.</summary>
    public string Rest()
    {
        var rest = left;
        var first = NextWord();
        if (IsAtEnd) return first;
        left = "";
        return rest;
    }

    [GeneratedRegex("""^(?:"(?<quoted>(?:\\.|[^"\\])*)"(?=\s|$)|\S+)""")]
    private static partial Regex Word();

    [GeneratedRegex("""\\(["\\])""")]
    private static partial Regex Escape();
}
