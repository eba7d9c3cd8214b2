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
        might = new Might(Health: 1 + number * 0.07f, Damage: 1 + number * 0.11f);
    }

    public Route Route { get; }

    public IEnumerable<SceneObject> Build() =>
    [
        diorama.Build(),
        new SceneObject("SpawnPoint", new Transform { LocalPosition = Route.Clearings[1].Center }) { Tag = EnemyTemplate.NestTag },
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
            var posts = Enumerable.Range(0, 20).Select(i => clearing.Toward(i * GoldenAngle, 0.25f + i % 5 * 0.1f)).Where(diorama.HasRoomAt).ToArray();
            for (var i = 0; i < 3 + stop + number / 8; i++)
            {
                var enemy = Placed(stop == 1 && i < 2 ? kinds[0] : kinds[1 + drafted++ % (kinds.Length - 1)], posts[i]);
                yield return enemy;
                if (enemy.Get<PatrollingAiWaypointC>() is not { } sentry) continue;
                sentry.waypoints = [Waypoint(clearing.Center), Waypoint(posts[i])];
                foreach (var waypoint in sentry.waypoints) yield return waypoint;
            }
        }
    }

    private static SceneObject Waypoint(Vector3 place) => new("Waypoint", new Transform { LocalPosition = place });
}
