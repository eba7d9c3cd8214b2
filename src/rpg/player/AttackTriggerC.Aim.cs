public sealed partial class AttackTriggerC
{
    private const float SightRange = 100, NearestAim = 3;
    private const Layers Solid = Layers.Default | Layers.Ground | Layers.Characters;

    public AimType aimingType = AimType.Raycast;
    public LockOnA autoLockTarget = new();
    public bool onLocking;

    /// <summary>Skills are aimed with the middle of the screen, not with the pointer.</summary>
    public bool raycastAiming = true;

    public float skillRange = 25;

    /// <summary>The template of the marker on the ground.</summary>
    public Template? skillAimProjector;

    public SceneObject? skillAimProj;
    public bool skillAim;

    /// <summary>The slot being aimed.</summary>
    public int skSelect;

    public Vector3 skillSpawnPos;

    /// <summary>From the player to <see cref="skillSpawnPos"/>.</summary>
    public float dist;

    private void LockOn()
    {
        if (!autoLockTarget.enable) return;
        // The camera says where the player means to strike; the body may not have turned there yet.
        var ahead = Rotations.Euler(0, (Maincam.Exists() ? Maincam.Transform : Transform).EulerAngles.Y, 0);
        var center = Transform.Position + Vector3.Transform(Vector3.UnitZ * autoLockTarget.lockOnRange, ahead);
        autoLockTarget.lockTarget = Sides.Within(center, autoLockTarget.radius).Where(other => other.Tag == Sides.Enemy)
            .MinBy(enemy => Owner.LevelWayTo(enemy).LengthSquared());
        onLocking = autoLockTarget.lockTarget is not null;
        if (autoLockTarget.lockTarget is { } target) Transform.Rotation = Rotations.Look(Owner.LevelWayTo(target));
    }

    private void AimAttackPoint()
    {
        var muzzle = attackPoint!.Transform;
        if (onLocking && autoLockTarget.lockTarget is var target && target.IsPresent())
        {
            muzzle.LookAt(target.Transform.TransformPoint(target.Get<CharacterController>()?.Center ?? default));
        }
        else if (aimingType == AimType.Raycast && PointUnder(Screen.Size / 2) is var point
            && Vector3.Distance(point, muzzle.Position) > NearestAim)
        {
            muzzle.LookAt(point);
        }
        else
        {
            muzzle.LocalRotation = Quaternion.Identity;
        }
    }

    /// <summary>What is seen at a pixel, leaving out whatever lies between the camera and the player.</summary>
    private Vector3 PointUnder(Vector2 pixel)
    {
        if (Camera.Main is not { } camera) return attackPoint!.Transform.Position + Transform.Forward * SightRange;
        var (origin, direction) = camera.ScreenToRay(pixel);
        origin += direction * (Vector3.Dot(Transform.Position - origin, direction) + controller.Radius);
        return Physics.CastRay(origin, direction, SightRange, out var hit, Solid) && hit.Owner != Owner
            ? hit.Point
            : origin + direction * SightRange;
    }

    private void BeginAiming(int slot)
    {
        (skillAim, skSelect) = (true, slot);
        if (!skillAimProj.Exists()) skillAimProj = skillAimProjector.SpawnAt(Owner);
        skillAimProj?.SetActive(true);
        PlaceMarker();
    }

    private void EndAiming()
    {
        skillAim = false;
        skillAimProj?.SetActive(false);
    }

    private void AimSkill()
    {
        PlaceMarker();
        if (InputMap.IsHeld("Fire1") && IsReady) CastAtMarker();
        else if (InputMap.IsHeld("Fire2") || Input.WasPressed(Key.E)) EndAiming();
    }

    private void CastAtMarker()
    {
        if (dist <= skillRange) MagicSkill(skSelect);
        else EndAiming();
    }

    private void PlaceMarker()
    {
        skillSpawnPos = PointUnder(raycastAiming ? Screen.Size / 2 : Input.Pointer);
        // A line of sight that ends on a wall or a foe means the ground beneath.
        var above = skillSpawnPos + Vector3.UnitY / 2;
        if (Physics.CastRay(above, -Vector3.UnitY, SightRange, out var floor, Solid & ~Layers.Characters))
        {
            skillSpawnPos = floor.Point;
        }
        dist = Vector3.Distance(Transform.Position, skillSpawnPos);
        skillAimProj?.Transform.Position = skillSpawnPos;
        skillAimProj?.GetInChildren<MeshView>()?.Tint = dist <= skillRange ? DamagePopupC.Gain : DamagePopupC.Harm;
    }
}
