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

    private const float Top = 2.7f, Spacing = 0.38f, ArmLength = 1.3f, LabelHeight = 26;

    // The names lie behind the HUD, and keep out from under its panels.
    private static Memo<Vector2, Box[]> Panels;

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

    /// <summary>Over each post, its arms' names from the top down, each in its arm's colour.</summary>
    public static IEnumerable<SceneObject> Build() => Posts.Select(post =>
    {
        var width = 24 + post.Arms.Max(arm => arm.Name.Length) * 10;
        var names = Ui.Column(post.Arms.Select(arm => Label(arm.Name, arm.Color)))
            .Sized(width, post.Arms.Length * (LabelHeight + Gap.Small));
        var board = WorldAnchor.Over(names, Vector3.UnitY * (Top + 1.2f));
        var half = names.Rect.Size / 2 + new Vector2(Gap.Small);
        names.Require<WorldAnchor>().Nudge = point =>
            HudPanels.Clear(point, half * Canvas.PixelsPerUnit, Panels.Get(Screen.Size, HudPanels.All), Screen.Area);
        return new SceneObject("Signpost").Stood(Valley.OnGround(post.Place)).With(new Legible { board = board }).Holding(board);
    });

    private static SceneObject Label(string name, Color color) => Ui.Node(name, 0, LabelHeight).On(Skins.FillOf(color))
        .Holding(Ui.Small(name).Strong().Tinted(Cream).Fill());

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

    /// <summary>Shows the names only to a camera that is near enough to read them, and has no building in between.</summary>
    private sealed class Legible : Component
    {
        public SceneObject board = null!;

        protected override void OnLateFrame()
        {
            var legible = Camera.Main is { } camera
                && Valley.Apart(camera.Transform.Position, Transform.Position) < ReadableWithin
                && !(Physics.CastLine(
                        camera.Transform.Position, Transform.Position + Vector3.UnitY * Top, out var hit, Layers.Default)
                    && hit.Owner.Tag == Sides.Wall);
            board.SetActive(legible);
        }
    }
}
