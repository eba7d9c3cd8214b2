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

    /// <summary>A star, for where a quest is done.</summary>
    public static readonly Mesh Goal =
        Dot(Palette.Gold) + Star(1.3f, 0.2f, Palette.Cream).TwoSided().Turned(90, 0, 0).At(0, 0.2f, 0);

    /// <summary>A ring, for somebody to talk to.</summary>
    public static readonly Mesh Giver = Dot(Palette.Go) + Disc(0.8f, Palette.Cream, 12).At(0, 0.2f, 0);

    private MinimapCameraC? map;

    /// <summary>A pin to be held by what it marks.</summary>
    public static SceneObject Of(Mesh look) => new SceneObject(nameof(MapPin)).With(
        new MapPin(),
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
        Transform.Position = Pinned(marked.Transform.Position, middle) with { Y = middle.Y - BelowTheMapCamera };
        Transform.EulerAngles = Vector3.Zero;
    }

    private static Mesh Dot(Color color) => Disc(2.3f, Palette.Outline, 16) + Disc(1.8f, color, 16).At(0, 0.1f, 0);
}
