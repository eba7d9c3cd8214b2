using static Spinhold.Engine.Solids;

namespace Spinhold.Content;

/// <summary>
/// The mark over a giver's head, in the colour of the quest it is about: a call when there is a quest to take, a star when
/// there is one to hand in. Either also shows the giver on the minimap. Within talking distance it gives way to the giver.
/// </summary>
public sealed class QuestMark : Component
{
    /// <summary>Nearer than this the giver's face is what matters, and the mark would cover it.</summary>
    public const float Near = 4.5f;

    private const float Height = 2.2f, Size = 1.1f;

    public int[] Quests = [];

    private static readonly List<QuestMark> Running = [];

    /// <summary>The givers' marks of this scene, for the way mark to lead to.</summary>
    public static IReadOnlyList<QuestMark> All => Running;

    /// <summary>A quest that must be cleared before the giver has anything to offer.</summary>
    public int? Prerequisite;

    /// <summary>By the index of the quest in <see cref="Quests"/>.</summary>
    public SceneObject[] Offers = [], Readies = [], Pins = [];

    /// <summary>The quest that the giver has to say something about now, and whether it is to be handed in; 0 for none.</summary>
    public (int Quest, bool Ready) Now { get; private set; }

    public static SceneObject Build(int[] quests, int? after)
    {
        var mark = new QuestMark
        {
            Quests = quests,
            Prerequisite = after,
            Offers = [.. quests.Select(quest => Sign(Call(QuestHues.Of(quest))))],
            Readies = [.. quests.Select(quest => Sign(Prize(QuestHues.Of(quest))))],
            Pins = [.. quests.Select(quest => MapPin.Of(MapPin.Giver(QuestHues.Of(quest))))],
        };
        return Script.Mark(nameof(QuestMark), Vector3.UnitY * Height).With(mark)
            .Holding([.. mark.Offers, .. mark.Readies, .. mark.Pins]);

        static SceneObject Sign(Mesh mesh) => MeshView.Object("Sign", mesh).With(new ClipPlayer { Initial = StoryProps.Hover })
            .Holding(StoryProps.Glitter(Palette.Gold, 1.2f));
    }

    /// <summary>The figure that the mark stands over.</summary>
    public SceneObject Giver => Owner.Parent ?? Owner;

    protected override void OnFrame()
    {
        var player = GlobalConditionC.mainPlayer;
        Now = player?.Get<QuestStatC>() is { } log ? StateIn(log) : default;
        var near = player is not null && Valley.Apart(player.Transform.Position, Transform.Position) < Near;
        for (var i = 0; i < Quests.Length; i++)
        {
            var about = Quests[i] == Now.Quest;
            Offers[i].SetActive(about && !Now.Ready && !near);
            Readies[i].SetActive(about && Now.Ready && !near);
            Pins[i].SetActive(about);
        }
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable()
    {
        Running.Remove(this);
        Now = default;
    }

    private (int Quest, bool Ready) StateIn(QuestStatC log)
    {
        if (Prerequisite is { } earlier && !log.IsCleared(earlier)) return default;
        foreach (var quest in Quests)
        {
            if (log.IsCleared(quest)) continue;
            var held = log.CheckQuestSlot(quest);
            return held && !log.IsReady(quest) ? default : (quest, held);
        }
        return default;
    }

    private static Mesh Call(Color hue) => (Taper(0.14f, 0.14f, 0.28f, 0.28f, 0.52f, hue).At(0, 0.3f, 0)
        + Gem(0.14f, 0.24f, hue).At(0, 0.08f, 0)).Mottled(0.12f).Glowing().Scaled(Size);

    private static Mesh Prize(Color hue) => Star(0.42f, 0.16f, hue).At(0, 0.4f, 0).Mottled(0.12f).Glowing().Scaled(Size);
}
