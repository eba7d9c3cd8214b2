namespace Spinhold.Engine;

/// <summary>
/// The keyboard's way to the widgets. Tab walks the controls that the pointer could reach, the focused control gets the
/// keys first, and what it leaves goes to the topmost button with that shortcut.
/// </summary>
public static class Focus
{
    public static Control? Current
    {
        get;
        set
        {
            if (field == value) return;
            var former = field;
            field = value;
            former?.Call<Control, bool>(static (control, focused) => control.OnFocus(focused), false);
            value?.Call<Control, bool>(static (control, focused) => control.OnFocus(focused), true);
        }
    }

    /// <summary>While the player writes in a field, letters are not commands.</summary>
    public static bool IsTyping => Current is InputField;

    internal static void Dispatch()
    {
        if (!Input.AnyStruck && Input.Typed.Length == 0) return;
        if (Current is { } held && !IsUsable(held)) Current = null;

        if (Input.WasStruck(Key.Tab)) Advance(Input.IsHeld(Key.Shift) ? -1 : 1);
        else if (Current is { } control && control.WantsKeys)
            control.Call<Control, int>(static (focused, _) => focused.OnKeys(), 0);
        else Button.FindShortcut()?.Call<Button, int>(static (button, _) => button.Click(), 0);
    }

    internal static bool IsUsable(Control control) => control.IsUsable && WidgetEvents.IsReachable(control.Owner);

    /// <summary>The controls of all canvases, back to front.</summary>
    internal static List<Control> UsableControls() =>
        [.. Canvas.All.SelectMany(canvas => canvas.Owner.GetAllInChildren<Control>()).Where(IsUsable)];

    private static void Advance(int step)
    {
        var controls = UsableControls();
        if (controls.Count == 0) return;
        // A form is entered at its first field, not at its close button.
        var next = Current is null
            ? Math.Max(controls.FindIndex(control => control is InputField), 0)
            : controls.IndexOf(Current) + step + controls.Count;
        Current = controls[next % controls.Count];
    }
}
