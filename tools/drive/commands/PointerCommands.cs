namespace Spinhold.Drive;

internal sealed class PointerCommands(DrivenGame game) : CommandFamily(game)
{
    /// <summary>Clicks a widget, or whatever lies at "X Y" in pixels from the top left.</summary>
    public void Click(string target)
    {
        if (Pixel(target) is { } pixel)
        {
            if (Input.CursorLocked) throw new CommandFailure("the cursor is locked");
            MoveTo(pixel);
        }
        else
        {
            Game.PointAt<IPressHandler>(target);
        }
        InputFeed.Press(Key.MouseLeft);
        InputFeed.Release(Key.MouseLeft);
        Game.Settle();
    }

    /// <summary>
    /// In pixels with y up, as a stick is pushed: the pointer goes there briskly and stays until the time is up.
    /// </summary>
    public void Drag(string name, float dx, float dy, float seconds)
    {
        const int travelFrames = 6;
        var start = Game.PointAt<IPointerHandler>(name).Point;
        InputFeed.Press(Key.MouseLeft);
        Game.DeliverInput();

        var frames = Math.Max(DrivenGame.FramesIn(seconds), 1);
        for (var frame = 1; frame <= frames; frame++)
        {
            MoveTo(start + new Vector2(dx, dy) * MathF.Min(1, (float)frame / Math.Min(frames, travelFrames)));
            Game.Step();
        }
        InputFeed.Release(Key.MouseLeft);
        Game.Settle();
    }

    /// <summary>Positive notches go on towards the end of a list.</summary>
    public void Scroll(string name, float notches)
    {
        Game.PointAt<IWheelHandler>(name);
        InputFeed.Scroll(new Vector2(0, -notches));
        Game.Settle();
    }

    /// <summary>Rests the pointer on a widget, or at "X Y" in pixels from the top left as a screenshot has them.</summary>
    public string Point(string target)
    {
        if (Pixel(target) is { } pixel)
        {
            MoveTo(pixel);
        }
        else
        {
            Game.PointAt<Component>(target);
        }
        Game.Settle();
        return $"{Input.Pointer.X:0} {Screen.Height - Input.Pointer.Y:0}";
    }

    /// <summary>Moves the mouse by so many pixels, y up, and leaves the pointer where it is, as a locked cursor does.</summary>
    public void Look(float dx, float dy)
    {
        InputFeed.Move(Input.Pointer, new Vector2(dx, dy));
        Game.Settle();
    }

    /// <summary>"X Y" from the top left, as a screenshot has them, in window pixels from the bottom left.</summary>
    private static Vector2? Pixel(string target) =>
        target.Split(' ') is [var first, var second] && float.TryParse(first, out var x) && float.TryParse(second, out var y)
            ? new Vector2(x, Screen.Height - y)
            : null;

    private static void MoveTo(Vector2 point) => InputFeed.Move(point, point - Input.Pointer);
}
