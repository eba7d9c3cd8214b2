using static Spinhold.Content.FieldPlaces;
using static Spinhold.Content.Palette;
using static Spinhold.Engine.Solids;

namespace Spinhold.Content;

/// <summary>
/// Posts where the roads part, whose coloured arms point to the places, and whose board names them to whoever comes near.
/// </summary>
public static class Signposts
{
    /// <summary>From farther, the names would crowd the screen.</summary>
    public const float ReadableWithin = 24;

    private const float Top = 2.7f, Spacing = 0.4f, ArmLength = 1.3f, LabelHeight = 26;

    // The names lie behind the HUD, and keep out from under its panels.
    private static Memo<(Vector2 Screen, bool Keys), Box[]> Panels;

    private static readonly (string Name, Vector3 Place, Color Color)
        Village = ("Village", Square, Gold),
        Meadow = ("Meadow", FieldPlaces.Meadow, Leaf),
        Wood = ("Wood", FieldPlaces.Wood, Color.Hex(0x2E9A62)),
        Camp = ("Goblin camp", FieldPlaces.Camp, Orange),
        Barrow = ("Barrow", Gate, Violet),
        Lake = ("Lake", Shore, Teal);

    /// <summary>Each post, and its arms from the top down.</summary>
    public static readonly (Vector3 Place, (string Name, Vector3 Goal, Color Color)[] Arms)[] Posts =
    [
        (InVillage(-97, 12), [Meadow, Barrow, Lake]),
        (Crossroads + new Vector3(-3, 0, -2.4f), [Wood, Camp, Barrow, Village]),
        (FieldPlaces.Meadow + Compass.Toward(25) * 12.5f, [Wood, Village]),
    ];

    internal static void Raise(Grounds grounds)
    {
        foreach (var (place, arms) in Posts)
            grounds.Post(Afar.Looks(far => Mesh(place, arms, far)), Valley.OnGround(place), 0.15f);
    }

    /// <summary>
    /// Each arm's name on the arm, in its colour, with an arrow along the arm towards its place. The names keep their order
    /// from the top down where the arms would bring them too close to be read.
    /// </summary>
    public static IEnumerable<SceneObject> Build() => Posts.Select(post =>
    {
        var arms = post.Arms.Select((arm, i) =>
        {
            var along = Compass.Toward(Compass.Bearing(post.Place, arm.Goal)) * ArmLength * 0.6f;
            var label = Label(arm.Name, arm.Color);
            return (Board: WorldAnchor.Over(label, along + Vector3.UnitY * (Top - i * Spacing)), Label: label, Along: along);
        }).ToList();
        for (var i = 0; i < arms.Count; i++)
        {
            var (label, above) = (arms[i].Label, i > 0 ? arms[i - 1].Label : null);
            var half = label.Rect.Size / 2 + new Vector2(Gap.Small);
            label.Require<WorldAnchor>().Nudge = point =>
            {
                // Under the arm above it, however the post is seen.
                var scale = Canvas.PixelsPerUnit;
                if (above is { IsActive: true }) point.Y = MathF.Min(point.Y, above.Rect.Position.Y - (LabelHeight + 2) * scale);
                // Wholly on the screen when its arm is, rather than cut by the edge.
                var within = new Box(half * scale, Screen.Size - half * scale);
                if (Screen.Area.Contains(point)) point = Vector2.Clamp(point, within.Min, within.Max);
                var panels = Panels.Get((Screen.Size, HudPanels.KeysShown), static hud => HudPanels.All(hud.Screen, hud.Keys));
                return HudPanels.Clear(point, half * scale, panels, within);
            };
        }
        return new SceneObject("Signpost").Stood(Valley.OnGround(post.Place))
            .With(new Legible { arms = [.. arms.Select(arm => (arm.Board, arm.Label, arm.Along))] })
            .Holding([.. arms.Select(arm => arm.Board)]);
    });

    private static SceneObject Label(string name, Color color)
    {
        var width = 30 + name.Length * 10;
        return Ui.Node(name, width, LabelHeight).On(Skins.FillOf(color)).Holding(
            Ui.Small(name).Strong().Tinted(Cream).Fill(),
            Ui.Icon(AdventureHudArt.Arrow, 22).Tinted(color).Owner.Named("Arrow"));
    }

    /// <summary>Afar, the post is square and open below, and the arms are sheets seen from both sides.</summary>
    private static Mesh Mesh(Vector3 place, (string Name, Vector3 Goal, Color Color)[] arms, bool far) =>
        Cylinder(0.12f, 3, Leather, far ? 4 : 5).Footless(far) + Engine.Mesh.Join(arms.Select((arm, i) =>
            Arm(arm.Color, far).Turned(0, Compass.Bearing(place, arm.Goal) - 90, 0).At(0, Top - i * Spacing, 0)));

    private static Mesh Arm(Color color, bool far)
    {
        (float X, float Y)[] outline = [(0, -0.17f), (0, 0.17f), (1, 0.17f), (ArmLength, 0), (1, -0.17f)];
        return far
            ? Pane(color, outline).TwoSided()
            : Extrude(0.08f, color, outline);
    }

    /// <summary>
    /// Shows the names only to a camera that is near enough to read them, and has no building in between, and turns each
    /// arrow the way that its arm points on the screen.
    /// </summary>
    private sealed class Legible : Component
    {
        public (SceneObject Board, SceneObject Label, Vector3 Along)[] arms = [];

        protected override void OnLateFrame()
        {
            var camera = Camera.Main;
            var legible = camera is not null
                && Valley.Apart(camera.Transform.Position, Transform.Position) < ReadableWithin
                && !(Physics.CastLine(
                        camera.Transform.Position, Transform.Position + Vector3.UnitY * Top, out var hit, Layers.Default)
                    && hit.Owner.Tag == Sides.Wall);
            for (var i = 0; i < arms.Length; i++)
            {
                var (board, label, along) = arms[i];
                board.SetActive(legible);
                if (!legible) continue;
                var height = Vector3.UnitY * (Top - i * Spacing);
                var from = camera!.WorldToScreen(Transform.Position + height);
                var to = camera.WorldToScreen(Transform.Position + height + along);
                var way = new Vector2(to.X - from.X, to.Y - from.Y);
                if (way.LengthSquared() < 1) way = Vector2.UnitY;
                var arrow = label.Find("Arrow")!.Rect;
                arrow.EulerAngles = new Vector3(0, 0, MathF.Atan2(way.Y, way.X) * 180 / MathF.PI - 90);
                arrow.AnchoredPosition = new Vector2(MathF.Sign(way.X) * (label.Rect.Width / 2 + 12), 0);
            }
        }
    }
}
