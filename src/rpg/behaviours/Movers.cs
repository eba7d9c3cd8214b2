public sealed class RotateObjectC : Component
{
    /// <summary>In degrees a second.</summary>
    public float rotateX, rotateY = 5, rotateZ;

    protected override void OnFrame() => Transform.Rotate(new Vector3(rotateX, rotateY, rotateZ) * Clock.Delta);
}

/// <summary>Moves to and fro.</summary>
public sealed class UpDownObjectC : Component
{
    /// <summary>In units a second.</summary>
    public float moveX, moveY = 5, moveZ;

    /// <summary>The seconds of one way.</summary>
    public float duration = 1;

    public float wait;

    protected override void OnFrame()
    {
        // Each way is cut to the same length, or uneven frames would let a platform drift off its track.
        var seconds = MathF.Min(Clock.Delta, duration - wait);
        Transform.Translate(new Vector3(moveX, moveY, moveZ) * seconds);
        wait += Clock.Delta;
        if (wait >= duration) (moveX, moveY, moveZ, wait) = (-moveX, -moveY, -moveZ, 0);
    }
}
