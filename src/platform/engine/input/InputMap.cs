namespace Spinhold.Engine;

/// <summary>Axes and buttons by name, so that rules need not know which keys stand for them.</summary>
public static class InputMap
{
    private const float UnitsPerPixel = 0.1f;
    private const float UnitsPerNotch = 0.1f;

    private static readonly Dictionary<string, (Key[] Positive, Key[] Negative)> Bindings = new()
    {
        ["Horizontal"] = ([Key.D, Key.Right], [Key.A, Key.Left]),
        ["Vertical"] = ([Key.W, Key.Up], [Key.S, Key.Down]),
        ["Jump"] = ([Key.Space], []),
        ["Fire1"] = ([Key.MouseLeft], []),
        ["Fire2"] = ([Key.MouseRight], []),
    };

    /// <summary>-1, 0 or 1 for keys; for the mouse, how far it or its wheel moved in this frame.</summary>
    public static float Axis(string name) => name switch
    {
        "Mouse X" => Input.PointerDelta.X * UnitsPerPixel,
        "Mouse Y" => Input.PointerDelta.Y * UnitsPerPixel,
        "Mouse ScrollWheel" => Input.Wheel.Y * UnitsPerNotch,
        _ => Push(Bindings[name].Positive) - Push(Bindings[name].Negative),
    };

    public static bool IsHeld(string name) => Any(name, Input.IsHeld);

    public static bool WasPressed(string name) => Any(name, Input.WasPressed);

    public static bool WasReleased(string name) => Any(name, Input.WasReleased);

    private static int Push(Key[] keys) => Array.Exists(keys, Input.IsHeld) ? 1 : 0;

    private static bool Any(string name, Predicate<Key> test) =>
        Array.Exists(Bindings[name].Positive, test) || Array.Exists(Bindings[name].Negative, test);
}
