using static Spinhold.Engine.Solids;

namespace Spinhold.Content;

/// <summary>
/// The golden mark over a giver's head: a call when there is a quest to take, a star when there is one to hand in. Either
/// also shows the giver on the minimap.
/// </summary>
public sealed class QuestMark : Component
{
    private const float Height = 2.3f, Size = 2;

    private static readonly Mesh Call = (Taper(0.14f, 0.14f, 0.28f, 0.28f, 0.52f, Palette.Gold).At(0, 0.3f, 0)
        + Gem(0.14f, 0.24f, Palette.Gold).At(0, 0.08f, 0)).Mottled(0.12f).Glowing().Scaled(Size);
    private static readonly Mesh Prize = Star(0.42f, 0.16f, Palette.Go).At(0, 0.4f, 0).Mottled(0.12f).Glowing().Scaled(Size);

    public int[] Quests = [];

    /// <summary>A quest that must be cleared before the giver has anything to offer.</summary>
    public int? Prerequisite;
    public SceneObject Offer = null!, Ready = null!, Pin = null!;

    public static SceneObject Build(int[] quests, int? after)
    {
        var mark = new QuestMark
        {
            Quests = quests,
            Prerequisite = after,
            Offer = Sign(Call),
            Ready = Sign(Prize),
            Pin = MapPin.Of(MapPin.Giver),
        };
        return Script.Mark(nameof(QuestMark), Vector3.UnitY * Height).With(mark).Holding(mark.Offer, mark.Ready, mark.Pin);

        static SceneObject Sign(Mesh mesh) => MeshView.Object("Sign", mesh).With(new ClipPlayer { Initial = StoryProps.Hover })
            .Holding(StoryProps.Glitter(Palette.Gold, 1.2f));
    }

    protected override void OnFrame()
    {
        var (offered, ready) = GlobalConditionC.mainPlayer?.Get<QuestStatC>() is { } log ? StateIn(log) : default;
        Offer.SetActive(offered);
        Ready.SetActive(ready);
        Pin.SetActive(offered || ready);
    }

    private (bool Offered, bool Ready) StateIn(QuestStatC log)
    {
        if (Prerequisite is { } earlier && !log.IsCleared(earlier)) return default;
        foreach (var quest in Quests)
        {
            if (!log.IsCleared(quest)) return (!log.CheckQuestSlot(quest), log.IsReady(quest));
        }
        return default;
    }
}
