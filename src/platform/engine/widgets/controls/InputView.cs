namespace Spinhold.Engine;

/// <summary>
/// The text area of an <see cref="InputField"/>: it draws the caret in its own colour and the selection, and gives
/// its label as much of the text around the caret as fits.
/// </summary>
public sealed class InputView : Graphic
{
    private const char Dot = '•';
    private const float CaretWidth = 2, BlinkSeconds = 1.1f;

    /// <summary>A left-aligned label on a child that covers this rectangle.</summary>
    public Label Label = null!;

    /// <summary>Shown while the field is empty.</summary>
    public SceneObject? Placeholder;

    public Color SelectionColor = Color.White.WithAlpha(0.3f);

    private (string Text, int Caret, bool Focused, float Width) shown;
    private int first, last;
    private float blinkStart;

    internal InputField? Field { get; set; }

    /// <summary>The caret position nearest to a point in window pixels; beyond an edge, one character further.</summary>
    internal int PositionAt(Vector2 screenPoint)
    {
        var editor = Field!.Editor;
        Follow(Field);
        var x = Rect.ToLocal(screenPoint).X - Rect.Bounds.Min.X;
        if (x < 0) return editor.Step(first, -1);
        var position = first;
        while (position < last && x > (Offset(position) + Offset(editor.Step(position, 1))) / 2)
            position = editor.Step(position, 1);
        return x > Rect.Width ? editor.Step(position, 1) : position;
    }

    protected override void OnLateFrame()
    {
        if (Field is not null) Follow(Field);
    }

    protected internal override void Draw(DrawList list)
    {
        if (Field is not { IsFocused: true, Editor: var editor }) return;
        Follow(Field);
        if (editor.Start < editor.End) AddBar(Offset(editor.Start), Offset(editor.End), SelectionColor);
        if ((Clock.UnscaledTime - blinkStart) % BlinkSeconds < BlinkSeconds / 2)
        {
            AddBar(Offset(editor.Caret), Offset(editor.Caret) + CaretWidth, Color);
        }

        void AddBar(float from, float to, Color color)
        {
            var (bounds, height) = (Rect.Bounds, Label.Style.Size * TextStyle.LineHeight);
            var selection = new Box(bounds.Min.X + from, bounds.Center.Y - height / 2, to - from, height);
            list.Add(default, list.Snap(selection), Box.Unit, color);
        }
    }

    private void Follow(InputField field)
    {
        var editor = field.Editor;
        var now = (editor.Text, editor.Caret, field.IsFocused, Rect.Width);
        if (now == shown) return;
        (shown, blinkStart) = (now, Clock.UnscaledTime);

        var (text, caret, room) = (editor.Text, field.IsFocused ? editor.Caret : 0, Rect.Width - CaretWidth);
        first = Math.Min(Math.Min(first, caret), Reach(text.Length, -1, room));
        first = Math.Max(first, Reach(caret, -1, room));
        last = Reach(first, 1, room);
        Label.Text = field.IsPassword ? new string(Dot, text[first..last].EnumerateRunes().Count()) : text[first..last];
        Placeholder?.SetActive(text.Length == 0);
    }

    /// <summary>The farthest position in a direction such that the text in between fits.</summary>
    private int Reach(int position, int direction, float room)
    {
        for (int next; (next = Field!.Editor.Step(position, direction)) != position; position = next)
        {
            if ((room -= Width(Math.Min(position, next), Math.Max(position, next))) < 0) break;
        }
        return position;
    }

    private float Offset(int position) => Width(first, Math.Clamp(position, first, last));

    private float Width(int from, int to)
    {
        var width = 0f;
        foreach (var rune in Field!.Text.AsSpan(from..to).EnumerateRunes())
        {
            width += Typefaces.Glyph(Field.IsPassword ? Dot : rune.Value, Label.Style.Bold).Advance;
        }
        return width * Label.Style.Size;
    }
}
