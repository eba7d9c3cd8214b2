/*
 * Builds the ground markings shown while a skill is aimed. Point picks a pointed strip for shapes
 * aimed by direction and a ringed disc for the others, and ties the result to the skill's stick
 * through a PointScript. Both kinds end in Marking, which lays bright lines over a translucent
 * fill, and both get their flat arrowheads from the shared Chevron mesh.
 */
using static Spinhold.Content.EffectParts;

namespace Spinhold.Content;

/// <summary>The aim points, which show on the ground what a skill will cover.</summary>
public static class AimMarkers
{
    private const float Start = 0.7f, EdgeWidth = 0.08f;
    private const int Sides = 40;

    private static readonly Mesh Chevron = Level((0, 0.5f), (0.6f, 0), (0.6f, -0.35f), (0, 0.15f), (-0.6f, -0.35f), (-0.6f, 0));

    /// <summary>
    /// Distance is the shape's reach only for Spot aiming and 0 otherwise. The marker starts
    /// inactive, so it stays hidden until it is switched on.
    /// </summary>
    public static SceneObject Point(SkillShape shape, Element element, Stick stick) => new SceneObject($"{shape.Name} aim")
        .With(new PointScript { pl = stick, Cicle = true, Distance = shape.Aiming == Aiming.Spot ? shape.Reach : 0 })
        .Holding(shape.Aiming == Aiming.Direction ? Path(shape, element.Main) : Area(shape, element.Main))
        .Inactive();

    private static IEnumerable<SceneObject> Path(SkillShape shape, Color color)
    {
        // A spreading shape starts 0.4 to each side and widens to its radius; any other keeps the
        // radius as its half-width all along.
        var (near, far, end) = (shape.Spreads ? 0.4f : shape.Radius, shape.Radius, shape.Reach);
        (float X, float Z)[] outline = [(-near, Start), (near, Start), (far, end - 0.8f), (0, end + 0.4f), (-far, end - 0.8f)];
        var corners = outline.Select(corner => new Vector3(corner.X, 0, corner.Z)).ToList();
        var edges = corners.Zip([.. corners.Skip(1), corners[0]], (from, to) => Solids.Rod(from, to, EdgeWidth, Color.White));
        // A chevron stands every 2 units. The division drops the remainder, so a reach of 9 gives
        // four, at 2, 4, 6 and 8, and a reach below 2 gives none.
        var arrows = Enumerable.Range(1, (int)end / 2).Select(step => Chevron.At(0, 0, step * 2));
        return Marking(Level(outline), Mesh.Join(edges.Concat(arrows)), color);
    }

    private static IEnumerable<SceneObject> Area(SkillShape shape, Color color) => Marking(
        Solids.Disc(shape.Radius, Color.White, Sides),
        Solids.Torus(shape.Radius, EdgeWidth, Color.White, Sides)
        + Chevron.Turned(0, 180, 0).At(0, 0, shape.Radius - 0.9f).Around(4),
        color);

    /// <summary>
    /// The lines lie 0.08 above the fill, so the two flat meshes do not share a plane.
    /// </summary>
    private static IEnumerable<SceneObject> Marking(Mesh area, Mesh lines, Color color) =>
        [Light(area, color.WithAlpha(0.5f)).At(0, 0.12f, 0), Light(lines, Palette.Cream).At(0, 0.2f, 0)];

    private static Mesh Level(params (float X, float Z)[] outline) =>
        Solids.Extrude(0.01f, Color.White, outline).Turned(90, 0, 0);
}
