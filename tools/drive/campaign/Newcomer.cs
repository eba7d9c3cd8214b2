namespace Spinhold.Drive;

/// <summary>
/// Plays a campaign hero as someone who has just picked up the game, and no better: it looks up only now and then and acts
/// on what it saw, stops every few seconds to make up its mind, even in the middle of a fight, swings before a foe is in
/// reach, taps Space no faster than a finger, casts a skill only once in a while and about the foe rather than at it, and
/// never dodges. The same seed plays the same way.
/// </summary>
internal sealed class Newcomer(SceneObject hero, int seed) : IDisposable
{
    private const float Tap = 0.5f, NoticeRange = 6, Aim = 1.5f, Eager = 2.2f;

    // Seconds, each drawn anew between these bounds.
    private static readonly (float Least, float Most) Reaction = (0.9f, 1.4f), Playing = (6, 9), Hesitation = (2, 4),
        SkillGap = (15, 30);

    private readonly Pilot pilot = new(hero);
    private readonly CharacterAnimation actions = hero.GetInChildren<CharacterAnimation>()!;
    private readonly Random hand = new(seed);
    private float nextThought, tappedAt = float.NegativeInfinity, nextCast, standsFrom = float.NaN, standsUntil;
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
        if (float.IsNaN(standsFrom))
        {
            standsFrom = Clock.Time + Draw(Playing);
            nextCast = Clock.Time + Draw(SkillGap);
        }
        if (Hesitates()) return;
        if (Clock.Time >= nextThought) Think();
        if (foe is not { } place || pilot.DistanceTo(place) > pilot.Reach + Eager) return;
        if (Clock.Time >= nextCast && ReadySkill() is { } skill && Camera.Main is { } camera)
        {
            nextCast = Clock.Time + Draw(SkillGap);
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

    /// <summary>Stands still with no key down for a while, every so often, whatever is going on.</summary>
    private bool Hesitates()
    {
        if (Clock.Time < standsFrom) return false;
        if (standsUntil < standsFrom)
        {
            standsUntil = Clock.Time + Draw(Hesitation);
            pilot.Stand();
        }
        if (Clock.Time < standsUntil) return true;
        standsFrom = Clock.Time + Draw(Playing);
        // What it saw before it stopped is out of date.
        nextThought = Clock.Time + Draw(Reaction);
        foe = null;
        return false;
    }

    /// <summary>
    /// Picks a foe that is near, or else walks on towards the boss; the keys then stay as they are until next time.
    /// </summary>
    private void Think()
    {
        nextThought = Clock.Time + Draw(Reaction);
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

    private float Draw((float Least, float Most) span) => span.Least + hand.NextSingle() * (span.Most - span.Least);

    private void Press(Key key)
    {
        InputFeed.Press(key);
        down = key;
    }
}
