using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Spinhold.Engine;

/// <summary>One convex part of a collider, as the search tree holds it.</summary>
internal sealed class Piece(Collider collider) : IDynamicTreeProxy
{
    public Convex Shape;
    public Extent Bounds;

    public Collider Collider => collider;

    public int SetIndex { get; set; } = -1;

    public int NodePtr { get; set; }

    public JVector Velocity => default;

    public JBoundingBox WorldBoundingBox => new(Bounds.Min, Bounds.Max);
}
