namespace Spinhold.Engine;

/// <summary>The window's drawing area in real pixels. The host keeps it up to date; a headless game has one too.</summary>
public static class Screen
{
    public static readonly Vector2 DefaultSize = new(1280, 720);

    public static Vector2 Size { get; set; } = DefaultSize;

    public static float Width => Size.X;

    public static float Height => Size.Y;

    public static Box Area => new(Vector2.Zero, Size);
}
