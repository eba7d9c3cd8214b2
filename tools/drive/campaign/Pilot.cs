/*
 * Works out, on each call, the full set of keys that should be down, and lets Hold send only the
 * changes. Both fighting and walking steer through NextCorner, which follows a planned path, and
 * Towards, which turns a direction into keys. Path, drift and held keys carry over between calls,
 * so keep one pilot per hero, call it repeatedly and dispose of it to let the keys go.
 */
namespace Spinhold.Drive;

/// <summary>Plays a campaign hero as a plain player would, by keys and pointer alone. It never dodges.</summary>
internal sealed class Pilot(SceneObject hero) : IDisposable
{
    private const float NoticeRange = 7, SkillRange = 5, CornerRange = 0.4f, Replanning = 0.4f;

    private readonly HashSet<Key> held = [];
    private readonly List<Vector3> corners = [];
    private readonly CharacterAnimation actions = hero.GetInChildren<CharacterAnimation>()!;
    private readonly float reach = hero.GetInChildren<AttackAim>()!.Reach * 0.6f;
    private Vector2 drift;
    private float plannedAt = float.NegativeInfinity;

    public static SceneObject? Boss => World.FindByName(EnemyDamage.BossName);

    /// <summary>How near a foe must be for the hero's attack to reach it.</summary>
    public float Reach => reach;

    public SceneObject? NearestEnemy => World.FindAllByTag("Enemy").MinBy(enemy => DistanceTo(enemy.Transform.Position));

    public float DistanceTo(Vector3 place) => ((place - hero.Transform.Position) with { Y = 0 }).Length();

    public void Fight()
    {
        if (Boss is { } boss) FightTowards(boss.Transform.Position);
    }

    /// <summary>Takes on whatever is near, and otherwise makes for the goal.</summary>
    public void FightTowards(Vector3 goal)
    {
        if (NearestEnemy is { } foe && DistanceTo(foe.Transform.Position) < NoticeRange) Engage(foe);
        else WalkAround(goal);
    }

    public void WalkAround(Vector3 goal) => Hold(Towards(NextCorner(goal)));

    /// <summary>Lets go of the keys that move the hero.</summary>
    public void Stand() => Hold([]);

    public void Dispose() => Stand();

    private void Engage(SceneObject foe)
    {
        var (place, distance) = (foe.Transform.Position, DistanceTo(foe.Transform.Position));
        // Ranges count to the foe's edge: at distance 3 with radius 1, it is 2 away.
        var radius = foe.Get<CapsuleCollider>()?.Radius ?? 0;
        var keys = distance - radius > reach ? Towards(NextCorner(place)) : [Key.Space];
        var ready = Array.FindLastIndex(actions.Slots, slot => slot is { Stick: not null, IsCooling: false, IsArmed: false });
        if (distance - radius < SkillRange && ready >= 0 && Camera.Main is { } camera)
        {
            InputFeed.Move(camera.WorldToScreen(place with { Y = hero.Transform.Position.Y }).AsVector2());
            keys = keys.Append(Key.Digit1 + ready);
        }
        Hold(keys);
    }

    /// <summary>
    /// Replans at most every 0.4 seconds; in between, even a changed goal is approached by the
    /// corners left over. Without a path, or past its last corner, the hero heads straight for the
    /// goal.
    /// </summary>
    private Vector3 NextCorner(Vector3 goal)
    {
        if (Clock.Time - plannedAt > Replanning)
        {
            plannedAt = Clock.Time;
            if (!Navigation.FindPath(hero.Transform.Position, goal, corners)) corners.Clear();
        }
        while (corners.Count > 0 && DistanceTo(corners[0]) < CornerRange) corners.RemoveAt(0);
        return corners.Count > 0 ? corners[0] : goal;
    }

    /// <summary>The keys of one of eight directions, by turns, so that the hero keeps to its line.</summary>
    private IEnumerable<Key> Towards(Vector3 goal)
    {
        const float slant = 0.38f;
        var way = (goal - hero.Transform.Position).AsTilt();
        var wanted = (way == default ? Vector2.UnitX : Vector2.Normalize(way)) + drift;
        var tilt = new Vector2(Pressed(wanted.X), Pressed(wanted.Y));
        // Carries over what the keys could not express. Wanting (0.87, 0.5) presses D and W, about
        // (0.71, 0.71), and leaves (0.16, -0.21); the next call then wants (1.03, 0.29) and
        // presses D alone.
        drift = wanted - (tilt == default ? tilt : Vector2.Normalize(tilt));
        if (tilt.X != 0) yield return tilt.X > 0 ? Key.D : Key.A;
        if (tilt.Y != 0) yield return tilt.Y > 0 ? Key.W : Key.S;

        static float Pressed(float share) => MathF.Abs(share) > slant ? MathF.Sign(share) : 0;
    }

    private void Hold(IEnumerable<Key> keys)
    {
        // Towards runs lazily and changes the drift as it runs, so the keys are listed just once
        // here.
        var wanted = keys.ToList();
        foreach (var key in held.Except(wanted)) InputFeed.Release(key);
        foreach (var key in wanted.Except(held)) InputFeed.Press(key);
        held.Clear();
        held.UnionWith(wanted);
    }
}
