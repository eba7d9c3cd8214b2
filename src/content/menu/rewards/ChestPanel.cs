/*
 * Builds a chest popup on the reward stage and animates it in three states. Entry brings the chest
 * in and passes to Hover by itself; the "open" trigger starts Opening, whose timed calls tell the
 * Chest component when to change its picture and when it may be collected. Clips find their parts
 * by name, so the names given in Build must match those in the clips.
 */
using static Spinhold.Content.Palette;

namespace Spinhold.Content;

/// <summary>A chest that rattles, springs open and lets out its sparkle.</summary>
public static class ChestPanel
{
    private const string Prize = RewardPanels.Prize;

    public static readonly Picture[] Closed = [ChestIcons.Wooden, ChestIcons.Silver, ChestIcons.Golden];

    /// <summary>
    /// In the same order as Closed, so that one index gives both pictures of a chest.
    /// </summary>
    public static readonly Picture[] Opened =
        [Open(Wood, Iron.Light(0.5f)), Open(Blue, Steel), Open(Gold.Shade(0.7f), Gold.Light(0.7f))];

    /// <summary>
    /// A time of float.MaxValue is never reached, so those parts stay hidden. Listing all three
    /// lets Entry also undo what an earlier Opening left showing.
    /// </summary>
    private static readonly AnimationClip Entry = RewardPanels.Entry().Send(0.5f, nameof(Chest.ReadyForOpenning))
        .Show("Shut", 0).Show("Open", float.MaxValue).Show("Glitter", float.MaxValue);

    /// <summary>
    /// The chest rattles until 0.5 s, and its picture changes at 0.55 s, midway through the jump in
    /// scale from 0.85 to 1.3. The closing text and ReadyForCollect both wait for 0.9 s, when the
    /// bounce has settled.
    /// </summary>
    private static readonly AnimationClip Opening = new AnimationClip("Opening", 1.2f)
        .TurnZ(Prize, (0, 0), (0.1f, 9), (0.2f, -9), (0.3f, 12), (0.4f, -12), (0.5f, 0))
        .Scale(Prize, (0, 1), (0.5f, 0.85f), (0.6f, 1.3f, Ease.Out), (0.9f, 1, Ease.Bounce))
        .Show("Shut", float.MaxValue).Show("Glitter", 0.55f).Show("Open", 0.9f)
        .Send(0, nameof(Chest.PlayOpenning))
        .Send(0.55f, nameof(Chest.ChestOpenChangeImg))
        .Send(0.9f, nameof(Chest.ReadyForCollect));

    public static SceneObject Build(string title)
    {
        var animator = new Animator().State(Entry).State(RewardPanels.Hover()).State(Opening)
            .OnTrigger("open", to: "Opening").OnEnd("Entry", to: "Hover");
        var chest = new Chest { ImgChest = Ui.Icon(), Anim = animator, Closed = Closed, Opened = Opened };
        return RewardPanels.Stage(title, chest.ImgChest, Gold,
            Effects.Sparks(Gold, 380).Named("Glitter").At(Anchor.Center, 0, 96).Inactive(),
            Ui.Title("Tap to open").Named("Shut").At(Anchor.Center, 0, -152),
            Ui.Column(Ui.Title("Nothing but stardust!"), Ui.Heading("Tap to go on"))
                .Named("Open").At(Anchor.Center, 0, -168).Inactive())
            .With(chest, animator);
    }

    private static Picture Open(Color boards, Color bands) => Art.Icon(pen => pen.OpenChest(boards, bands, () =>
    {
        pen.Glow(50, 50, 44, Gold.Light(2));
        pen.Sparkle(50, 34, 16);
        pen.Sparkle(30, 42, 8);
        pen.Sparkle(71, 28, 9);
    }));
}
