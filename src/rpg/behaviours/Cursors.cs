/// <summary>
/// Frees or locks the cursor through GamePause: on creation, or, for AlwayShowMouse, in each frame
/// that finds it locked.
/// </summary>
public sealed class AlwayShowMouse : Component
{
    protected override void OnFrame()
    {
        if (Input.CursorLocked) GamePause.FreeCursor();
    }
}

public sealed class LockMouseC : Component
{
    protected override void OnCreate() => GamePause.LockCursor();
}

public sealed class UnlockCursor : Component
{
    public void ShowCursor() => GamePause.FreeCursor();

    protected override void OnCreate() => ShowCursor();
}
