/// <summary>An aim point, which follows its skill's stick.</summary>
public sealed class PointScript : Component
{
    private const float DegreesPerSecond = 180, PauseSeconds = 2;

    public Stick pl = null!;

    /// <summary>It circles the hero, as far out as the stick is tilted, instead of turning slowly on the spot.</summary>
    public bool Cicle;

    public float Distance;

    private float pausedUntil;

    public Vector3 movementInput { get; private set; }
    public RigidBody? playerRigidbody { get; private set; }

    /// <summary>Its turning is paused. Kept as a time, since a cast hides the point and so would end a sequence.</summary>
    public bool On => Clock.Time < pausedUntil;

    public void time() => pausedUntil = Clock.Time + PauseSeconds;

    // A flick of the stick can be over before the point's first frame.
    protected override void OnEnable() => OnFrame();

    protected override void OnStart()
    {
        if (Cicle) return;
        playerRigidbody = Owner.Get<RigidBody>();
        playerRigidbody?.RotationFrozen = true;
    }

    protected override void OnFrame()
    {
        movementInput = pl.OnGround();
        if (!Cicle || movementInput == default) return;
        Transform.Rotation = Rotations.Look(movementInput);
        Transform.Position = Owner.Parent!.Transform.Position + movementInput * Distance;
    }

    protected override void OnPhysicsStep()
    {
        if (Cicle || On || movementInput.Length() < 1e-5f) return;
        var (from, to) = (Transform.EulerAngles.Y, Rotations.Look(movementInput).ToEuler().Y);
        var turn = Maths.Repeat(to - from + 180, 360) - 180;
        Transform.EulerAngles = new Vector3(0, Maths.MoveTowards(from, from + turn, DegreesPerSecond * Clock.Delta), 0);
    }
}
