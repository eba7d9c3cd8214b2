/*
 * Walks the adventurer to a goal through simulated input alone. Approach holds the forward key
 * and, on each pass, drops the corners already reached, turns the camera to the next one and lets
 * the game take the input in. Every so many passes LookAround plans the path afresh into the
 * shared corner list and starts or stops the wriggling that frees a stuck adventurer.
 */
namespace Spinhold.Drive;

/// <summary>Steers the adventurer as a player would: with the mouse, the forward key and a jump when stuck.</summary>
internal sealed class Wayfarer(DrivenGame game)
{
    private const float DegreesPerPixel = 0.5f, CornerReach = 0.7f, LeastHeadway = 0.6f, LastStretch = 2.5f;
    private const int FramesPerLook = 30;

    private readonly List<Vector3> corners = [];

    public static SceneObject Hero => World.FindByTag(Sides.Player) ?? throw new CommandFailure("there is no adventurer");

    /// <summary>The nearest active object that has this name or tag.</summary>
    public static SceneObject? Nearest(string name, Func<SceneObject, bool>? suits = null) => World.Roots
        .SelectMany(root => root.Tree())
        .Where(thing => thing.IsActive && (thing.Name == name || thing.Tag == name) && suits?.Invoke(thing) != false)
        .MinBy(DistanceTo);

    public static float DistanceTo(SceneObject thing) => Hero.LevelWayTo(thing).Length();

    public static void TurnTo(Vector3 point)
    {
        var heading = Rotations.Look((point - Hero.Transform.Position) with { Y = 0 }).ToEuler().Y;
        // Wraps the difference into -180 up to 180, so the turn takes the short way round: heading
        // 350 with the camera at 10 gives -20, a mouse move of -40 pixels.
        var turn = Maths.Repeat(heading - Camera.Main!.Transform.EulerAngles.Y + 180, 360) - 180;
        InputFeed.Move(Input.Pointer, new Vector2(turn / DegreesPerPixel, 0));
    }

    /// <summary>Goes on until it is near, or the goal is gone, or a scripted scene or another scene takes over.</summary>
    public void Approach(SceneObject goal, float within, float seconds)
    {
        var (scene, before) = (Scenes.Current, default(Vector3));
        InputFeed.Press(Key.W);
        try
        {
            for (var frame = 0; goal.IsActive && scene == Scenes.Current && DistanceTo(goal) > within; frame++)
            {
                // Leaves quietly, as when the goal vanishes, so a caller can't take a normal
                // return as proof of arrival.
                if (GlobalConditionC.freezeAll) break;
                var here = Hero.Transform.Position;
                if (frame > DrivenGame.FramesIn(seconds))
                {
                    throw new CommandFailure($"stuck at {here}, {DistanceTo(goal):0.0} m away");
                }
                if (frame % FramesPerLook == 0)
                {
                    // The headway since the last look is worked out before the call overwrites the
                    // earlier position through the ref.
                    LookAround(goal, isStuck: Vector3.Distance(here, before) < LeastHeadway, ref before);
                }
                while (corners.Count > 0 && ((corners[0] - here) with { Y = 0 }).Length() < CornerReach) corners.RemoveAt(0);
                // Close to the goal the corners are ignored and the goal itself is steered for.
                TurnTo(corners.Count > 0 && DistanceTo(goal) > LastStretch ? corners[0] : goal.Transform.Position);
                // This is what lets time pass: the game steps until the queued input is drained.
                game.DeliverInput();
            }
        }
        finally
        {
            // Released on failure too, or the keys would stay held into whatever runs next.
            InputFeed.Release(Key.W);
            InputFeed.Release(Key.Space);
            InputFeed.Release(Key.D);
            game.DeliverInput();
        }
    }

    private void LookAround(SceneObject goal, bool isStuck, ref Vector3 before)
    {
        before = Hero.Transform.Position;
        // After a failed search a lone corner is dropped, which makes Approach head straight for
        // the goal; a longer list is still followed.
        if (!Navigation.FindPath(before, goal.Transform.Position, corners, effort: 20_000) && corners.Count == 1) corners.Clear();
        // Jump and sidestep stay held until a later look finds enough headway, or the approach
        // ends.
        Action<Key> wriggle = isStuck ? InputFeed.Press : InputFeed.Release;
        wriggle(Key.Space);
        wriggle(Key.D);
    }
}
