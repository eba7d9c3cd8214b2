/*
 * Passes pointer moves, buttons and the wheel to InputFeed. PlayerDevices first hands journaled
 * events to Report, then calls ReportMovement, and calls ReportButtons only when there is no
 * journal, since a click would otherwise be reported twice. Report and ReportMovement both go
 * through MoveTo, which measures each move from the last position.
 */
using Raylib_cs;

namespace Spinhold.Desktop;

/// <summary>Reports the mouse, and shows, hides or locks the cursor as the game wishes.</summary>
internal sealed class MouseReader
{
    private static readonly (MouseButton Button, Key Key)[] Buttons =
        [(MouseButton.Left, Key.MouseLeft), (MouseButton.Right, Key.MouseRight), (MouseButton.Middle, Key.MouseMiddle)];

    private Vector2 position;
    private (bool Locked, bool Visible) cursor = (false, true);
    private bool cursorJumped;

    public void ReportMovement()
    {
        MoveTo(Raylib.GetMousePosition());
        // Locking and unlocking move the cursor, which must not turn the camera.
        cursorJumped = false;
        var wanted = (Input.CursorLocked, Input.CursorVisible);
        if (cursor != wanted) SetCursor(wanted);
    }

    /// <summary>Reports the buttons and the wheel from how they stand now.</summary>
    public static void ReportButtons()
    {
        foreach (var (button, key) in Buttons)
        {
            if (Raylib.IsMouseButtonPressed(button)) InputFeed.Press(key);
            if (Raylib.IsMouseButtonReleased(button)) InputFeed.Release(key);
        }
        var notches = Raylib.GetMouseWheelMoveV();
        if (notches != default) InputFeed.Scroll(notches);
    }

    /// <summary>Reports one button event where it took place.</summary>
    public void Report(X11.WireEvent change)
    {
        // The pointer moves first, so that the click lands where it took place and not where the
        // pointer stands by now.
        if (!cursor.Locked) MoveTo(new Vector2(change.X, change.Y));
        var pressed = change.Type == X11.EventType.ButtonPress;
        var (key, notches) = change.Button switch
        {
            1 => (Key.MouseLeft, default),
            2 => (Key.MouseMiddle, default),
            3 => (Key.MouseRight, default),
            4 => (Key.None, Vector2.UnitY),
            5 => (Key.None, -Vector2.UnitY),
            6 => (Key.None, Vector2.UnitX),
            7 => (Key.None, -Vector2.UnitX),
            _ => (Key.None, Vector2.Zero),
        };
        if (key == Key.None)
        {
            // X11 sends a wheel notch as a press and a release, so counting the press alone
            // scrolls once.
            if (pressed) InputFeed.Scroll(notches);
        }
        else if (pressed) InputFeed.Press(key);
        else InputFeed.Release(key);
    }

    private void MoveTo(Vector2 fromTopLeft)
    {
        if (fromTopLeft == position) return;
        var moved = cursorJumped ? default : fromTopLeft - position;
        position = fromTopLeft;
        // Window units become screen pixels and y turns upwards: with a window 800 wide and a
        // screen of 1600 by 900, (100, 50) becomes (200, 799). Math.Max keeps a width of zero from
        // being divided by.
        var pixel = position * Screen.Width / Math.Max(Raylib.GetScreenWidth(), 1);
        InputFeed.Move(new Vector2(pixel.X, Screen.Height - 1 - pixel.Y), moved with { Y = -moved.Y });
    }

    private void SetCursor((bool Locked, bool Visible) wanted)
    {
        cursorJumped = wanted.Locked != cursor.Locked;
        if (wanted.Locked) Raylib.DisableCursor();
        else if (cursor.Locked) Raylib.EnableCursor();

        // This comes after EnableCursor, which shows the cursor again; a locked cursor is hidden
        // already.
        if (wanted is { Locked: false, Visible: true }) Raylib.ShowCursor();
        else if (!wanted.Locked) Raylib.HideCursor();
        cursor = wanted;
    }
}
