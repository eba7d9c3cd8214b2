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
        if (Camera.Main is not { } camera || Own() is not { } hero) return Fighters;
        Add(camera, hero);
        foreach (var foe in World.FindAllByTag("Enemy", Found))
        {
            if (Vector3.Distance(foe.Transform.Position, hero.Transform.Position) <= Near) Add(camera, foe);
        }
        return Fighters;
    }

    /// <summary>
    /// The player's own hero: in a team battle, one brought back after a fall comes after the copies of the others' heroes,
    /// which are tagged alike.
    /// </summary>
    private static SceneObject? Own()
    {
        foreach (var hero in World.FindAllByTag("Player", Found))
        {
            if (hero.Get<PlayerHealth>() is not { IsMine: false }) return hero;
        }
        return null;
    }

    /// <summary>
    /// Boxes a fighter on screen by its upright capsule and by every mesh drawn of it: a long or leaning body, such as a
    /// big boar's, reaches well outside the capsule's column.
    /// </summary>
    private static void Add(Camera camera, SceneObject body)
    {
        var (feet, scale) = (body.Transform.Position, body.Transform.Scale);
        var (height, radius) = body.Get<CharacterController>() is { } capsule ? (capsule.Height, capsule.Radius) : (2f, 0.5f);
        var (low, high) = (camera.WorldToScreen(feet), camera.WorldToScreen(feet + Vector3.UnitY * height * scale.Y));
        if (low.Z <= 0 || high.Z <= 0) return;
        var across = Vector3.Distance(low, high) / (height * scale.Y) * radius * scale.X;
        var (min, max) = (new Vector2(MathF.Min(low.X, high.X) - across, MathF.Min(low.Y, high.Y)),
            new Vector2(MathF.Max(low.X, high.X) + across, MathF.Max(low.Y, high.Y)));
        if (!Reach(camera, body, ref min, ref max)) return;
        Fighters.Add(new Box(min.X, min.Y, max.X - min.X, max.Y - min.Y));
    }

    /// <summary>Grows the box over the corners of the meshes shown of a part; false once one is behind the camera.</summary>
    private static bool Reach(Camera camera, SceneObject part, ref Vector2 min, ref Vector2 max)
    {
        if (!part.IsActive) return true;
        for (var i = 0; i < part.Components.Count; i++)
        {
            if (part.Components[i] is not MeshView { IsRunning: true } view || view.Mesh.Faces.Count == 0) continue;
            if (!view.Layers.HasFlag(ViewLayers.World)) continue;
            var (matrix, extent) = (view.Transform.LocalToWorld, view.Mesh.Extent);
            for (var corner = 0; corner < 8; corner++)
            {
                var local = new Vector3(
                    (corner & 1) == 0 ? extent.Min.X : extent.Max.X,
                    (corner & 2) == 0 ? extent.Min.Y : extent.Max.Y,
                    (corner & 4) == 0 ? extent.Min.Z : extent.Max.Z);
                var seen = camera.WorldToScreen(Vector3.Transform(local, matrix));
                if (seen.Z <= 0) return false;
                (min, max) = (Vector2.Min(min, seen.AsVector2()), Vector2.Max(max, seen.AsVector2()));
            }
        }
        for (var i = 0; i < part.Children.Count; i++)
        {
            if (!Reach(camera, part.Children[i], ref min, ref max)) return false;
        }
        return true;
    }
}
