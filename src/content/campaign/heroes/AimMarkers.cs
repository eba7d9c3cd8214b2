using static Spinhold.Content.EffectParts;

namespace Spinhold.Content;

/// <summary>The aim points, which show on the ground what a skill will cover.</summary>
public static class AimMarkers
{
    private static readonly Mesh Lane = Level((-1, 0), (1, 0), (1, 0.88f), (0, 1), (-1, 0.88f));
    private static readonly Mesh Chevron = Level((0, 0.5f), (0.6f, 0), (0.6f, -0.35f), (0, 0.15f), (-0.6f, -0.35f), (-0.6f, 0));

    public static SceneObject Point(SkillShape shape, Element element, Stick stick) => new SceneObject($"{shape.Name} aim")
        .With(new PointScript { pl = stick, Cicle = true, Distance = shape.Aiming == Aiming.Spot ? shape.Reach : 0 })
        .Holding(shape.Aiming == Aiming.Direction ? Path(shape, element.Main) : Area(shape, element.Main))
        .Inactive();

    private static IEnumerable<SceneObject> Path(SkillShape shape, Color color)
    {
        var lane = Light(Lane, color.WithAlpha(0.42f)).At(0, 0.12f, 0.6f);
        lane.Transform.LocalScale = new Vector3(shape.Radius, 1, shape.Reach);
        return Enumerable.Range(1, (int)shape.Reach / 2).Select(step => Light(Chevron, Palette.Cream).At(0, 0.2f, step * 2)).Prepend(lane);
    }

    private static IEnumerable<SceneObject> Area(SkillShape shape, Color color) =>
    [
        Circle(color, shape.Radius),
        Light(Chevron.Turned(0, 180, 0).At(0, 0, shape.Radius - 1.1f).Around(4), Palette.Cream).At(0, 0.2f, 0),
    ];

    private static Mesh Level(params (float X, float Z)[] outline) => Solids.Extrude(0.01f, Color.White, outline).Turned(90, 0, 0);
}
