namespace Spinhold.Engine;

/// <summary>Where a window, the driver or a test reports what the player does. The next frames see it, in order.</summary>
public static class InputFeed
{
    private static readonly Queue<InputEvent> Pending = [];

    /// <summary>Whether everything reported has reached a frame.</summary>
    public static bool IsDrained => Pending.Count == 0;

    /// <param name="position">Window pixels from the bottom left.</param>
    /// <param name="delta">The mouse's own movement, with y up.</param>
    public static void Move(Vector2 position, Vector2 delta = default) =>
        Pending.Enqueue(new InputEvent(InputKind.Move, Position: position, Delta: delta));

    public static void Scroll(Vector2 notches) => Pending.Enqueue(new InputEvent(InputKind.Wheel, Delta: notches));

    public static void Type(string text) => Pending.Enqueue(new InputEvent(InputKind.Text, Text: text));

    public static void Press(Key key) => Pending.Enqueue(new InputEvent(InputKind.Press, key));

    public static void Repeat(Key key) => Pending.Enqueue(new InputEvent(InputKind.Repeat, key));

    public static void Release(Key key) => Pending.Enqueue(new InputEvent(InputKind.Release, key));

    /// <summary>
    /// Hands the frame as many events as it can take without losing their order: a slow frame must not merge two clicks,
    /// type into the field that a Tab has just left, or miss a tap.
    /// </summary>
    internal static void Deliver()
    {
        Input.BeginFrame();
        var pressed = false;
        while (Pending.TryPeek(out var next))
        {
            if (next.IsDecisive && Input.Typed.Length > 0) return;
            if (next.Kind == InputKind.Release && pressed && (next.IsModifier || Input.WasPressed(next.Key))) return;
            Input.Apply(Pending.Dequeue());
            pressed |= next.Kind == InputKind.Press;
            if (next.IsDecisive) return;
        }
    }

    internal static void Reset()
    {
        Pending.Clear();
        Input.Reset();
    }
}
