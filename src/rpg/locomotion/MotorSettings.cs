public sealed class CharacterMotorMovement
{
    public float maxForwardSpeed = 6, maxSidewaysSpeed = 6, maxBackwardsSpeed = 6;

    /// <summary>The share of the speed that is left on a slope, by its degrees uphill.</summary>
    public Curve slopeSpeedMultiplier = new((-90, 1), (0, 1), (90, 0));

    public float maxGroundAcceleration = 30;
    public float maxAirAcceleration = 20;
    public float gravity = 10;
    public float maxFallSpeed = 20;
    public Blocked collisionFlags;
    public Vector3 velocity;

    /// <summary>What a moving platform has lent a character that left it.</summary>
    public Vector3 frameVelocity;

    public Vector3 hitPoint, lastHitPoint;
}

public sealed class CharacterMotorJumping
{
    public bool enabled = true;
    public float baseHeight = 1;

    /// <summary>What holding the button adds.</summary>
    public float extraHeight = 4.1f;

    /// <summary>How far a jump leans from straight up to the ground's normal, on walkable and on steep ground.</summary>
    public float perpAmount, steepPerpAmount = 0.5f;

    public bool jumping, holdingJumpButton;
    public float lastStartTime;
    public float lastButtonDownTime = float.NegativeInfinity;
    public Vector3 jumpDir = Vector3.UnitY;
}

/// <summary>What a character keeps of a platform's motion when it leaves it.</summary>
public enum MovementTransferOnJump { None, InitTransfer, PermaTransfer, PermaLocked }

public sealed class CharacterMotorMovingPlatform
{
    public bool enabled = true;
    public MovementTransferOnJump movementTransfer = MovementTransferOnJump.PermaTransfer;
    public SceneObject? activePlatform;
    public Vector3 activeLocalPoint, activeGlobalPoint, platformVelocity;
    public float activeYaw;
}

public sealed class CharacterMotorSliding
{
    public bool enabled = true;
    public float slidingSpeed = 15;
    public float sidewaysControl = 1;
    public float speedControl = 0.4f;
}
