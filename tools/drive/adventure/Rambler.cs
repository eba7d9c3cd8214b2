namespace Spinhold.Drive;

/// <summary>
/// Roams a scene as a restless newcomer does: runs off in any direction, pushes into whatever is in the way, jumps,
/// zooms and swings the camera all round. After every frame it looks at what the camera sees of the adventurer.
/// </summary>
internal sealed class Rambler(DrivenGame game, int seed)
{
    /// <summary>What the eye meets: the unseen fences and whatever moves are left out.</summary>
    private const Layers Seen = Layers.Default | Layers.Ground | Layers.Sight;

    private const float FaceHeight = 1.6f, ChestHeight = 1, Sky = 200, PixelsPerTurn = 720, StepAside = 1;
    private const int Examples = 5, FramesPerTally = 15;

    private readonly Random dice = new(seed);
    private readonly RambleReport report = new();
    private readonly List<Collider> around = [];

    private Vector3 start;
    private SceneDefinition? scene;
    private int run;

    public RambleReport Roam(float seconds)
    {
        (start, scene) = (Wayfarer.Hero.Transform.Position, Scenes.Current);
        var frames = DrivenGame.FramesIn(seconds);
        try
        {
            while (report.Frames < frames) Leg(Math.Min(frames - report.Frames, DrivenGame.FramesIn(1 + dice.NextSingle() * 4)));
        }
        finally
        {
            foreach (var key in (Key[])[Key.W, Key.A, Key.S, Key.D, Key.Shift, Key.Space]) InputFeed.Release(key);
            game.DeliverInput();
        }
        return report;
    }

    /// <summary>A few seconds of one kind of going: a run, a push into an edge, a look round, or a sidle.</summary>
    private void Leg(int frames)
    {
        var kind = dice.Next(4);
        var (walk, turn, pitch) = kind switch
        {
            0 => (Key.W, dice.NextSingle() * 6 - 3, dice.NextSingle() * 4 - 2),
            1 => (Key.W, 0f, 0f),
            2 => (Key.None, (dice.Next(2) * 2 - 1) * PixelsPerTurn / frames, dice.NextSingle() * 6 - 3),
            _ => (dice.Next(3) switch { 0 => Key.S, 1 => Key.A, _ => Key.D },
                dice.NextSingle() * 8 - 4, dice.NextSingle() * 4 - 2),
        };
        InputFeed.Move(Input.Pointer, new Vector2(dice.NextSingle() * PixelsPerTurn - PixelsPerTurn / 2, 0));
        if (walk != Key.None) InputFeed.Press(walk);
        if (kind == 1 || dice.Next(3) == 0) InputFeed.Press(Key.Shift);
        if (dice.Next(4) == 0) InputFeed.Scroll(new Vector2(0, dice.Next(5) - 2));
        for (var frame = 0; frame < frames; frame++)
        {
            if (GlobalConditionC.interacting || EventActivator.onInteracting) TapTalk(frame);
            InputFeed.Move(Input.Pointer, new Vector2(turn, pitch));
            if ((kind == 1 && frame % 40 == 20) || dice.Next(150) == 0) InputFeed.Press(Key.Space);
            else InputFeed.Release(Key.Space);
            game.Step();
            Watch();
            if (report.Frames % FramesPerTally == 0) Tally();
        }
        if (walk != Key.None) InputFeed.Release(walk);
        InputFeed.Release(Key.Shift);
        game.DeliverInput();
        report.Legs++;
        if (scene != Scenes.Current) (scene, start) = (Scenes.Current, Wayfarer.Hero.Transform.Position);
        else if (!CanWalkBack(Wayfarer.Hero.Transform.Position))
            report.Strayed.Add($"{scene?.Name} {Wayfarer.Hero.Transform.Position:0.0}");
    }

    /// <summary>Whether the way back is open from here or from a step away, since the map of ways keeps clear of walls.</summary>
    private bool CanWalkBack(Vector3 here) => Enumerable.Range(0, 9)
        .Select(i => i == 0 ? here : here + new Vector3(MathF.Sin(i * MathF.PI / 4), 0, MathF.Cos(i * MathF.PI / 4)) * StepAside)
        .Any(place => Navigation.CanWalk(place, start));

    private static void TapTalk(int frame)
    {
        if (frame % 15 == 0) InputFeed.Press(Key.E);
        else InputFeed.Release(Key.E);
    }

    /// <summary>
    /// Counts a frame whose camera stands inside something or under the ground, or whose lines to the adventurer's face
    /// and chest are both broken, and the longest run of those.
    /// </summary>
    private void Watch()
    {
        var blocked = report.BlockedFrames;
        Look();
        run = report.BlockedFrames > blocked ? run + 1 : 0;
        report.LongestBlocked = Math.Max(report.LongestBlocked, run);
    }

    /// <summary>
    /// Counts what the picture shows of the adventurer as it is drawn, while the camera follows: what a talk or a scripted
    /// scene shows is for <c>listen</c> to count.
    /// </summary>
    private void Tally()
    {
        if (!GlobalConditionC.freezeCam && game.Tally() is { } view) report.Views.Add(view);
    }

    private void Look()
    {
        report.Frames++;
        if (GlobalConditionC.freezeCam || Camera.Main is not { } camera || World.FindByTag(Sides.Player) is not { } hero) return;
        if (Scenes.Current?.Name is { } scene && !report.Scenes.Contains(scene)) report.Scenes.Add(scene);
        report.Watched++;
        var (eye, feet) = (camera.Transform.Position, hero.Transform.Position);
        var (face, chest) = (feet + Vector3.UnitY * FaceHeight, feet + Vector3.UnitY * ChestHeight);
        if (Physics.AllWithin(eye, 0.02f, around, Seen).Find(IsScenery) is { } inside) Note(report.Inside, inside, eye, eye);
        else if (hero.Get<CharacterController>() is { } body
            && Physics.AllWithin(eye, 0.02f, around, Layers.Characters).Contains(body))
        {
            Note(report.Inside, body, eye, eye);
        }
        else if (!InView(camera, face) && !InView(camera, chest)) OutOfView(eye, feet);
        else if (FirstScenery(eye + Vector3.UnitY * Sky, eye, Layers.Ground) is { } over)
            Note(report.Inside, over.Collider, eye, over.Point);
        else if (FirstScenery(eye, face, Seen) is { } hit && FirstScenery(eye, chest, Seen) is not null)
        {
            // Nothing sees an adventurer who stands with head and shoulders in a crown of leaves.
            if (IsWithin(face) && IsWithin(chest)) report.EngulfedFrames++;
            else Note(report.Blocked, hit.Collider, eye, hit.Point);
        }
    }

    /// <summary>In front of the camera and within the picture, leaving a margin for the shape of what is at the point.</summary>
    private static bool InView(Camera camera, Vector3 point)
    {
        var seen = camera.WorldToScreen(point);
        var margin = Screen.Size * 0.05f;
        return seen.Z > camera.Near + 0.2f && seen.X > margin.X && seen.Y > margin.Y
            && seen.X < Screen.Width - margin.X && seen.Y < Screen.Height - margin.Y;
    }

    private void OutOfView(Vector3 eye, Vector3 feet)
    {
        report.BlockedFrames++;
        report.By["out of the picture"] = report.By.GetValueOrDefault("out of the picture") + 1;
        if (report.Blocked.Count < Examples)
            report.Blocked.Add($"{Scenes.Current?.Name} out of the picture, camera {eye:0.0}, adventurer {feet:0.0}");
    }

    private bool IsWithin(Vector3 point) => Physics.AllWithin(point, 0, around, Seen).Exists(IsScenery);

    /// <summary>What stands still: a raft or a door that moves into the view is soon gone again.</summary>
    private static bool IsScenery(Collider collider) => !Physics.MobileColliders.Contains(collider);

    private static Hit? FirstScenery(Vector3 from, Vector3 to, Layers layers)
    {
        for (var tries = 0; tries < 8 && Physics.CastLine(from, to, out var hit, layers); tries++)
        {
            if (IsScenery(hit.Collider)) return hit;
            from = hit.Point + Vector3.Normalize(to - from) * 0.05f;
        }
        return null;
    }

    private void Note(List<string> list, Collider collider, Vector3 eye, Vector3 point)
    {
        if (list == report.Inside) report.InsideFrames++;
        else report.BlockedFrames++;
        var kind = $"{collider.Owner.Name} {collider.GetType().Name} {collider.Layer}";
        report.By[kind] = report.By.GetValueOrDefault(kind) + 1;
        if (list.Count < Examples)
        {
            var feet = Wayfarer.Hero.Transform.Position;
            list.Add($"{Scenes.Current?.Name} {collider.Owner.Name} at {point:0.0}, camera {eye:0.0}, adventurer {feet:0.0}");
        }
    }
}

/// <summary>What a ramble found, in frames and in a few examples of each fault.</summary>
internal sealed class RambleReport
{
    public int Frames { get; set; }

    public int Watched { get; set; }

    public int Legs { get; set; }

    public int InsideFrames { get; set; }

    public int BlockedFrames { get; set; }

    public int EngulfedFrames { get; set; }

    /// <summary>The most frames in a row that lost sight of the adventurer.</summary>
    public int LongestBlocked { get; set; }

    public List<string> Scenes { get; } = [];

    public List<string> Inside { get; } = [];

    public List<string> Blocked { get; } = [];

    public List<string> Strayed { get; } = [];

    public Dictionary<string, int> By { get; } = [];

    /// <summary>What the drawn pictures showed, a few times a second, when there is a window.</summary>
    public SightReport Views { get; } = new();
}
