using static Spinhold.Engine.Solids;

namespace Spinhold.Content;

/// <summary>
/// Marks its holder on the minimap. A place beyond the map's edge is pinned to the edge, in its direction, so that the map
/// always shows the way to it.
/// </summary>
public sealed class MapPin : Component
{
    /// <summary>From the middle of the map, in metres: a little less than the half of what it shows.</summary>
    public const float Reach = 17;

    private const float BelowTheMapCamera = 4;

    private static readonly Dictionary<Color, Mesh> Goals = [], Givers = [];

    /// <summary>Whether a pin's look is a star for where a quest is done.</summary>
    public static bool IsGoal(Mesh look) => Goals.ContainsValue(look);

    /// <summary>A star in a quest's colour, for where it is done.</summary>
    public static Mesh Goal(Color hue) => Remembered(Goals, hue,
        static hue => Dot(hue) + Star(1.3f, 0.2f, Palette.Cream).TwoSided().Turned(90, 0, 0).At(0, 0.2f, 0));

    /// <summary>A ring in a quest's colour, for somebody to talk to about it.</summary>
    public static Mesh Giver(Color hue) =>
        Remembered(Givers, hue, static hue => Dot(hue) + Disc(0.8f, Palette.Cream, 12).At(0, 0.2f, 0));

    /// <summary>A larger dot, for where the followed quest leads now, drawn over the others.</summary>
    public static Mesh Way(Color hue) => Remembered(Ways, hue, static hue =>
        Disc(3, Palette.Outline, 16) + Disc(2.5f, hue, 16).At(0, 0.1f, 0) + Disc(1.1f, Palette.Cream, 12).At(0, 0.2f, 0));

    private static readonly Dictionary<Color, Mesh> Ways = [];

    private static Mesh Remembered(Dictionary<Color, Mesh> looks, Color hue, Func<Color, Mesh> make)
    {
        if (!looks.TryGetValue(hue, out var look)) looks[hue] = look = make(hue);
        return look;
    }

    private MinimapCameraC? map;

    /// <summary>How much nearer the map's camera than the other pins, to be drawn over them.</summary>
    public float lift;

    /// <summary>A pin to be held by what it marks.</summary>
    public static SceneObject Of(Mesh look, float lift = 0) => new SceneObject(nameof(MapPin)).With(
        new MapPin { lift = lift },
        new MeshView { Mesh = look, Unlit = true, CastsShadow = false, Layers = ViewLayers.Minimap });

    /// <summary>Where the pin shows a place, as seen from the middle of the map.</summary>
    public static Vector3 Pinned(Vector3 place, Vector3 middle)
    {
        var way = (place - middle) with { Y = 0 };
        return middle + (way.Length() > Reach ? Vector3.Normalize(way) * Reach : way);
    }

    protected override void OnLateFrame()
    {
        if (!map.Exists()) map = World.FindByType<MinimapCameraC>();
        if (map is null || Owner.Parent is not { } marked) return;
        var middle = map.Transform.Position;
        Transform.Position = Pinned(marked.Transform.Position, middle) with { Y = middle.Y - BelowTheMapCamera + lift };
        Transform.EulerAngles = Vector3.Zero;
    }

    private static Mesh Dot(Color color) => Disc(2.3f, Palette.Outline, 16) + Disc(1.8f, color, 16).At(0, 0.1f, 0);
}
