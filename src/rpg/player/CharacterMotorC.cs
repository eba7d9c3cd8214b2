/// <summary>
/// Integrates a character's fall: each frame CharacterMotorC lowers the velocity kept in
/// CharacterMotorMovement, moves the CharacterController by it, and then reads back whether it
/// stands on the ground.
/// </summary>
public sealed class CharacterMotorMovement
{
    public float gravity = 10;
    public float maxFallSpeed = 20;
    public Vector3 velocity;
}

/// <summary>Lets a character fall, ever faster, until it stands on the ground.</summary>
public sealed class CharacterMotorC : Component
{
    public bool freezeGravity;
    public CharacterMotorMovement movement = new();
    public bool grounded;

    protected override void OnFrame()
    {
        if (freezeGravity) return;
        var controller = Owner.Require<CharacterController>();
        // Down is negative, so Max caps the fall: from rest, 10 per second each second reaches -20
        // after 2 seconds.
        movement.velocity.Y = MathF.Max(movement.velocity.Y - movement.gravity * Clock.Delta, -movement.maxFallSpeed);
        controller.Move(movement.velocity * Clock.Delta);
        grounded = controller.IsGrounded;
        if (grounded) movement.velocity.Y = 0;
    }
}
