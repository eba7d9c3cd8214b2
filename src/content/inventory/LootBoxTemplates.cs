using Norvo.Core;
using Norvo.Scriptable;
using Norvo.UI;

namespace Spinhold.Content;

/// <summary>The owned loot boxes, and what an opened one held.</summary>
public static class LootBoxTemplates
{
    public static LootboxPrefabs Table() => new()
    {
        LootBoxes = new(LootBoxes),
        LootBoxSlot = new(LootBoxSlot),
        LootBoxResult = new(LootBoxResult),
    };

    private static SceneObject LootBoxes() => Ui.Window<LootBoxWindow>("Loot boxes", window =>
    [
        window.Scroller = Ui.GridList("No boxes to open. Win some at the roulette, or visit the shop!", 200, 248)
            .With(window.Group = new ToggleGroup()).Adding(list => new BaseScroller { Root = list.Content.Owner }),
        Ui.Row(window.OpenBtn = Ui.Primary("Open", window.OpenLootBox).Sized(240, 64).Owner).High(64),
    ], 920, 456);

    private static SceneObject LootBoxSlot() => Ui.Wired<LootBoxSlot>(slot =>
    {
        var choice = Ui.Tab(slot.Title = Ui.Body());
        slot.Title.Along(Anchor.Bottom, 32, Gap.Medium);
        return choice.Holding(Ui.Icon(CommonArt.Halo, 184).At(Anchor.Top), slot.Icon = Ui.Icon(size: 168).At(Anchor.Top, 0, -20));
    }).Owner;

    private static SceneObject LootBoxResult() => PopupTemplates.Celebration<LootBoxResult>("You found", result =>
    {
        result.RewardPrefab = PopupTemplates.LargePrize;
        return Ui.Row(result.BundleRoot = Ui.Row(), result.CurrencyRoot = Ui.Row());
    });
}
