public sealed partial class CharacterMotorC
{
    private void RidePlatform()
    {
        // Reset at each step, so a platform that stands still or is gone hands over no speed.
        movingPlatform.platformVelocity = default;
        if (!movingPlatform.enabled || movingPlatform.activePlatform is not { IsActive: true, Transform: var platform }) return;
        // The distance between where the remembered point of the platform is now and where it was
        // after the last step.
        var carried = platform.TransformPoint(movingPlatform.activeLocalPoint) - movingPlatform.activeGlobalPoint;
        if (carried.LengthSquared() > 1e-8f)
        {
            movingPlatform.platformVelocity = carried / Clock.Delta;
            controller.Move(carried);
        }
        // Only the turn about the vertical axis is passed on; a tilting platform does not tilt the
        // character.
        if (platform.EulerAngles.Y - movingPlatform.activeYaw is not 0 and var turned) tr.Rotate(Vector3.UnitY * turned);
    }

    private void NotePlatform()
    {
        if (grounded && footing is { } hit)
        {
            // Another character underfoot is not ridden as a platform.
            movingPlatform.activePlatform = hit.Collider is CharacterController ? null : hit.Owner;
        }
        if (movingPlatform.activePlatform is not { Transform: var platform }) return;
        // Stored both ways after the move, so the next RidePlatform sees only the platform's own
        // motion.
        movingPlatform.activeLocalPoint = platform.InverseTransformPoint(tr.Position);
        movingPlatform.activeGlobalPoint = platform.TransformPoint(movingPlatform.activeLocalPoint);
        movingPlatform.activeYaw = platform.EulerAngles.Y;
    }

    /// <summary>Answers with the velocity that the platform hands over.</summary>
    private Vector3 LeavePlatform()
    {
        var transfer = movingPlatform.movementTransfer;
        // The platform stays active here, so it goes on carrying the character through the air.
        if (transfer == MovementTransferOnJump.PermaLocked) return default;
        var handed = transfer == MovementTransferOnJump.None ? default : movingPlatform.platformVelocity;
        // The level part is kept for WantedVelocity to add during the flight; the vertical part is
        // given just once.
        if (transfer == MovementTransferOnJump.PermaTransfer) movement.frameVelocity = handed with { Y = 0 };
        movingPlatform.activePlatform = null;
        return handed;
    }
}
