namespace Spinhold.Engine;

public static partial class Solids
{
    private const int Sides = 8;

    public static Mesh Ball(float radius, Color color, int sides = Sides) =>
        Lathe(color, sides, [.. Arc(radius, -90, 90, Math.Max(2, (sides + 2) / 2))]);

    public static Mesh Dome(float radius, Color color, int sides = Sides) =>
        Lathe(color, sides, [(0, 0), .. Arc(radius, 0, 90, Math.Max(2, (sides + 4) / 4))]);

    public static Mesh Cone(float radius, float height, Color color, int sides = Sides) =>
        Cylinder(radius, height, color, sides, 0);

    public static Mesh Cylinder(float radius, float height, Color color, int sides = Sides, float? topRadius = null) =>
        Lathe(color, sides, (0, 0), (radius, 0), (topRadius ?? radius, height), (0, height));

    /// <summary>A cylinder from one point to another; an end radius of 0 makes a spike.</summary>
    public static Mesh Rod(Vector3 from, Vector3 to, float radius, Color color, float? endRadius = null, int sides = 5) =>
        Cylinder(radius, Vector3.Distance(from, to), color, sides, endRadius)
            .Turned(90, 0, 0).Turned(Rotations.Look(to - from)).At(from);

    /// <summary>Two pyramids base to base.</summary>
    public static Mesh Gem(float radius, float height, Color color, int sides = 4) =>
        Lathe(color, sides, (0, -height / 2), (radius, 0), (0, height / 2));

    /// <summary>A ring lying flat.</summary>
    public static Mesh Torus(float radius, float thickness, Color color, int sides = 10, int tubeSides = 4) =>
        Lathe(color, sides, [.. Arc(thickness, 0, 360, tubeSides).Select(point => (point.Radius + radius, point.Y))]);

    /// <summary>A flat circle seen from above, with a hole if wanted.</summary>
    public static Mesh Disc(float radius, Color color, int sides = 24, float hole = 0) =>
        Lathe(color, sides, (radius, 0), (hole, 0));

    /// <summary>A profile, listed from the bottom up, swept round the y axis. A flat side faces forward.</summary>
    public static Mesh Lathe(Color color, int sides, params (float Radius, float Y)[] profile) => Loft(color,
    [
        .. profile.Select(point => Enumerable.Range(0, sides)
            .Select(side => MathF.SinCos(MathF.Tau * (side + 0.5f) / sides))
            .Select(turn => new Vector3(turn.Sin * point.Radius, point.Y, turn.Cos * point.Radius))
            .ToArray()),
    ]);

    private static IEnumerable<(float Radius, float Y)> Arc(float radius, float from, float to, int steps) =>
        Enumerable.Range(0, steps + 1)
            .Select(step => float.SinCosPi(float.Lerp(from, to, (float)step / steps) / 180))
            .Select(turn => (turn.CosPi * radius, turn.SinPi * radius));
}
