using System.Diagnostics.CodeAnalysis;

/// <summary>Where one character stands as seen from another.</summary>
public static class Bearings
{
    /// <summary>Whether a target is still there: neither destroyed nor hidden.</summary>
    public static bool IsPresent([NotNullWhen(true)] this SceneObject? target) => target is { IsActive: true };

    public static Vector3 LevelWayTo(this SceneObject from, SceneObject to) =>
        (to.Transform.Position - from.Transform.Position) with { Y = 0 };

    public static float HeightGapTo(this SceneObject from, SceneObject to) =>
        MathF.Abs(to.Transform.Position.Y - from.Transform.Position.Y);

    /// <summary>The unit direction, or zero when the two all but coincide.</summary>
    public static Vector3 DirectionTo(this SceneObject from, SceneObject to) =>
        to.Transform.Position - from.Transform.Position is var way && way.Length() >= 0.00001f ? Vector3.Normalize(way) : default;

    /// <summary>Keeps the heading and drops the tilt.</summary>
    public static void StandUpright(this Transform transform) =>
        transform.EulerAngles = new Vector3(0, transform.EulerAngles.Y, 0);
}
