namespace Spinhold.Engine;

/// <summary>A shape that blocks, or as a trigger only senses. Its size is read when it is enabled or moved.</summary>
public abstract class Collider : Component
{
    public bool IsTrigger;
    public Layers Layer = Layers.Default;

    /// <summary>The layers that this collider blocks, is blocked by and senses.</summary>
    public Layers Meets = Layers.All;

    private HashSet<Collider>? ignored;
    private bool stale;

    internal List<Piece> Pieces { get; } = [];

    /// <summary>A character, a part of a rigid body, or anything that has been moved. The rest is scenery.</summary>
    internal bool IsMobile { get; private set; }

    internal bool IsScenery => !IsMobile && !IsTrigger;

    internal RigidBody? Body { get; private set; }

    /// <summary>Where the last physics step saw it, so that a fast trigger can look along the way it came.</summary>
    internal Vector3? LastCenter { get; set; }

    internal virtual int PieceCount => 1;

    /// <summary>Makes this collider and another pass through each other unnoticed, or meet again.</summary>
    public void Ignore(Collider other, bool ignore = true)
    {
        if (ignore)
        {
            (ignored ??= []).Add(other);
            return;
        }
        ignored?.Remove(other);
        other.ignored?.Remove(this);
    }

    internal abstract Convex Shape(int piece);

    internal bool CanMeet(Collider other) =>
        other.Owner != Owner && (Body is null || Body != other.Body)
        && (Meets & other.Layer) != 0 && (other.Meets & Layer) != 0
        && ignored?.Contains(other) != true && other.ignored?.Contains(this) != true;

    internal void Place()
    {
        stale = false;
        if (!IsRunning) return;
        while (Pieces.Count < PieceCount) Pieces.Add(new Piece(this));
        for (var i = 0; i < Pieces.Count; i++) ColliderIndex.Put(Pieces[i], Shape(i));
    }

    protected override void OnEnable()
    {
        Body = Owner.GetInParents<RigidBody>();
        IsMobile = Body is not null || this is CharacterController;
        LastCenter = null;
        if (IsMobile) Touches.Watch(this);
        if (IsScenery) ColliderIndex.SceneryVersion++;
        Transform.Moving += OnMoving;
        MarkStale();
    }

    protected override void OnStart() => LastCenter = IsTrigger && PieceCount == 1 ? Shape(0).Center : null;

    protected override void OnDisable()
    {
        Transform.Moving -= OnMoving;
        if (IsMobile) Touches.Forget(this);
        if (IsScenery) ColliderIndex.SceneryVersion++;
        Pieces.ForEach(ColliderIndex.Remove);
        Pieces.Clear();
    }

    private void OnMoving()
    {
        if (stale) return;
        MarkStale();
        if (IsMobile) return;
        if (IsScenery) ColliderIndex.SceneryVersion++;
        IsMobile = true;
        Touches.Watch(this);
    }

    private void MarkStale()
    {
        stale = true;
        ColliderIndex.MarkStale(this);
    }
}
