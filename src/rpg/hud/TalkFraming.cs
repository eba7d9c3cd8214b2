/// <summary>
/// Puts a talk's viewpoint where the two speakers are seen side by side, from a spot that scenery leaves clear: no wall,
/// tree or awning between it and either of them, nothing and nobody close around it, and both above the talk's window.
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

    /// <summary>What the camera sees: the unseen fences that hold walkers, and the walkers themselves, are not.</summary>
    private const Layers Seen = ~(Layers.Characters | Layers.Fence);

    /// <summary>By how many degrees the camera turns round from the speakers' side towards the speaker's front.</summary>
    private static readonly float[] Swings = [20, 0, 40, 60, -20, -45, 80];
    private static readonly float[] Distances = [1, 0.8f, 0.6f];

    /// <summary>The model of whoever talks to the player.</summary>
    public SceneObject? speaker;

    /// <summary>Moves the viewpoint to the best spot for the speakers where they stand now.</summary>
    public void Frame()
    {
        if (!speaker.Exists() || GlobalConditionC.mainPlayer is not { } player || !player.Exists()) return;
        var (one, other) = (speaker.Transform.Position, player.Transform.Position);
        var across = (other - one) with { Y = 0 };
        var apart = across.Length();
        across = apart > 0.1f ? across / apart : speaker.Transform.Forward;
        var middle = (one + other) / 2 + Vector3.UnitY * Middle;
        var (best, score) = (Owner.Transform.Position, -1);
        // On the side that their faces turn to, so that they are not seen from behind.
        var aside = Vector3.Cross(Vector3.UnitY, across);
        if (Vector3.Dot(aside, speaker.Transform.Forward + player.Transform.Forward) < 0) aside = -aside;
        foreach (var eye in Spots(middle, aside, across, Nearest + apart * PerApart))
        {
            var clear = Clear(eye, one, other);
            if (clear > score) (best, score) = (eye, clear);
            if (clear == Lines + 1) break;
        }
        var sight = middle - Vector3.UnitY * Vector3.Distance(best, middle) * Lift;
        (Owner.Transform.Position, Owner.Transform.Rotation) = (best, Rotations.Look(sight - best));
    }

    /// <summary>
    /// The spots to try, best first: over the player's shoulder, so that the speaker's face shows, from farther round, and
    /// on either side, then nearer.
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
