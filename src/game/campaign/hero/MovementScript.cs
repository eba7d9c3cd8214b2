/// <summary>On a hero's root: the fly-in, walking by the stick, and the fall off the world.</summary>
public sealed class MovementScript : Component, IContactEnter
{
    public const float FlightSeconds = 3, HoverSeconds = 1;

    private const float LongestFall = 3, FallGravity = -10;

    /// <summary>Of the fly-in.</summary>
    public float speed;

    /// <summary>Counts twice: the hero covers its square in a second.</summary>
    public float playerSpeed = 2;

    public float gravityValue = -9.81f;
    public ParticleEffect ms = null!;
    public CharacterController controller = null!;
    public Transform groundCheck = null!;
    public float groundDistance = 0.4f;
    public Layers groundmask = Layers.Default | Layers.Ground;
    public Stick joystick = null!;

    private CharacterAnimation model = null!;

    public bool StopFlying { get; private set; }
    public bool CanMove { get; private set; }
    public bool groundedPlayer { get; private set; }
    public Vector3 playerVelocity { get; private set; }
    public Vector3 move { get; private set; }

    /// <summary>The hero has stood on ground, so that being in the air is a fall.</summary>
    public bool WorkFall { get; private set; }

    /// <summary>The whole seconds in the air, and the time at which the next one is counted.</summary>
    public float deathtime { get; private set; }

    public float t { get; private set; }

    public bool IsMoving => move.LengthSquared() >= 1e-10f;

    public void OnContact(Collider other) => ms.SwordCall();

    protected override void OnStart()
    {
        model = ms.Owner.Require<CharacterAnimation>();
        Transform.Position += Vector3.UnitY;
        Run(FlyIn());
    }

    protected override void OnEnable()
    {
        // Being hidden ends the fly-in's sequence, which would leave a hero beaten on arrival in the air for good.
        if (model is not null && !ms.CanMove) Land();
    }

    protected override void OnFrame()
    {
        if (!StopFlying)
        {
            if (!CampaignLevels.InBattle) Transform.Translate(Vector3.UnitZ * speed * Clock.Delta);
            return;
        }
        if (model.IsFree)
        {
            FeelForGround();
            Walk();
        }
        if (!CanMove) return;
        playerVelocity += Vector3.UnitY * gravityValue * Clock.Delta;
        controller.Move(playerVelocity * Clock.Delta);
    }

    private IEnumerable<Wait> FlyIn()
    {
        yield return Wait.Seconds(FlightSeconds);
        StopFlying = true;
        yield return Wait.Seconds(HoverSeconds);
        Land();
    }

    private void Land()
    {
        StopFlying = CanMove = true;
        ms.SwordCall();
    }

    private void FeelForGround()
    {
        groundedPlayer = Physics.AnyWithin(groundCheck.Position, groundDistance, groundmask);
        if (groundedPlayer)
        {
            (deathtime, playerVelocity, gravityValue) = (0, default, 0);
            t = Clock.Time + 1;
            WorkFall = true;
            return;
        }

        Log.Trace("NotWorking");
        gravityValue = FallGravity;
        if (!WorkFall || Clock.Time < t) return;
        t++;
        deathtime++;
        if (deathtime <= LongestFall) return;
        TimeCanvas.ShowDefeat(true);
        Owner.Destroy();
    }

    private void Walk()
    {
        move = joystick.OnGround() * playerSpeed;
        controller.Move(move * Clock.Delta * playerSpeed);
        if (!IsMoving)
        {
            ms.RunOff();
            return;
        }
        ms.Run();
        Transform.Rotation = Rotations.Look(move);
    }
}
