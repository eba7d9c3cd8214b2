/// <summary>
/// On a panel of a level's HUD: it fades while the hero, or a foe near enough to fight them, stands behind it, so that
/// the HUD never hides the fight.
/// </summary>
public sealed class SeeThrough : Component
{
    /// <summary>How faint a panel gets, and how quickly it fades and comes back, per second.</summary>
    public const float Faint = 0.25f, Rate = 12;

    /// <summary>Foes farther from the hero than this are not in the fight.</summary>
    public const float Near = 16;

    private static readonly List<SceneObject> Found = [];
    private static readonly List<Box> Fighters = [];
    private static long foundIn = -1;

    private CanvasGroup group = null!;

    /// <summary>Whether somebody in the fight stands behind the panel now.</summary>
    public bool Hides { get; private set; }

    protected override void OnCreate() => group = Owner.Get<CanvasGroup>() ?? Owner.Add<CanvasGroup>();

    protected override void OnLateFrame()
    {
        var panel = Canvas.VisibleBounds(Owner);
        Hides = !panel.IsEmpty && Covers(panel);
        var goal = Hides ? Faint : 1;
        var alpha = float.Lerp(group.Alpha, goal, Maths.Approach(Rate, Clock.UnscaledDelta));
        group.Alpha = MathF.Abs(alpha - goal) < 0.01f ? goal : alpha;
    }

    private static bool Covers(Box panel)
    {
        foreach (var fighter in FightersOnScreen())
        {
            if (!fighter.Intersect(panel).IsEmpty) return true;
        }
        return false;
    }

    /// <summary>Where the hero and the foes about them are drawn, worked out once a frame for all the panels.</summary>
    private static List<Box> FightersOnScreen()
    {
        if (foundIn == Clock.Frame) return Fighters;
        foundIn = Clock.Frame;
        Fighters.Clear();
        if (Camera.Main is not { } camera || World.FindByTag("Player") is not { } hero) return Fighters;
        Add(camera, hero);
        foreach (var foe in World.FindAllByTag("Enemy", Found))
        {
            if (Vector3.Distance(foe.Transform.Position, hero.Transform.Position) <= Near) Add(camera, foe);
        }
        return Fighters;
    }

    private static void Add(Camera camera, SceneObject body)
    {
        var (feet, scale) = (body.Transform.Position, body.Transform.Scale);
        var (height, radius) = body.Get<CharacterController>() is { } capsule ? (capsule.Height, capsule.Radius) : (2f, 0.5f);
        var (low, high) = (camera.WorldToScreen(feet), camera.WorldToScreen(feet + Vector3.UnitY * height * scale.Y));
        if (low.Z <= 0 || high.Z <= 0) return;
        var across = Vector3.Distance(low, high) / (height * scale.Y) * radius * scale.X;
        var (bottom, top) = (MathF.Min(low.Y, high.Y), MathF.Max(low.Y, high.Y));
        var middle = (low.X + high.X) / 2;
        Fighters.Add(new Box(middle - across, bottom, 2 * across, top - bottom));
    }
}
