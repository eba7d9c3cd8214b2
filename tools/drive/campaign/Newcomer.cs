namespace Spinhold.Drive;

/// <summary>
/// Plays a campaign hero as someone who has just picked up the game: it looks up only now and then, taps Space no faster
/// than a finger, casts whichever skill is ready about the foe rather than at it, and never dodges.
/// </summary>
internal sealed class Newcomer(SceneObject hero) : IDisposable
{
    private const float Reaction = 0.5f, Tap = 0.5f, SkillPause = 5, NoticeRange = 6, Aim = 1.5f;

    private readonly Pilot pilot = new(hero);
    private readonly CharacterAnimation actions = hero.GetInChildren<CharacterAnimation>()!;
    private readonly Random hand = new(1);
    private float thoughtAt = float.NegativeInfinity, tappedAt = float.NegativeInfinity, castAt;
    private Vector3? foe;
    private Key? down;

    /// <summary>Called each frame in which the last input has been taken.</summary>
    public void Play()
    {
        if (down is { } key)
        {
            InputFeed.Release(key);
            down = null;
            return;
        }
        if (Clock.Time - thoughtAt >= Reaction) Think();
        if (foe is not { } place || pilot.DistanceTo(place) > pilot.Reach + 0.6f) return;
        if (Clock.Time - castAt > SkillPause && ReadySkill() is { } skill && Camera.Main is { } camera)
        {
            castAt = Clock.Time;
            var missed = new Vector3(hand.NextSingle() - 0.5f, 0, hand.NextSingle() - 0.5f) * 2 * Aim;
            InputFeed.Move(camera.WorldToScreen(place + missed).AsVector2());
            Press(Key.Digit1 + skill);
        }
        else if (Clock.Time - tappedAt > Tap)
        {
            tappedAt = Clock.Time;
            Press(Key.Space);
        }
    }

    public void Dispose() => pilot.Dispose();

    /// <summary>Picks a foe that is near, or else walks on towards the boss; the keys then stay as they are until next time.</summary>
    private void Think()
    {
        thoughtAt = Clock.Time;
        var near = pilot.NearestEnemy is { } enemy && pilot.DistanceTo(enemy.Transform.Position) < NoticeRange ? enemy : null;
        foe = near?.Transform.Position;
        var goal = foe ?? Pilot.Boss?.Transform.Position;
        if (goal is null || near is not null && pilot.DistanceTo(goal.Value) < pilot.Reach) pilot.Stand();
        else pilot.WalkAround(goal.Value);
    }

    private int? ReadySkill()
    {
        var ready = Enumerable.Range(0, CharacterAnimation.SkillCount)
            .Where(i => actions.Slots[i] is { Stick: not null, IsCooling: false, IsArmed: false }).ToList();
        return ready.Count == 0 ? null : ready[hand.Next(ready.Count)];
    }

    private void Press(Key key)
    {
        InputFeed.Press(key);
        down = key;
    }
}
