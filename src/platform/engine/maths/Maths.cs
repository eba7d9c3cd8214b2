namespace Spinhold.Engine;

public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>The value a share <paramref name="t"/> of the way; never beyond either end.</summary>
    public static float Lerp(float from, float to, float t) => float.Lerp(from, to, Clamp01(t));

    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(maxStep, to - from);

    /// <summary>Wraps a value into the range from 0 up to, but never at, <paramref name="length"/>.</summary>
    public static float Repeat(float value, float length)
    {
        var wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= 0 && wrapped < length ? wrapped : 0;
    }

    /// <summary>The share of the remaining distance to cover in one step, so that easing is the same at any frame rate.</summary>
    public static float Approach(float rate, float seconds) => 1 - MathF.Exp(-rate * seconds);

    /// <summary>How far a point lies from the nearest point of the segment between two others.</summary>
    public static float DistanceToSegment(Vector3 point, Vector3 a, Vector3 b) => Vector3.Distance(
        point, Vector3.Lerp(a, b, Clamp01(Vector3.Dot(point - a, b - a) / MathF.Max(Vector3.DistanceSquared(a, b), 1e-20f))));

    /// <summary>How far a point lies from the nearest point of a triangle; one without area counts as its edges.</summary>
    public static float DistanceToTriangle(Vector3 point, Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Cross(b - a, c - a);
        if (normal.LengthSquared() < 1e-20f) return ToEdges();
        normal = Vector3.Normalize(normal);
        var onPlane = point - normal * Vector3.Dot(point - a, normal);
        var inside = Vector3.Dot(Vector3.Cross(b - a, onPlane - a), normal) >= 0
            && Vector3.Dot(Vector3.Cross(c - b, onPlane - b), normal) >= 0
            && Vector3.Dot(Vector3.Cross(a - c, onPlane - c), normal) >= 0;
        return inside ? Vector3.Distance(point, onPlane) : ToEdges();

        float ToEdges() =>
            MathF.Min(DistanceToSegment(point, a, b), MathF.Min(DistanceToSegment(point, b, c), DistanceToSegment(point, c, a)));
    }
}
