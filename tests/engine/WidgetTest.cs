namespace Spinhold.Engine.Tests;

/// <summary>A test with a canvas, operated through real input events.</summary>
public abstract class WidgetTest : EngineTest
{
    protected WidgetTest() => Root = World.Add(new SceneObject("canvas", new RectTransform()).With(new Canvas()));

    protected SceneObject Root { get; }

    protected static SceneObject Sized(float width, float height, params Component[] components) =>
        new SceneObject("widget", new RectTransform { SizeDelta = new Vector2(width, height) }).With(components);

    protected static void Click(SceneObject target)
    {
        InputFeed.Move(target.Rect.ScreenBounds.Center);
        Tap(Key.MouseLeft);
    }

    /// <summary>Presses the keys in order and lets them go in reverse, all at once, as during one slow frame.</summary>
    protected static void Tap(params Key[] keys)
    {
        foreach (var key in keys) InputFeed.Press(key);
        foreach (var key in keys.Reverse()) InputFeed.Release(key);
        Drain();
    }

    protected static void Drain()
    {
        while (!InputFeed.IsDrained) Frames();
    }

    protected static DrawList Drawn()
    {
        var list = new DrawList();
        Canvas.LayOutAll();
        Canvas.DrawAll(list);
        return list;
    }
}
