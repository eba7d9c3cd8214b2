/*
 * Builds the daily bonus window and the card for one day. Table registers both builders; the
 * window's scroller recycles day cards, and the collect button calls OnCollectClick. Each card
 * hands its DailySlot the parts that vary: the gold background, the day number, the prizes, the
 * collected mark and the card's image.
 */
using Norvo;
using Norvo.Scriptable;
using Norvo.UI;

namespace Spinhold.Content;

/// <summary>The bonus calendar: a week of cards, with today's in gold.</summary>
public static class DailyBonusTemplates
{
    private const float DayWidth = 140, PrizeSize = 100;

    /// <summary>
    /// The sides are (140 - 100) / 2 = 20, which leaves exactly one prize's width. The top of 48
    /// clears the 40 high title.
    /// </summary>
    private static readonly Insets PrizeArea = new((DayWidth - PrizeSize) / 2, 48, (DayWidth - PrizeSize) / 2, Gap.Medium);
    private static readonly Template Prize = new("Prize", () => CommonTemplates.PrizeCell(PrizeSize, Ui.Body()));

    public static DailyBonusPrefabs Table() => new() { DailyBonusWindow = new(Window), DailyBonusSlot = new(Day) };

    private static SceneObject Window() => Ui.Window<DailyBonusWindow>("Daily bonus", window =>
    [
        Ui.Row(
            ProgressScreens.Showpiece(Ui.Icon(AwardIcons.Gift), 88),
            Ui.Column(
                Ui.Heading("A gift for every day you visit").Aligned(Anchor.Left),
                Ui.Body("The next one is ready at midnight. A missed day costs you nothing.").Tinted(Palette.Muted)).Spaced(0)),
        window.Scroller = Ui.Strip("No gifts this week").Recycling<DailyBonusScroller, DailyBonusInfo>(14),
        Ui.Row(window.CollectBtn = Ui.Primary("Collect", window.OnCollectClick).Wide(280)),
    ], width: 1116, height: 616);

    private static SceneObject Day() => Ui.Wired<DailySlot>(day =>
    {
        // Order matters: the gold plate comes first to lie behind the title and prize, and the
        // collected mark last to cover the prize.
        var card = Ui.Node("Day", DayWidth).On(Skins.Card).Holding(
            day.Selected = Ui.Node("Today").Fill().On(Skins.CardOf(Palette.Gold)).Holding(Ui.Icon(Skins.Burst).Fill(2)),
            Ui.Row(Ui.Heading("Day"), day.Title = Ui.Heading()).Spaced(Gap.Small).Along(Anchor.Top, 40, Gap.Small),
            day.PrizeDrawer = Ui.Column().Aligned(Anchor.Center).Fill(PrizeArea).Prizes<PrizeDrawer>(Prize),
            day.PickedMark = Ui.Node("Picked").Fill(new Insets(Gap.Small, 48, Gap.Small, 12)).On(Skins.Well).Holding(
                Ui.Icon(CommonArt.Halo).Fill(),
                Ui.Icon(Glyphs.Check, 88).At(Anchor.Center).Entering(),
                Ui.Body("Collected").Strong().Along(Anchor.Bottom, 40, Gap.Small)));
        // The image comes from On(Skins.Card), so this can only run once the card is built.
        day.Background = card.Require<Image>();
        return card;
    }).Owner;
}
