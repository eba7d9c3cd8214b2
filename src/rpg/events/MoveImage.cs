/// <summary>Slides and resizes a widget at a steady pace.</summary>
public sealed class MoveImage : Component
{
    public bool onMoving, onScaling;
    public Vector3 destinationPosition;
    public Vector2 size = new(100, 100);
    public float speed = 5, scalingSpeed = 5;

    protected override void OnFrame()
    {
        var rect = Owner.Rect;
        if (onMoving) rect.AnchoredPosition = Towards(rect.AnchoredPosition, destinationPosition.AsVector2(), speed);
        if (onScaling) rect.SizeDelta = Towards(rect.SizeDelta, size, scalingSpeed);
    }

    /// <summary>
    /// With a pace of 50 and a frame of 0.1 s, a gap of 8 shrinks by 5 to 3, and the next frame
    /// lands exactly. Returning the goal itself also keeps Normalize away from a zero vector.
    /// </summary>
    private static Vector2 Towards(Vector2 from, Vector2 to, float pace) =>
        Vector2.Distance(from, to) <= pace * Clock.Delta ? to : from + Vector2.Normalize(to - from) * pace * Clock.Delta;
}
