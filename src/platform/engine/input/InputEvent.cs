namespace Spinhold.Engine;

internal enum InputKind { Move, Wheel, Text, Press, Repeat, Release }

internal readonly record struct InputEvent(
    InputKind Kind, Key Key = Key.None, Vector2 Position = default, Vector2 Delta = default, string Text = "")
{
    public bool IsModifier => Key is Key.Shift or Key.Control or Key.Alt;

    /// <summary>A click or an editing key: what comes after it means something else than what came before.</summary>
    public bool IsDecisive => Key switch
    {
        Key.MouseLeft or Key.MouseRight or Key.MouseMiddle => true,
        Key.Enter or Key.Escape or Key.Tab or Key.Backspace or Key.Delete or Key.Home or Key.End or Key.Left or Key.Right =>
            Kind != InputKind.Release,
        Key.Control => Kind == InputKind.Press,
        _ => false,
    };
}
