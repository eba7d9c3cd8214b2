/// <summary>
/// Puts a talk's viewpoint where the two speakers are seen side by side, from a spot that scenery leaves clear: no wall,
/// tree or awning between it and either of them, nothing and nobody close around it, and both above the talk's window.
/// The two stand a step apart and turn their faces a little towards it, so that neither hides the other, however the
/// player walked up.
/// </summary>
public sealed class TalkFraming : Component
{
    // The height of a speaker's face and chest, and of the middle that the camera looks at.
    private const float Face = 1.5f, Chest = 0.9f, Middle = 1.1f;

    // The nearest the camera comes to the middle, and how much farther for each metre between the two; how high it stands
    // over the middle for each metre back; how much room it needs around it; and by how much of its distance it looks
    // below the middle, which lifts the speakers clear of the talk's window at the bottom of the picture.
    private const float Nearest = 3.2f, PerApart = 1.2f, Rise = 0.35f, Room = 0.8f, Lift = 0.15f;
    private const int Lines = 4;

    // How far apart the two stand at the least, the player stepping back to it; and the share of the way from each other
    // towards the camera that both turn, which keeps both faces towards it wherever within the swings it stands.
    private const float Apart = 1.6f, Opening = 0.35f;

    // How far below or above the feet ground must lie a pace on for the player to step back there, so that a talk never
    // leaves them over a drop; and the length of a pace.
    private const float Footing = 0.5f, Pace = 0.1f;

    /// <summary>What the camera sees: the unseen fences that hold walkers, and the walkers themselves, are not.</summary>
    private const Layers Seen = ~(Layers.Characters | Layers.Fence);

    /// <summary>What a walker may stand on.</summary>
    private const Layers Underfoot = ~(Layers.Characters | Layers.Sight);

    /// <summary>
    /// By how many degrees the camera turns round from straight beside the speakers towards the player, never towards the
    /// speaker: the speaker would then stand nearer than the player, and be drawn see-through as what stands between the
    /// camera and the one it keeps.
    /// </summary>
    private static readonly float[] Swings = [10, 25, 0, 40];
    private static readonly float[] Distances = [1, 0.8f, 0.6f, 0.45f];

    /// <summary>The model of whoever talks to the player.</summary>
    public SceneObject? speaker;

    /// <summary>The talk, whose turning of the two towards each other the framing takes over.</summary>
    public EventActivator? talk;

    /// <summary>Moves the viewpoint to the best spot for the speakers where they stand now.</summary>
    public void Frame() => Place();

    /// <summary>
    /// Frames the two and holds the main camera there until <see cref="Release"/>: for a talk of pages, which no event runs.
    /// </summary>
    public void Hold()
    {
        if (!Place() || Camera.Main?.Owner is not { } camera) return;
        GlobalConditionC.freezeCam = true;
        camera.PutAt(Owner);
    }

    /// <summary>Lets the camera follow the player again.</summary>
    public static void Release() => GlobalConditionC.freezeCam = false;

    /// <summary>Whether there were two to frame.</summary>
    private bool Place()
    {
        if (!speaker.Exists() || GlobalConditionC.mainPlayer is not { } player || !player.Exists()) return false;
        StepBack(player);
        var (one, other) = (speaker.Transform.Position, player.Transform.Position);
        var across = (other - one) with { Y = 0 };
        var apart = across.Length();
        across = apart > 0.1f ? across / apart : speaker.Transform.Forward;
        var middle = (one + other) / 2 + Vector3.UnitY * Middle;
        var (best, score) = (Owner.Transform.Position, -1);
        // Both faces turn to whichever side the camera takes, so it first tries the side that the player looked from.
        var aside = Vector3.Cross(Vector3.UnitY, across);
        if (Camera.Main is { } camera && Vector3.Dot(aside, camera.Transform.Position - middle) < 0) aside = -aside;
        foreach (var eye in Spots(middle, aside, across, Nearest + apart * PerApart))
        {
            var clear = Clear(eye, one, other);
            if (clear > score) (best, score) = (eye, clear);
            if (clear == Lines + 1) break;
        }
        // Turned first, since the viewpoint may hang on the speaker.
        Open(speaker, player, best);
        var sight = middle - Vector3.UnitY * Vector3.Distance(best, middle) * Lift;
        (Owner.Transform.Position, Owner.Transform.Rotation) = (best, Rotations.Look(sight - best));
        return true;
    }

    /// <summary>
    /// A player who has walked right into the speaker steps back, as far as nothing stops them and the ground goes on.
    /// </summary>
    private void StepBack(SceneObject player)
    {
        var away = (player.Transform.Position - speaker!.Transform.Position) with { Y = 0 };
        var missing = Apart - away.Length();
        if (missing <= 0 || player.Get<CharacterController>() is not { } body) return;
        var way = away.Length() > 0.01f ? Vector3.Normalize(away) : -player.Transform.Forward;
        var (feet, reach) = (player.Transform.Position, 0f);
        while (reach < missing && Stands(ref feet, way * (MathF.Min(reach + Pace, missing) - reach))) reach += Pace;
        if (reach > 0) body.Move(way * MathF.Min(reach, missing));
    }

    /// <summary>Whether there is ground a pace on, not far below the feet; the feet then stand on it.</summary>
    private static bool Stands(ref Vector3 feet, Vector3 pace)
    {
        var (on, reach) = (feet + pace, Vector3.UnitY * Footing);
        if (!Physics.CastLine(on + reach, on - reach, out var ground, Underfoot)) return false;
        feet = ground.Point;
        return true;
    }

    /// <summary>
    /// The two look at each other turned a little towards the camera, as people who talk before others do, and stay so for
    /// the talk: the cut hides the turn.
    /// </summary>
    private void Open(SceneObject one, SceneObject other, Vector3 eye)
    {
        Turn(one, other, eye);
        Turn(other, one, eye);
        if (talk is not null) (talk.onLooking, talk.playerLooking) = (false, false);
    }

    private static void Turn(SceneObject turning, SceneObject towards, Vector3 eye)
    {
        var (other, camera) = (turning.LevelWayTo(towards), (eye - turning.Transform.Position) with { Y = 0 });
        if (other == default || camera == default) return;
        turning.Transform.Rotation = Quaternion.Slerp(Rotations.Look(other), Rotations.Look(camera), Opening);
    }

    /// <summary>
    /// The spots to try, best first: beside the two, a little round towards the player, on the side first given; then
    /// farther round, then nearer.
    /// </summary>
    private static IEnumerable<Vector3> Spots(Vector3 middle, Vector3 aside, Vector3 across, float back)
    {
        foreach (var share in Distances)
        {
            foreach (var swing in Swings)
            {
                foreach (var side in (float[])[1, -1])
                {
                    var angle = float.DegreesToRadians(swing);
                    var way = aside * side * MathF.Cos(angle) + across * MathF.Sin(angle);
                    yield return middle + (way + Vector3.UnitY * Rise) * back * share;
                }
            }
        }
    }

    /// <summary>How many of the lines to the speakers' faces and chests are open, and one more for room around the eye.</summary>
    private static int Clear(Vector3 eye, Vector3 one, Vector3 other)
    {
        var open = Physics.AnyWithin(eye, Room, Seen | Layers.Characters) ? 0 : 1;
        foreach (var feet in (Vector3[])[one, other])
        {
            foreach (var height in (float[])[Face, Chest])
            {
                if (!Physics.CastLine(eye, feet + Vector3.UnitY * height, out _, Seen)) open++;
            }
        }
        return open;
    }
}
