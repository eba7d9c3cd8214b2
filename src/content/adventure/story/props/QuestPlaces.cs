using static Spinhold.Content.FieldPlaces;
using static Spinhold.Engine.Solids;

namespace Spinhold.Content;

/// <summary>
/// Where each quest of the valley is done. While a quest is under way, its place shows a column of light that is seen from
/// across the valley, and a star on the minimap.
/// </summary>
public static class QuestPlaces
{
    public static readonly (QuestId Quest, Vector3 Place)[] Field =
    [
        (QuestId.Slimes, Meadow), (QuestId.Boars, Wood), (QuestId.Goblins, Camp), (QuestId.King, Gate),
        (QuestId.Petals, Wood), (QuestId.Locket, FieldPlaces.Islet), (QuestId.Scrap, Meadow), (QuestId.Spoon, Camp),
    ];

    private const float Height = 34;

    private static readonly Mesh Beam = (Cylinder(1, Height, Palette.Gold, 6) + Cylinder(0.45f, Height, Palette.Cream, 6)
        + Star(2.2f, 0.5f, Palette.Gold).TwoSided().At(0, Height, 0)).Glowing();

    public static IEnumerable<SceneObject> Beacons() => Field.Select(goal =>
    {
        var light = new SceneObject("Light").With(new MeshView
        {
            Mesh = Beam,
            Blending = Blending.Transparent,
            Tint = Color.White.WithAlpha(0.75f),
            Unlit = true,
            CastsShadow = false,
        });
        var pin = MapPin.Of(MapPin.Goal);
        return new SceneObject($"{goal.Quest}Place").Stood(Valley.OnGround(goal.Place))
            .With(new QuestBeacon { quest = (int)goal.Quest, light = light, pin = pin })
            .Holding(light, pin);
    });
}

/// <summary>Shows a quest's place while the quest is under way; the light only from afar, where it is needed.</summary>
public sealed class QuestBeacon : Component
{
    /// <summary>Nearer than this, the place itself is in sight, and the light would only be in the way.</summary>
    public const float Near = 12;

    public int quest;
    public SceneObject light = null!, pin = null!;

    protected override void OnFrame()
    {
        var player = GlobalConditionC.Player;
        var shown = player?.Get<QuestStatC>() is { } log && log.CheckQuestSlot(quest) && !log.IsReady(quest);
        pin.SetActive(shown);
        light.SetActive(shown && player!.LevelWayTo(Owner).Length() > Near);
    }
}
