/*
 * Builds the VIP slots round one VIPVillage component and returns it with the tray and the
 * islands, for the caller to place. A slot has a small picture and a large one under the same
 * index, and both react alike: the plus mark calls ShowVIPVaillage, the rest of the slot calls
 * ClickSlot on that slot's RemoveSlot.
 */
using Norvo.UI;

namespace Spinhold.Content;

/// <summary>The four VIP slots: small in a tray, and large as islands in the village's sky.</summary>
public static class VipSlots
{
    private const float SmallSize = 56, IslandSize = 148;

    /// <summary>
    /// Centres of the islands, mirrored about x 641. The length also sets the number of slots, so a
    /// new berth adds a place in the tray as well.
    /// </summary>
    private static readonly Vector2[] Berths = [new(104, 162), new(272, 154), new(1010, 154), new(1178, 162)];

    /// <summary>
    /// The scroller is assigned in the middle of the expression, which both puts it in the layout
    /// and gives the window its reference.
    /// </summary>
    private static readonly Template Window = new(nameof(Window), () => Ui.Window<Equipment>("VIP Villages", window =>
    [
        SocialParts.Beside(VipArt.Sky, "Villages in the sky",
            "Choose one to float above your own.",
            window.ItemsScroller = InventoryTemplates.Slots("No village is free. The lobby's shop sells more!")),
    ], 800, 480, window => window.CloseButton));

    /// <summary>The component must go on an object that stays active.</summary>
    public static (VIPVillage Slots, SceneObject Tray, SceneObject Islands) Build()
    {
        var slots = new VIPVillage
        {
            VIPWindow = Window,
            VIPVillages_img = VipVillages.All,
            None = VipArt.None,
            VIPVillages = [.. Berths.Select(_ => Ui.Icon().Fill())],
            BigVIPVillage = [.. Berths.Select(_ => Ui.Icon().Fill())],
        };
        var tray = Ui.Row(Ui.Icon(TreasureIcons.Crown, 40), Ui.Heading("VIP").Tinted(Palette.Gold))
            .Named("VipTray").On(Skins.Pill).Spaced(Gap.Small).Padded(Gap.Medium, 0).High(SmallSize + Gap.Small);
        var islands = Ui.Group().Named("Islands");
        foreach (var (slot, berth) in Berths.Index())
        {
            // The remover sits on the small picture's object, but the island's press uses it too.
            var remover = slots.VIPVillages[slot].Owner.Add(new RemoveSlot { Slots = slots });
            var (fill, empty) = (Ui.Call(slots.ShowVIPVaillage, slot), Ui.Call(remover.ClickSlot, slot));
            tray.Holding(Ui.Pressable(
                Ui.Node("Slot", SmallSize, SmallSize).Holding(slots.VIPVillages[slot].Holding(AddMark(fill, 28))), empty));
            // Periods of 4, 4.6, 5.2 and 5.8 keep the islands from bobbing in step.
            islands.Holding(Ui.Pressable(
                Ui.Node("Island", IslandSize, IslandSize).Holding(slots.BigVIPVillage[slot], AddMark(fill, 40)), empty)
                .Over(berth).With(new Swaying { Reach = new Vector2(0, 6), Period = 4 + 0.6f * slot }));
        }

        return (slots, tray, islands);
    }

    // It covers the whole slot, so that an empty one is never asked to unequip.
    private static Button AddMark(Action fill, float size) => Ui.Pressable(Ui.Group(Ui.Icon(Glyphs.Plus, size)), fill);
}
