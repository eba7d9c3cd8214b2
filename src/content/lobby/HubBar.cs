/*
 * Builds the lobby's buttons from one table, Entries, which gives each its place, caption, icon,
 * action and perhaps a badge. Build groups the table by place, turns each entry into a button with
 * HubButton, and anchors the groups to their edges. The actions are methods of the IconsPanel, so
 * everything is made inside the callback that receives it. To add a button, add an entry; the
 * layout follows.
 */
using Norvo.UI;

namespace Spinhold.Content;

/// <summary>
/// The lobby's buttons: a rail of up to four down each side, a dock of up to six along the bottom, and the play button.
/// The middle of the top edge, between the profile badge and the balances, is free for 464 by 88 units of cards.
/// </summary>
public static class HubBar
{
    /// <summary>
    /// Starts the rails below the 88 units that the cards may take at the top edge.
    /// </summary>
    private const float RailTop = 128;

    private enum Place { Left, Right, Dock }

    public static SceneObject Build() => Ui.Wired<IconsPanel>(hub =>
    {
        hub.GameScene = "Loading_Scene";
        // A lookup keeps the order of the table within each place, so that is also the order on
        // screen. A place without entries would give an empty sequence rather than fail.
        var buttons = Entries(hub).ToLookup(entry => entry.Place, HubButton);
        return Ui.Group(
            Ui.Column(buttons[Place.Left]).At(Anchor.TopLeft, Gap.Small, -RailTop),
            Ui.Column(buttons[Place.Right]).At(Anchor.TopRight, -Gap.Small, -RailTop),
            Ui.Row(buttons[Place.Dock]).Spaced(Gap.Small).At(Anchor.BottomLeft, Gap.Small, 12),
            BattlePassTemplates.Cards().At(Anchor.Top, -Gap.Medium, -Gap.Medium),
            PlayButton(hub).At(Anchor.BottomRight, -Gap.Large, Gap.Large));
    }).Owner;

    /// <summary>
    /// Both rails are full at four entries each, while the dock holds five of its six.
    /// </summary>
    private static Entry[] Entries(IconsPanel hub) =>
    [
        new(Place.Left, "Daily bonus", HubIcons.DailyBonus, hub.ShowDailyBonus, SocialUi.Badge<DailyBonusBadge>()),
        new(Place.Left, "Tasks", HubIcons.DailyTasks, hub.ShowDailyTasks, SocialUi.Badge<DailyTasksBadge>()),
        new(Place.Left, "Achievements", HubIcons.Achievements, hub.ShowAchievements, SocialUi.Badge<AchievementsBadge>()),
        new(Place.Left, "Tournament", HubIcons.Tournament, hub.ShowTournament),
        new(Place.Right, "Chat", HubIcons.Chat, hub.ShowChat),
        new(Place.Right, "Friends", HubIcons.Friends, hub.ShowFriends, SocialUi.PollingBadge<FriendsBadge>()),
        new(Place.Right, "Clan", HubIcons.Clan, hub.ShowClan, SocialUi.Badge<ClanBadge>()),
        new(Place.Right, "Leaderboards", HubIcons.Leaderboard, hub.ShowLeaderboards),
        new(Place.Dock, "Shop", HubIcons.Shop, hub.ShowItemsShop),
        new(Place.Dock, "Inventory", HubIcons.Inventory, hub.ShowInvertory),
        new(Place.Dock, "Loot boxes", HubIcons.LootBoxes, hub.ShowLootBox, SocialUi.Badge<LootBoxBadge>()),
        new(Place.Dock, "Roulette", HubIcons.Roulette, hub.ShowRoulette),
        new(Place.Dock, "Match", HubIcons.Matchmaking, hub.ShowMatchmaking),
    ];

    private static Button HubButton(Entry entry)
    {
        // Dock buttons are larger: a tile of 96 in a node 116 high, against 76 in 96 on the rails.
        // The width is 120 for both, so captions have the same room.
        var (size, caption) = entry.Place == Place.Dock ? (96, Ui.Body(entry.Caption)) : (76, Ui.Small(entry.Caption));
        var tile = Ui.Node("Tile", size, size).On(Skins.Card).At(Anchor.Top)
            .Holding(Ui.Icon(entry.Icon).Fill(new Insets(6, 2, 6, 12)));
        if (entry.Badge is not null) tile.Holding(entry.Badge);
        // The plate's height follows the caption's text size, so it fits both Body and Small.
        var plate = Ui.Node("Plate").On(Skins.Track).Along(Anchor.Bottom, caption.Style.Size + Gap.Small)
            .Holding(caption.Tinted(Palette.Cream).Fill(new Insets(6, 0)));
        return Ui.Pressable(Ui.Node(entry.Caption, 120, size + 20).Holding(tile, plate), entry.Open);
    }

    private static Button PlayButton(IconsPanel hub) =>
        Ui.Pressable(Ui.Picture(CommonArt.PlayButton, 320, 128), hub.LoadGame).OnKey(Key.Enter);

    /// <param name="Badge">A <see cref="Ui.Badge"/> for the button's corner.</param>
    private sealed record Entry(Place Place, string Caption, Picture Icon, Action Open, IScenePart? Badge = null);
}
