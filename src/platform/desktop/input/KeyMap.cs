/*
 * Turns the window library's key codes into the engine's keys for KeyboardReader, and tells it
 * which presses to pair with a typed character.
 */
using Raylib_cs;

namespace Spinhold.Desktop;

/// <summary>The keyboard's keys under the engine's names.</summary>
internal static class KeyMap
{
    private static readonly Dictionary<KeyboardKey, Key> Renamed = new()
    {
        [KeyboardKey.KpEnter] = Key.Enter,
        [KeyboardKey.LeftShift] = Key.Shift,
        [KeyboardKey.RightShift] = Key.Shift,
        [KeyboardKey.LeftControl] = Key.Control,
        [KeyboardKey.RightControl] = Key.Control,
        [KeyboardKey.LeftAlt] = Key.Alt,
        [KeyboardKey.RightAlt] = Key.Alt,
    };

    /// <summary>
    /// Digits go by offset, so Five becomes Digit0 + 5. Other keys try the table, then an engine
    /// key of the same name; None means there is no match.
    /// </summary>
    public static Key Translate(KeyboardKey key) => key switch
    {
        >= KeyboardKey.Zero and <= KeyboardKey.Nine => Key.Digit0 + (key - KeyboardKey.Zero),
        // There the command key does for copying and pasting what the control key does elsewhere.
        KeyboardKey.LeftSuper or KeyboardKey.RightSuper when OperatingSystem.IsMacOS() => Key.Control,
        _ when Renamed.TryGetValue(key, out var renamed) => renamed,
        _ => Enum.TryParse<Key>(Enum.GetName(key), out var sameName) ? sameName : Key.None,
    };

    /// <summary>
    /// Keypad Enter lies just past KpAdd, so it counts as typing nothing.
    /// </summary>
    public static bool TypesCharacter(KeyboardKey key) =>
        key is < KeyboardKey.Escape or (>= KeyboardKey.Kp0 and <= KeyboardKey.KpAdd);
}
