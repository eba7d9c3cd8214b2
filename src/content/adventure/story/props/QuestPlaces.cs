using static Spinhold.Content.FieldPlaces;
using static Spinhold.Engine.Solids;

namespace Spinhold.Content;

/// <summary>
/// Where each quest is done. While a quest is under way, its place in the valley shows a column of light that is seen from
/// across the valley, and a star on the minimap, both in the quest's colour; the places in the barrow are only led to.
/// </summary>
public static class QuestPlaces
{
    public static readonly (QuestId Quest, Vector3 Place)[] Field =
    [
        (QuestId.Slimes, Meadow), (QuestId.Boars, Wood), (QuestId.Goblins, Camp), (QuestId.King, Gate),
        (QuestId.Petals, Wood), (QuestId.Locket, FieldPlaces.Islet), (QuestId.Scrap, Meadow), (QuestId.Spoon, Camp),
    ];

    public static readonly (QuestId Quest, Vector3 Place)[] Barrow =
        [(QuestId.King, DungeonPlaces.Throne), (QuestId.Bones, DungeonPlaces.Crypt)];

    private const float Height = 34;

    public static IEnumerable<SceneObject> Beacons() => Field.Select(goal =>
    {
        var hue = QuestHues.Of(goal.Quest);
        var light = new SceneObject("Light").With(new MeshView
        {
            Mesh = Beam(hue),
            Blending = Blending.Transparent,
            Tint = Color.White.WithAlpha(0.75f),
            Unlit = true,
            CastsShadow = false,
        });
        var pin = MapPin.Of(MapPin.Goal(hue));
        return new SceneObject($"{goal.Quest}Place").Stood(Valley.OnGround(goal.Place))
            .With(new QuestBeacon { quest = (int)goal.Quest, light = light, pin = pin })
            .Holding(light, pin);
    });

    public static IEnumerable<SceneObject> Spots() => Barrow.Select(goal =>
        new SceneObject($"{goal.Quest}Place").Stood(goal.Place).With(new QuestBeacon { quest = (int)goal.Quest }));

    private static Mesh Beam(Color hue) => (Cylinder(1, Height, hue, 6) + Cylinder(0.45f, Height, Palette.Cream, 6)
        + Star(2.2f, 0.5f, hue).TwoSided().At(0, Height, 0)).Glowing();
}

/// <summary>Shows a quest's place while the quest is under way; the light only from afar, where it is needed.</summary>
public sealed class QuestBeacon : Component
{
    /// <summary>Nearer than this, the place itself is in sight, and the light would only be in the way.</summary>
    public const float Near = 12;

    public int quest;
    public SceneObject? light, pin;

    private static readonly List<QuestBeacon> Running = [];

    /// <summary>The places of this scene, for the way mark to lead to.</summary>
    public static IReadOnlyList<QuestBeacon> All => Running;

    /// <summary>Whether the quest is under way, and its place still to be gone to.</summary>
    public static bool IsSought(QuestStatC log, int quest) => log.CheckQuestSlot(quest) && !log.IsReady(quest);

    protected override void OnFrame()
    {
        var player = GlobalConditionC.Player;
        var shown = player?.Get<QuestStatC>() is { } log && IsSought(log, quest);
        pin?.SetActive(shown);
        light?.SetActive(shown && player!.LevelWayTo(Owner).Length() > Near);
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
