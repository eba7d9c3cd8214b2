using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Spinhold.Engine;

/// <summary>Finds the colliders near a place. Those that moved are brought up to date just before a search.</summary>
internal static class ColliderIndex
{
    private static readonly List<Collider> Stale = [];
    private static readonly List<IDynamicTreeProxy> Candidates = [];
    private static DynamicTree tree = NewTree();

    /// <summary>Counts the changes to the scenery: the solid colliders that stand still.</summary>
    public static int SceneryVersion { get; set; }

    public static void MarkStale(Collider collider) => Stale.Add(collider);

    public static void Put(Piece piece, in Convex shape)
    {
        piece.Shape = shape;
        piece.Bounds = shape.Bounds;
        if (piece.SetIndex < 0) tree.AddProxy(piece, active: false);
        else if (!tree.Nodes[piece.NodePtr].ExpandedBox.Contains(piece.WorldBoundingBox)) tree.Update(piece);
    }

    public static void Remove(Piece piece) => tree.RemoveProxy(piece);

    public static void Refresh()
    {
        foreach (var collider in Stale) collider.Place();
        Stale.Clear();
    }

    public static void Find(in Extent within, List<Piece> into)
    {
        Refresh();
        tree.Query(Candidates, new JBoundingBox(within.Min, within.Max));
        Keep(within, into);
    }

    /// <summary>The same for a long ray, whose box would hold far more than the ray passes.</summary>
    public static void FindAlong(Vector3 origin, Vector3 motion, List<Piece> into)
    {
        Refresh();
        tree.Query(Candidates, origin, motion);
        Keep(new Extent(origin, origin).Swept(motion), into);
    }

    public static void Reset()
    {
        Stale.Clear();
        tree = NewTree();
    }

    // The tree's own list of overlapping pairs is not wanted: only what moves looks around, in Touches.
    private static DynamicTree NewTree() => new(static (_, _) => false);

    private static void Keep(in Extent within, List<Piece> into)
    {
        into.Clear();
        foreach (var candidate in Candidates)
        {
            var piece = (Piece)candidate;
            if (piece.Bounds.Overlaps(within)) into.Add(piece);
        }
        Candidates.Clear();
    }
}
