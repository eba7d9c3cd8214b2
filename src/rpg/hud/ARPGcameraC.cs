/// <summary>The camera that orbits the player with the mouse, keeps out of walls, and trembles at a hard hit.</summary>
public sealed class ARPGcameraC : Component
{
    private const float DegreesPerUnit = 0.02f, WallGap = 0.1f;
    private const int Tries = 8, Steps = 12;

    // Where the face is, as a share of the target's height; by how many degrees at a time the camera climbs to show it; the
    // share of the field of view that it is to lie within, and how near is too near to see it.
    private const float FaceHeight = 0.6f, Climb = 10, Within = 0.8f, Nearest = 0.8f, Outside = 1000;

    // Nearer to the head than the first, the target begins to fade, and it is faintest at the second.
    private const float FadeFrom = 1.6f, FadeTo = 0.9f, Faintest = 0.15f;

    // A wall nearer to the head than this, or than the nearest zoom, does not pull the camera in: it stays back, and the
    // renderer draws what stands between it and the target see-through, so that the picture never comes from inside the
    // target's head, nor from close over it. What lies nearer to the camera than the last share of its distance is left
    // out, so that it never shows the inside of anything.
    private const float Closest = 2.2f, KeptMiddle = 1, KeptReach = 1.6f, ClearWithin = 0.35f, KeptFront = 0.8f;

    // How far the ground must face upwards to stop the camera however near it is, or downwards to be a floor's underside;
    // how high above the camera such an underside is looked for; and by how many climbs the camera may look over a wall
    // close behind the target rather than through it.
    private const float Floor = 0.5f, Overhead = 30;
    private const int Overlook = 3;

    // Come nearer to the head than the nearest zoom and this much farther, the camera looks lower, down to this share of
    // the target's height at the nearest zoom, so that the target stays whole in the picture rather than sinking to its
    // bottom edge.
    private const float LowerWithin = 4, Lowest = 0.45f;

    /// <summary>What is seen: the unseen fences that hold walkers, and the walkers themselves, are not.</summary>
    private const Layers Seen = ~(Layers.Characters | Layers.Fence);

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

    private static readonly List<Collider> Touching = [];

    /// <summary>The model that is faded, and its meshes with their own tints' alpha.</summary>
    private readonly Dictionary<MeshView, float> faded = [];
    private SceneObject? fadedModel;

    private SceneDefinition? scene;
    private float shaken;

    /// <summary>Where the camera's line to the target passes a wall close behind it, if it does.</summary>
    private Vector3? passedWall;

    public static float ClampAngle(float angle, float min, float max) => Math.Clamp(angle % 360, min, max);

    /// <summary>The camera goes to the new target at once, so that no frame shows it where it was.</summary>
    public void SetNewTarget(SceneObject t)
    {
        target = t;
        if (!IsRunning || !t.Exists() || GlobalConditionC.freezeCam) return;
        Transform.Rotation = Rotations.Euler(y, x, 0);
        Follow(t.Transform.Position);
        Fade(t);
        Keep(t);
    }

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
        // Time stands still in a window; a load from one follows the player with the camera where it puts them.
        if (Clock.Delta == 0) return;
        Transform.Position -= Vector3.UnitY * shaken;
        if (target.Exists() && !GlobalConditionC.freezeCam)
        {
            Steer(target);
            TurnPlayer(target);
            Follow(target.Transform.Position);
        }
        Fade(GlobalConditionC.freezeCam ? null : target);
        Keep(target);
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
        Place(feet);
        LookLower(feet);
    }

    /// <summary>
    /// Where walls keep the camera too near the target, or below it, to show its face, the camera climbs to look down on it
    /// as far as it needs; or, under a roof of leaves, it stoops. Failing all, it keeps the farthest of the places it tried.
    /// </summary>
    private void Place(Vector3 feet)
    {
        passedWall = null;
        var face = feet + Vector3.UnitY * targetHeight * FaceHeight;
        var (farthest, pitchThere, reach, passedThere) = (default(Vector3), y, -1f, default(Vector3?));
        var (higher, lower) = ((int)((yMaxLimit - y) / Climb), (int)((y - yMinLimit) / Climb));
        (Vector3 Place, Vector3 Passed, float Pitch)? through = null;
        for (var i = 0; i <= higher + lower; i++)
        {
            // The wanted pitch, then ever higher ones, then ever lower ones.
            var pitch = i <= higher ? y + i * Climb : y - (i - higher) * Climb;
            if (through is not null && Math.Abs(pitch - y) > Overlook * Climb) continue;
            Transform.Rotation = Rotations.Euler(pitch, x, 0);
            var (place, passed) = Behind(feet);
            Transform.Position = place;
            var within = WithinTarget() || Buried(place, passed);
            if (Shows(face) && !within)
            {
                // Rather than through a wall close behind the target, the camera looks over it or from under a roof,
                // where a little higher or lower shows the face.
                if (passed is null) return;
                through ??= (place, passed ?? place, pitch);
                continue;
            }
            // A place outside the target's own body, from which at least something of it shows, beats any inside it.
            var away = Vector3.Distance(Transform.Position, face) + (within ? 0 : Outside);
            if (away > reach) (farthest, pitchThere, reach, passedThere) = (Transform.Position, pitch, away, passed);
        }
        if (through is { } wall)
        {
            (Transform.Rotation, Transform.Position, passedWall) = (Rotations.Euler(wall.Pitch, x, 0), wall.Place, wall.Passed);
            return;
        }
        (Transform.Rotation, Transform.Position, passedWall) = (Rotations.Euler(pitchThere, x, 0), farthest, passedThere);
    }

    /// <summary>
    /// Where it stands near the target, whether walls brought it there or the zoom did, the camera looks at a point lower
    /// down the target's body, the nearer the lower: the camera's place stays, only its aim comes down.
    /// </summary>
    private void LookLower(Vector3 feet)
    {
        var head = feet + Vector3.UnitY * targetHeight;
        var near = Vector3.Distance(Transform.Position, head) - minDistance;
        if (near >= LowerWithin) return;
        var height = targetHeight * float.Lerp(Lowest, 1, Maths.Clamp01(near / LowerWithin));
        // Aimed past the target by as much to the side as the camera stands, as its own rotation would.
        var way = feet + Vector3.UnitY * height - Transform.Right * targetSide - Transform.Position;
        if (way.LengthSquared() > 1e-4f) Transform.Rotation = Rotations.Look(way);
    }

    /// <summary>
    /// Where the camera has had to come close over the target's head, the target fades, so that its hair never fills the
    /// picture; any other model that was faded is whole again.
    /// </summary>
    private void Fade(SceneObject? followed)
    {
        var model = followed.Exists() ? followed.Get<StatusC>()?.mainModel ?? followed : null;
        var share = 1f;
        if (model is not null)
        {
            var head = followed!.Transform.Position + Vector3.UnitY * targetHeight;
            var away = Vector3.Distance(Transform.Position, head);
            share = Faintest + (1 - Faintest) * Maths.Clamp01((away - FadeTo) / (FadeFrom - FadeTo));
        }
        if (model != fadedModel || share >= 1)
        {
            foreach (var (view, alpha) in faded) view.Tint = view.Tint.WithAlpha(alpha);
            faded.Clear();
            fadedModel = model;
        }
        if (share >= 1) return;
        // Looked for in every faded frame: a weapon taken in hand meanwhile brings meshes of its own.
        foreach (var view in model!.GetAllInChildren<MeshView>())
        {
            if (!faded.TryGetValue(view, out var alpha)) faded[view] = alpha = view.Tint.A;
            view.Tint = view.Tint.WithAlpha(alpha * share);
        }
    }

    /// <summary>
    /// Has the renderer draw whatever stands between the camera and the target, or close before the camera, see-through.
    /// Where the camera looks through a wall close behind the target, the whole wall and all that lies before it, or before
    /// the target's front, is left out, so that what shows is the target and what it faces rather than a lattice of wall.
    /// </summary>
    private void Keep(SceneObject? followed)
    {
        if (Owner.Get<Camera>() is not { } lens) return;
        lens.Kept = followed.Exists() ? followed : null;
        (lens.KeptMiddle, lens.KeptReach) = (Vector3.UnitY * KeptMiddle, KeptReach);
        var wall = lens.Kept is not null && !GlobalConditionC.freezeCam && passedWall is { } point
            ? MathF.Max(Vector3.Dot(point - Transform.Position, Transform.Forward) - WallGap,
                Vector3.Dot(lens.Kept.Transform.Position + lens.KeptMiddle - Transform.Position, Transform.Forward) - KeptFront)
            : 0;
        // Held nearer to the target than the zoom, as on a talk, the camera clears only the share of where it stands; held
        // farther, as on a scene's view of something else, no more than the zoom's.
        var away = GlobalConditionC.freezeCam && lens.Kept is { } kept
            ? MathF.Min(distance, Vector3.Distance(Transform.Position, kept.Transform.Position + lens.KeptMiddle))
            : distance;
        lens.ClearWithin = MathF.Max(ClearWithin * away, wall);
    }

    /// <summary>Whether a point lies well within the picture, and not too near to be seen.</summary>
    private bool Shows(Vector3 point)
    {
        var (way, field) = (point - Transform.Position, Owner.Get<Camera>()?.FieldOfView ?? 60);
        return way.Length() > Nearest
            && Vector3.Dot(Transform.Forward, Vector3.Normalize(way)) > MathF.Cos(float.DegreesToRadians(field * Within / 2));
    }

    /// <summary>Whether the camera has come so near that it stands in the target's own body, and shows only its inside.</summary>
    private bool WithinTarget() => target?.Get<CharacterController>() is { } body
        && Physics.AllWithin(Transform.Position, WallGap / 2, Touching, Layers.Characters).Contains(body);

    /// <summary>
    /// Whether a place that the camera reached through a wall lies in the ground or beneath a floor, as under a ledge that
    /// the target stands below: from there it would see the floor's underside, or nothing but fog.
    /// </summary>
    private static bool Buried(Vector3 place, Vector3? passed) => passed is not null
        && (Physics.AnyWithin(place, WallGap / 2, Layers.Ground)
            || (Physics.CastLine(place, place + Vector3.UnitY * Overhead, out var hit, Layers.Ground) && hit.Normal.Y < -Floor));

    /// <summary>
    /// The camera keeps out of walls on its line to the target's head, and then on its line to the target's face. Where
    /// something is in the head's way, it looks from lower down.
    /// </summary>
    private (Vector3 Place, Vector3? Passed) Behind(Vector3 feet)
    {
        var head = feet + Vector3.UnitY * targetHeight;
        var wanted = head - Transform.TransformDirection(new Vector3(targetSide, 0, 1)) * distance;
        var closest = MathF.Min(distance, MathF.Max(Closest, minDistance));
        Vector3? passed = null;
        var start = Free(head - Transform.Right * targetSide, feet);
        wanted = ShortOfWalls(start, wanted, start, closest, ref passed);
        var face = Free(feet + Vector3.UnitY * targetHeight * FaceHeight, feet);
        var place = ShortOfWalls(face, wanted, start, closest, ref passed);
        return (place, passed);
    }

    /// <summary>
    /// Where a line from one point towards another first meets a wall, just short of it; a wall nearer to the head than
    /// the closest the camera comes is passed, but the ground underfoot never is. Measured from the head on the line from
    /// the face too, so that a roof of leaves low over the head never brings the camera nearer than that.
    /// </summary>
    private static Vector3 ShortOfWalls(Vector3 from, Vector3 to, Vector3 head, float closest, ref Vector3? passed)
    {
        for (var tries = 0; tries < Tries && Physics.CastLine(from, to, out var hit, Seen); tries++)
        {
            // The ground underfoot always stops the camera; the side of a rock or a cave's roof is a wall.
            // Past a wall close behind the target, the underside of a floor belongs to the ground behind that wall.
            var ground = hit.Collider.Layer == Layers.Ground;
            var (floor, under) = (ground && hit.Normal.Y > Floor, ground && hit.Normal.Y < -Floor && passed is not null);
            var wall = hit.Owner.Tag == Sides.Wall || ground;
            var near = Vector3.Distance(head, hit.Point) < closest || under;
            if (floor || (wall && !near)) return hit.Point + hit.Normal * WallGap;
            if (wall) passed ??= hit.Point;
            from = hit.Point + Vector3.Normalize(to - from) * WallGap;
        }
        return to;
    }

    /// <summary>
    /// The first point on the way from a place to another that lies inside nothing that the camera sees, or else the other.
    /// </summary>
    private static Vector3 Free(Vector3 place, Vector3 toward)
    {
        var step = (toward - place) / Steps;
        for (var i = 0; i < Steps && Physics.AnyWithin(place, WallGap / 2, Seen); i++) place += step;
        return place;
    }
}
