/// <summary>What every window of the adventure does to time and to the cursor.</summary>
public static class GamePause
{
    /// <summary>Also in the frame in which a window closed, so that the key that closed it does nothing else.</summary>
    public static bool IsOn => Clock.Scale == 0 || (Clock.Delta == 0 && Clock.Frame > 0);

    public static void Begin()
    {
        Clock.Scale = 0;
        FreeCursor();
    }

    public static void End()
    {
        Clock.Scale = 1;
        LockCursor();
    }

    /// <summary>Hides a canvas window and resumes the game.</summary>
    public static void Close(SceneObject window)
    {
        window.SetActive(false);
        End();
    }

    /// <summary>Closes a window that is open, or opens it unless something else has paused the game.</summary>
    public static void Toggle(ref bool open)
    {
        if (open) End();
        else if (!IsOn) Begin();
        else return;
        open = !open;
    }

    public static void FreeCursor() => (Input.CursorLocked, Input.CursorVisible) = (false, true);

    public static void LockCursor() => (Input.CursorLocked, Input.CursorVisible) = (true, false);

    /// <summary>Whether a window's key was pressed, other than in a text field or during a scripted scene.</summary>
    public static bool IsCalledBy(Key key) => Input.WasPressed(key) && !Focus.IsTyping && !GlobalConditionC.freezeAll;
}
