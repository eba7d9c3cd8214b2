/*
 * Turns the overlaps and contacts of watched colliders into enter, stay and exit calls. Step first
 * searches around each watched collider and records every touching pair once, then compares those
 * pairs with the ones of the step before and reports the differences. Listeners therefore run only
 * after the search is complete. The lists and pair sets are static and trade places at each step,
 * so Step has to run once per physics step for "previous" to mean the last one.
 */
namespace Spinhold.Engine;

/// <summary>Finds out in each physics step what the mobile colliders touch, and tells both sides what changed.</summary>
internal static class Touches
{
    // Bodies and characters rest a skin's width away from what they stand on.
    private const float ContactMargin = 2.5f * Obstacles.Skin;

    // A trigger that jumps farther than this in one step was placed there, and passed nothing on the way.
    private const float LongestFlight = 6;

    private static readonly List<Collider> Mobile = [];
    private static readonly List<Piece> Near = [];
    private static List<Touch> current = [];
    private static List<Touch> previous = [];
    private static HashSet<(Collider, Collider)> currentPairs = [];
    private static HashSet<(Collider, Collider)> previousPairs = [];

    private enum Phase { Enter, Stay, Exit }

    public static IReadOnlyList<Collider> Watched => Mobile;

    public static void Watch(Collider collider) => Mobile.Add(collider);

    public static void Forget(Collider collider) => Mobile.Remove(collider);

    public static void Step()
    {
        (current, previous, currentPairs, previousPairs) = (previous, current, previousPairs, currentPairs);
        // After the swap these still hold the touches of two steps ago, so they are emptied before
        // reuse.
        current.Clear();
        currentPairs.Clear();
        ColliderIndex.Refresh();
        foreach (var collider in Mobile) LookAround(collider);

        foreach (var touch in previous)
        {
            // Exits go out before enters and stays.
            if (!Holds(currentPairs, touch.Mover, touch.Other)) Report(touch, Phase.Exit);
        }
        foreach (var touch in current) Report(touch, Holds(previousPairs, touch.Mover, touch.Other) ? Phase.Stay : Phase.Enter);
    }

    /// <summary>
    /// Clearing the current side is enough: the next Step swaps it into previous, so no exits are
    /// reported, and empties the other side itself. Watched colliders stay listed.
    /// </summary>
    public static void Reset()
    {
        current.Clear();
        currentPairs.Clear();
    }

    /// <summary>
    /// Looks both ways round, because either of two mobile colliders may have been the mover that
    /// recorded the pair.
    /// </summary>
    private static bool Holds(HashSet<(Collider, Collider)> pairs, Collider a, Collider b) =>
        pairs.Contains((a, b)) || pairs.Contains((b, a));

    private static void LookAround(Collider mover)
    {
        // Only a collider of exactly one piece searches; one with several can still be found by
        // others.
        if (mover.Pieces is not [var piece]) return;
        // Without a last centre the flight is zero, so a new trigger is tested only where it
        // stands.
        var flight = mover.IsTrigger ? piece.Shape.Center - (mover.LastCenter ?? piece.Shape.Center) : default;
        if (flight.Length() > LongestFlight) flight = default;
        mover.LastCenter = piece.Shape.Center;

        var first = current.Count;
        ColliderIndex.Find(piece.Bounds.Swept(-flight).Grown(ContactMargin), Near);
        foreach (var near in Near)
        {
            var other = near.Collider;
            var solid = !mover.IsTrigger && !other.IsTrigger;
            if (solid && !HearsContacts(mover) && !HearsContacts(other)) continue;
            // Also keeps a collider of many pieces, such as a mesh, from being recorded once per
            // piece.
            if (!mover.CanMeet(other) || Holds(currentPairs, mover, other)) continue;

            // Solids count as touching up to a gap of 0.05 (2.5 × 0.02); triggers must really
            // meet.
            var touching = piece.Shape.From(near.Shape).Gap <= (solid ? ContactMargin : 0);
            // A pair that already touched must still overlap now. Sweeping it again from the old
            // place would hit at once and hold off its exit.
            var passed = Holds(previousPairs, mover, other) ? null : PassedAt(piece.Shape, flight, near.Shape);
            if (touching || passed is not null) Insert(first, new Touch(mover, other, solid, passed ?? flight.Length()));
        }
    }

    private static float? PassedAt(in Convex shape, Vector3 flight, in Convex other)
    {
        var length = flight.Length();
        return length > 0 ? shape.Moved(-flight).Sweep(flight / length, length, other, out _) : null;
    }

    // In the order of its flight, so that a shot meets the wall before the one who hides behind it.
    private static void Insert(int first, Touch touch)
    {
        // Sorts only from first on, among this mover's own touches, since distances along
        // different flights don't compare.
        var place = current.Count;
        while (place > first && current[place - 1].Distance > touch.Distance) place--;
        current.Insert(place, touch);
        currentPairs.Add((touch.Mover, touch.Other));
    }

    private static bool HearsContacts(Collider collider) =>
        HearsContacts(collider.Owner) || (collider.Body is { } body && HearsContacts(body.Owner));

    private static bool HearsContacts(SceneObject owner) =>
        owner.Get<IContactEnter>() is not null || owner.Get<IContactStay>() is not null || owner.Get<IContactExit>() is not null;

    private static void Report(Touch touch, Phase phase)
    {
        // An earlier report of this step may have switched one of the two off.
        if (phase != Phase.Exit && !(touch.Mover.IsRunning && touch.Other.IsRunning)) return;
        Report(touch.Mover, touch.Other, touch.IsSolid, phase);
        Report(touch.Other, touch.Mover, touch.IsSolid, phase);
    }

    private static void Report(Collider own, Collider other, bool solid, Phase phase)
    {
        Tell(own.Owner, other, solid, phase);
        // A body on the collider's own object was told by the line before.
        if (own.Body is { } body && body.Owner != own.Owner) Tell(body.Owner, other, solid, phase);
    }

    private static void Tell(SceneObject to, Collider other, bool solid, Phase phase)
    {
        switch (solid, phase)
        {
            case (false, Phase.Enter): to.Notify(static (ITriggerEnter it, Collider c) => it.OnEnter(c), other); break;
            case (false, Phase.Stay): to.Notify(static (ITriggerStay it, Collider c) => it.OnStay(c), other); break;
            case (false, Phase.Exit): to.Notify(static (ITriggerExit it, Collider c) => it.OnExit(c), other); break;
            case (true, Phase.Enter): to.Notify(static (IContactEnter it, Collider c) => it.OnContact(c), other); break;
            case (true, Phase.Stay): to.Notify(static (IContactStay it, Collider c) => it.OnContactHeld(c), other); break;
            default: to.Notify(static (IContactExit it, Collider c) => it.OnContactLost(c), other); break;
        }
    }

    private readonly record struct Touch(Collider Mover, Collider Other, bool IsSolid, float Distance);
}
