namespace Spinhold.Content;

/// <summary>Builds a level of the campaign from its plan: the land, the enemies and the stage on which a hero plays.</summary>
public sealed class LevelScene
{
    public const int FirstPosition = 8;

    private const float LandingRadius = 5.5f;
    private const float AlongRoute = 0, AgainstRoute = 150;

    // Successive turns by this angle never line up, so a group looks scattered and yet nobody shares a place.
    private const float GoldenAngle = 137.5f;

    private readonly int rank;
    private readonly LevelPlan plan;
    private readonly Diorama diorama;
    private readonly Might might;
    private readonly EnemyTemplate[] kinds;
    private int drafted;

    /// <param name="number">Counted from 0.</param>
    public LevelScene(int number)
    {
        plan = LevelPlans.All[number]();
        rank = plan.Rank ?? number;
        Route = new Route(number + 1, LandingRadius, plan.Legs);
        diorama = new Diorama(Route, plan.Biome);
        might = Might.Of(rank);
        kinds = [.. plan.Foes.Select(foe => new EnemyTemplate(foe, might))];
    }

    public Route Route { get; }

    public IEnumerable<SceneObject> Build() =>
    [
        diorama.Build(),
        Marker(EnemyTemplate.NestTag, Route.Clearings[1].Center),
        .. Enumerable.Range(1, Route.Clearings.Count - 2).Select(Garrison),
        Placed(new EnemyTemplate(plan.Boss, might), Route.Clearings[^1].Toward(-30, 0.2f)),
        .. LevelStage.Build(Route.Clearings[0].Center, AlongRoute, plan.Boss.Name),
    ];

    private static SceneObject Placed(EnemyTemplate kind, Vector3 place)
    {
        var enemy = kind.Template.Build();
        enemy.Transform.LocalPosition = place with { Y = enemy.Get<FlyingEnemyC>() is null ? 0 : Tactics.FlyingHeight };
        enemy.Transform.LocalEulerAngles = Vector3.UnitY * AgainstRoute;
        return enemy;
    }

    private SceneObject Garrison(int stop)
    {
        var group = new SceneObject("Enemies").Holding(EnemiesAt(stop));
        return new SceneObject("Garrison").With(new Dormancy { Group = group, Place = Route.Clearings[stop].Center })
            .Holding(group);
    }

    /// <summary>
    /// Each clearing holds one more than the last, and those of the first region one fewer than the others. Pests keep to the
    /// first, where they come back.
    /// </summary>
    private IEnumerable<SceneObject> EnemiesAt(int stop)
    {
        var clearing = Route.Clearings[stop];
        foreach (var (i, post) in PostsIn(clearing).Take((rank < Might.LevelsPerRegion ? 2 : 3) + stop + rank / 8).Index())
        {
            var enemy = Placed(stop == 1 && i < 2 ? kinds[0] : kinds[1 + drafted++ % (kinds.Length - 1)], post);
            yield return enemy;
            if (enemy.Get<PatrollingAiWaypointC>() is not { } sentry) continue;
            sentry.waypoints = [Marker("Waypoint", clearing.Center), Marker("Waypoint", post)];
            foreach (var waypoint in sentry.waypoints) yield return waypoint;
        }
    }

    /// <summary>Places to stand, away from the side on which the hero enters.</summary>
    private Vector3[] PostsIn(Clearing clearing) =>
    [
        .. Enumerable.Range(0, 40).Select(i => clearing.Toward(i * GoldenAngle, 0.25f + i % 7 * 0.075f))
            .Where(post => post.Z > clearing.Center.Z - 1.5f && diorama.HasRoomAt(post)),
    ];

    private static SceneObject Marker(string tag, Vector3 place) =>
        new(tag, new Transform { LocalPosition = place }) { Tag = tag };
}
