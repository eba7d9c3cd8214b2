using System.Text;

namespace Spinhold.Engine;

/// <summary>One line of text with a caret and a selection. Positions never fall inside a surrogate pair.</summary>
internal sealed class LineEditor
{
    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    /// <summary>The other end of the selection; at the caret when there is none.</summary>
    public int Mark { get; private set; }

    public int Start => Math.Min(Caret, Mark);

    public int End => Math.Max(Caret, Mark);

    public string Selected => Text[Start..End];

    public void Reset(string text) => (Text, Caret, Mark) = (text, text.Length, text.Length);

    public void SelectAll() => (Mark, Caret) = (0, Text.Length);

    public void MoveTo(int position, bool selecting)
    {
        Caret = position;
        if (!selecting) Mark = position;
    }

    /// <summary>One character or word to the left (-1) or right (1); without selecting, a selection just collapses.</summary>
    public void Move(int direction, bool byWord, bool selecting)
    {
        if (Caret != Mark && !selecting) MoveTo(direction < 0 ? Start : End, false);
        else MoveTo(byWord ? WordEdge(direction) : Step(Caret, direction), selecting);
    }

    public void Erase(int direction, bool byWord)
    {
        if (Caret == Mark) Move(direction, byWord, selecting: true);
        Insert("", int.MaxValue);
    }

    /// <summary>Replaces the selection with as much of the text as the limit allows, without its control characters.</summary>
    public void Insert(string text, int limit)
    {
        var room = limit - (Text.Length - (End - Start));
        var taken = new StringBuilder();
        foreach (var rune in text.EnumerateRunes())
        {
            if (taken.Length + rune.Utf16SequenceLength > room) break;
            if (!Rune.IsControl(rune)) taken.Append(rune.ToString());
        }
        var start = Start;
        Text = Text[..start] + taken + Text[End..];
        MoveTo(start + taken.Length, selecting: false);
    }

    public int Step(int position, int direction)
    {
        var next = Math.Clamp(position + direction, 0, Text.Length);
        return next > 0 && next < Text.Length && char.IsSurrogatePair(Text[next - 1], Text[next]) ? next + direction : next;
    }

    private int WordEdge(int direction)
    {
        var position = Step(Caret, direction);
        while (position > 0 && position < Text.Length && !(Text[position - 1] == ' ' && Text[position] != ' '))
        {
            position = Step(position, direction);
        }
        return position;
    }
}
