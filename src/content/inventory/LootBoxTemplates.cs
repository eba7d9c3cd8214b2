/*
 * Builds the window of owned loot boxes, its selectable slots and the popup that shows a box's
 * contents. Table passes the builder methods to the Norvo UI as templates, and each builder fills
 * in its component's fields while it lays out the widgets. Hoard, the picture beside the list, is
 * a static field, made once and shared.
 */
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

    /// <summary>Three chests on the meadow, for the side of the window.</summary>
    public static readonly Picture Hoard = SocialArt.Vignette(pen =>
    {
        // Drawing order is depth: the glow lies behind, and the golden chest comes last so that it
        // overlaps the other two.
        pen.Glow(116, 196, 100, Palette.Gold.Light());
        pen.Place(ChestIcons.Silver, 58, 218, 96, -8);
        pen.Place(ChestIcons.Wooden, 176, 222, 96, 8);
        pen.Place(ChestIcons.Golden, 116, 176, 120);
        pen.Sparkle(40, 96, 10);
        pen.Sparkle(192, 80, 12);
        pen.Sparkle(124, 58, 8);
    });

    /// <summary>
    /// With returns the list, but Adding returns the new scroller, so the toggle group has to be
    /// attached first in this chain. OpenBtn keeps the button's scene object, not the button.
    /// </summary>
    private static SceneObject LootBoxes() => Ui.Window<LootBoxWindow>("Loot boxes", window =>
    [
        SocialParts.Beside(Hoard, "Your boxes", "Pick one, and open it to see what it holds.", Ui.Column(
            window.Scroller = Ui.GridList("No boxes to open. Win some at the roulette, or visit the shop!", 200, 248)
                .With(window.Group = new ToggleGroup()).Adding(list => new BaseScroller { Root = list.Content.Owner }),
            Ui.Row(window.OpenBtn = Ui.Primary("Open", window.OpenLootBox).Sized(240, 64).Owner).High(64))),
    ], 920, 528);

    private static SceneObject LootBoxSlot() => Ui.Wired<LootBoxSlot>(slot =>
    {
        // The tab is built around the title, which is then moved to the bottom edge to leave room
        // for the picture. The halo is added before the icon, so it lies behind it.
        var choice = Ui.Tab(slot.Title = Ui.Body());
        slot.Title.Along(Anchor.Bottom, 32, Gap.Medium);
        return choice.Holding(Ui.Icon(CommonArt.Halo, 184).At(Anchor.Top), slot.Icon = Ui.Icon(size: 168).At(Anchor.Top, 0, -20));
    }).Owner;

    private static SceneObject LootBoxResult() => PopupTemplates.Celebration<LootBoxResult>("You found", result =>
    {
        // Rewards are made from this template. Both rows start empty, as places for the bundle's
        // items and the currencies.
        result.RewardPrefab = PopupTemplates.LargePrize;
        return Ui.Row(result.BundleRoot = Ui.Row(), result.CurrencyRoot = Ui.Row());
    });
}
