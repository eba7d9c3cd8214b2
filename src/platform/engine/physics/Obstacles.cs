namespace Spinhold.Engine;

/// <summary>The pieces that one move or cast has to reckon with, gathered once and then tested many times.</summary>
internal sealed class Obstacles
{
    /// <summary>The gap that moving shapes keep to everything, so that the next move starts in the clear.</summary>
    public const float Skin = 0.02f;

    public List<Piece> Pieces { get; } = [];

    public void GatherFor(Collider mover, in Extent within)
    {
        ColliderIndex.Find(within, Pieces);
        Keep(mover, static (other, mover) => !other.IsTrigger && mover.CanMeet(other) && !other.Owner.IsWithin(mover.Owner));
    }

    public void Keep<TState>(TState state, Func<Collider, TState, bool> wanted)
    {
        var kept = 0;
        for (var i = 0; i < Pieces.Count; i++)
        {
            if (wanted(Pieces[i].Collider, state)) Pieces[kept++] = Pieces[i];
        }
        Pieces.RemoveRange(kept, Pieces.Count - kept);
    }

    /// <summary>The first thing in the way of a shape that moves along a unit direction.</summary>
    /// <param name="fromInside">Whether a piece that the shape overlaps at the start can stop it.</param>
    public bool Sweep(in Convex shape, Vector3 direction, float reach, out Hit hit, bool fromInside = true)
    {
        hit = default;
        var start = shape.Bounds.Grown(Skin);
        var way = start.Swept(direction * reach);
        foreach (var piece in Pieces)
        {
            if (!piece.Bounds.Overlaps(way)) continue;
            if (shape.Sweep(direction, reach, piece.Shape, out var contact) is not { } distance) continue;
            if (distance == 0 && !fromInside) continue;

            // Of several things touched at once, the floor counts before the wall.
            if (hit is { Collider: not null, Distance: 0 } && hit.Normal.Y > contact.Normal.Y) continue;
            hit = new Hit(piece.Collider, contact.Point, contact.Normal, reach = distance);
            way = start.Swept(direction * reach);
        }
        return hit.Collider is not null;
    }

    /// <summary>The piece that a shape reaches into farthest; the hit's distance is that depth.</summary>
    public bool DeepestOverlap(in Convex shape, float tolerance, out Hit hit)
    {
        hit = default;
        var bounds = shape.Bounds;
        foreach (var piece in Pieces)
        {
            if (!piece.Bounds.Overlaps(bounds)) continue;
            var (gap, normal, point) = shape.From(piece.Shape);
            if (-gap > tolerance) hit = new Hit(piece.Collider, point, normal, tolerance = -gap);
        }
        return hit.Collider is not null;
    }
}
