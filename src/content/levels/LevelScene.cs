namespace Spinhold.Content;

/// <summary>Builds a level of the campaign from its plan: the land, the enemies and the stage on which a hero plays.</summary>
public sealed class LevelScene
{
    public const int FirstPosition = 8;

    private const float LandingRadius = 5.5f;
    private const float AlongRoute = 0, AgainstRoute = 150;

    // Successive turns by this angle never line up, so a group looks scattered and yet nobody shares a place.
    private const float GoldenAngle = 137.5f;

    private readonly int number;
    private readonly LevelPlan plan;
    private readonly Diorama diorama;
    private readonly Might might;

    /// <param name="number">Counted from 0.</param>
    public LevelScene(int number)
    {
        this.number = number;
        plan = LevelPlans.All[number]();
        Route = new Route(number + 1, LandingRadius, plan.Legs);
        diorama = new Diorama(Route, plan.Biome);
        might = new Might(Health: 1 + number * 0.05f, Damage: 0.7f + number * 0.12f);
    }

    public Route Route { get; }

    public IEnumerable<SceneObject> Build() =>
    [
        diorama.Build(),
        Marker(EnemyTemplate.NestTag, Route.Clearings[1].Center),
        .. Garrison(),
        Placed(new EnemyTemplate(plan.Boss, might), Route.Clearings[^1].Toward(-30, 0.2f)),
        .. LevelStage.Build(Route.Clearings[0].Center, AlongRoute, plan.Boss.Name),
    ];

    private static SceneObject Placed(EnemyTemplate kind, Vector3 place)
    {
        var enemy = kind.Template.Build();
        enemy.Transform.LocalPosition = place with { Y = enemy.Get<FlyingEnemyC>() is null ? 0 : EnemyTemplate.FlyingHeight };
        enemy.Transform.LocalEulerAngles = Vector3.UnitY * AgainstRoute;
        return enemy;
    }

    /// <summary>Each clearing holds one more than the last. Pests keep to the first, where they come back.</summary>
    private IEnumerable<SceneObject> Garrison()
    {
        var kinds = plan.Foes.Select(foe => new EnemyTemplate(foe, might)).ToArray();
        var drafted = 0;
        for (var stop = 1; stop < Route.Clearings.Count - 1; stop++)
        {
            var clearing = Route.Clearings[stop];
            var posts = PostsIn(clearing);
            for (var i = 0; i < 3 + stop + number / 8; i++)
            {
                var enemy = Placed(stop == 1 && i < 2 ? kinds[0] : kinds[1 + drafted++ % (kinds.Length - 1)], posts[i]);
                yield return enemy;
                if (enemy.Get<PatrollingAiWaypointC>() is not { } sentry) continue;
                sentry.waypoints = [Marker("Waypoint", clearing.Center), Marker("Waypoint", posts[i])];
                foreach (var waypoint in sentry.waypoints) yield return waypoint;
            }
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
