namespace Spinhold.Engine;

/// <summary>
/// The keyboard and the pointer as they stand in this frame. The host writes them through <see cref="InputFeed"/>.
/// </summary>
public static class Input
{
    private static readonly KeyState[] Keys = new KeyState[Enum.GetValues<Key>().Length];

    [Flags]
    private enum KeyState : byte { Held = 1, Pressed = 2, Released = 4, Struck = 8 }

    /// <summary>Window pixels from the bottom left.</summary>
    public static Vector2 Pointer { get; private set; } = -Vector2.One;

    /// <summary>How far the mouse moved since the last frame, also while the cursor is locked.</summary>
    public static Vector2 PointerDelta { get; private set; }

    /// <summary>Notches turned in this frame; away from the player is positive y.</summary>
    public static Vector2 Wheel { get; private set; }

    /// <summary>The characters typed in this frame.</summary>
    public static string Typed { get; private set; } = "";

    /// <summary>While locked, the cursor is hidden and stays in the window, and widgets do not see it.</summary>
    public static bool CursorLocked { get; set; }

    public static bool CursorVisible { get; set; } = true;

    /// <summary>Whether any key was pressed or repeated in this frame.</summary>
    public static bool AnyStruck => Array.Exists(Keys, static state => (state & KeyState.Struck) != 0);

    public static bool IsHeld(Key key) => Is(key, KeyState.Held);

    public static bool WasPressed(Key key) => Is(key, KeyState.Pressed);

    public static bool WasReleased(Key key) => Is(key, KeyState.Released);

    /// <summary>Pressed in this frame, or repeating because it is held down.</summary>
    public static bool WasStruck(Key key) => Is(key, KeyState.Struck);

    internal static void BeginFrame()
    {
        for (var i = 0; i < Keys.Length; i++) Keys[i] &= KeyState.Held;
        PointerDelta = Wheel = default;
        Typed = "";
    }

    internal static void Apply(InputEvent next)
    {
        switch (next.Kind)
        {
            case InputKind.Move:
                PointerDelta += next.Delta;
                Pointer = next.Position;
                break;
            case InputKind.Wheel:
                Wheel += next.Delta;
                break;
            case InputKind.Text:
                Typed += next.Text;
                break;
            default:
                Keys[(int)next.Key] = Changed(Keys[(int)next.Key], next.Kind);
                break;
        }
    }

    internal static void Reset()
    {
        Array.Clear(Keys);
        BeginFrame();
        (Pointer, CursorLocked, CursorVisible) = (-Vector2.One, false, true);
    }

    private static KeyState Changed(KeyState state, InputKind change) => change switch
    {
        InputKind.Press => state | KeyState.Held | KeyState.Pressed | KeyState.Struck,
        InputKind.Repeat => state | KeyState.Struck,
        _ => (state & KeyState.Held) != 0 ? (state & ~KeyState.Held) | KeyState.Released : state,
    };

    private static bool Is(Key key, KeyState state) => (Keys[(int)key] & state) != 0;
}
