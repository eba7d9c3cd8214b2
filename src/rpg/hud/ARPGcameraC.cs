/// <summary>The camera that orbits the player with the mouse, keeps out of walls, and trembles at a hard hit.</summary>
public sealed class ARPGcameraC : Component
{
    private const float DegreesPerUnit = 0.02f, WallGap = 0.1f;

    public SceneObject? target;
    public float targetHeight = 1.2f;
    public float targetSide = -0.15f;
    public float distance = 4, maxDistance = 6, minDistance = 1;
    public float xSpeed = 250, ySpeed = 120;
    public float yMinLimit = -10, yMaxLimit = 70;
    public float zoomRate = 80;

    /// <summary>The yaw and the pitch.</summary>
    public float x = 20, y;

    /// <summary>The rotation of a shot that flies a little above the line of sight.</summary>
    public Quaternion aim;

    public float aimAngle = 8;

    /// <summary>Keeps the player turned the camera's way even at rest.</summary>
    public bool lockOn;

    public JoystickCanvas? aimStick;
    public bool mobileMode;
    public bool onShaking;
    public float shakingv;

    private SceneDefinition? scene;
    private float shaken;

    public static float ClampAngle(float angle, float min, float max) => Math.Clamp(angle % 360, min, max);

    public void SetNewTarget(SceneObject t) => target = t;

    /// <summary>Ignored while a shake lasts.</summary>
    public void Shake(float val, float dur)
    {
        if (onShaking) return;
        (onShaking, shakingv) = (true, val);
        After(dur, () => (onShaking, shakingv) = (false, 0));
    }

    protected override void OnCreate()
    {
        Owner.SurvivesLoads = true;
        target ??= World.FindByTag(Sides.Player);
        (x, y, scene) = (Transform.EulerAngles.Y, Transform.EulerAngles.X, Scenes.Current);
        GamePause.LockCursor();
    }

    protected override void OnEnable() => (onShaking, shakingv) = (false, 0);

    protected override void OnLateFrame()
    {
        if (Clock.Delta == 0) return;
        Transform.Position -= Vector3.UnitY * shaken;
        if (target.Exists() && !GlobalConditionC.freezeCam)
        {
            Steer(target);
            TurnPlayer(target);
            Follow(target.Transform.Position);
        }
        shaken = onShaking ? Dice.Range(-shakingv, shakingv) * 0.2f : 0;
        Transform.Position += Vector3.UnitY * shaken;
    }

    private void Steer(SceneObject followed)
    {
        // In a new scene the player is put down facing the way on.
        if (scene != Scenes.Current) (x, scene) = (followed.Transform.EulerAngles.Y, Scenes.Current);
        var turn = (aimStick?.position ?? default)
            + (mobileMode ? default : new Vector2(InputMap.Axis("Mouse X"), InputMap.Axis("Mouse Y")));
        x += turn.X * xSpeed * DegreesPerUnit;
        y = ClampAngle(y - turn.Y * ySpeed * DegreesPerUnit, yMinLimit, yMaxLimit);
        distance -= InputMap.Axis("Mouse ScrollWheel") * Clock.Delta * zoomRate * MathF.Abs(distance);
        distance = Math.Clamp(distance, minDistance, maxDistance);
        (Transform.Rotation, aim) = (Rotations.Euler(y, x, 0), Rotations.Euler(y - aimAngle, x, 0));
    }

    private void TurnPlayer(SceneObject player)
    {
        if (Steering.IsFrozen || player.Get<AttackTriggerC>() is not { stat.freeze: false, onLocking: false } combat) return;
        var moving = Steering.Axes(player.Get<PlayerInputControllerC>()?.joyStick) != default;
        if (moving || combat.isCasting || lockOn) player.Transform.Rotation = Rotations.Euler(0, x, 0);
    }

    private void Follow(Vector3 feet)
    {
        var head = feet + Vector3.UnitY * targetHeight;
        var wanted = head - Transform.TransformDirection(new Vector3(targetSide, 0, 1)) * distance;
        var from = head - Transform.Right * targetSide;
        for (var tries = 0; tries < 4 && Physics.CastLine(from, wanted, out var hit, ~Layers.Characters); tries++)
        {
            if (hit.Owner.Tag == Sides.Wall || hit.Collider.Layer == Layers.Ground)
            {
                wanted = hit.Point + hit.Normal * WallGap;
                break;
            }
            from = hit.Point + Vector3.Normalize(wanted - from) * WallGap;
        }
        Transform.Position = wanted;
    }
}
