/*
 * Builds the part of the menu that stays on screen: balance, shields, tabs and the tiles for
 * battle and campaign. Build registers it as the hub panel shown at the start, and fills the hub,
 * economy and selection references on the way. MenuScene reads the coin label from the hub
 * afterwards, so the frame must be built before that. Navigation sits in a group of its own, which
 * is locked during a spin and which ContextDock uses as the parent for the game window.
 */
namespace Spinhold.Content;

/// <summary>What stays round both the wheel and the village: the balance and shields above, the ways to go below.</summary>
public static class MenuFrame
{
    private const int ShieldCount = 5;
    private const float TileSize = 88, ShieldSize = 44;

    /// <summary>
    /// One clip serves all the held shields: it drops from 2.2 times the size to its own in 0.4
    /// seconds.
    /// </summary>
    private static readonly AnimationClip Placed = new AnimationClip("Placed", 0.4f)
        .Scale(AnimationClip.Self, (0, 2.2f), (0.4f, 1, Ease.Bounce));

    /// <summary>
    /// Grows for 0.3 seconds, holds until 1.2 and fades by 1.6. The closing message goes to the
    /// DisableFloating that sits beside the animator.
    /// </summary>
    private static readonly AnimationClip Flash = new AnimationClip("Flash", 1.6f)
        .Scale(AnimationClip.Self, (0, 0.3f), (0.3f, 1, Ease.OutBack))
        .Fade(AnimationClip.Self, (1.2f, 1), (1.6f, 0))
        .Send(1.6f, nameof(DisableFloating.DisableTextFloat));

    public static SceneObject Build(MenuParts menu)
    {
        var hub = menu.Hub;
        // The lock covers what is inside this group. The balance, the shop button and the shields
        // are outside it.
        menu.ContextDock.Frame = Ui.Group(
            hub.BtnMenu = Ui.IconButton(MenuIcons.Bars, hub.ShowLeftMenu).At(Anchor.TopLeft, Gap.Medium, -Gap.Small),
            Ui.Row(
                Tab(menu, "Wheel", HubIcons.Roulette, hub.TransitiontoWheel, HubPanel.Wheel),
                Tab(menu, "Village", MenuIcons.Village, hub.TransitiontoVillage, HubPanel.Village),
                Heroes(menu))
                .Spaced(Gap.Small).At(Anchor.BottomLeft, Gap.Medium, Gap.Small),
            Ui.Row(
                Tile("Battle", SocialIcons.Duel, ToBattle(menu), Palette.Ruby).Named("BattleLobby"),
                Tile("Campaign", MenuIcons.Map, menu.Selection.StartButton, Palette.Orange))
                .Spaced(Gap.Small).At(Anchor.BottomRight, -Gap.Medium, Gap.Small)).LockedWhileBusy();
        return menu.Panel(HubPanel.Frame,
            Ui.Group(Balance(menu), Shields(menu), menu.ContextDock.Frame).Named("Frame"), shown: true);
    }

    /// <summary>A picture on a card, with a caption across its foot.</summary>
    public static Button Tile(string caption, Picture icon, Action? action, Color color) => Ui.Pressable(
        Ui.Node(caption, TileSize + Gap.Medium, TileSize + Gap.Small).Holding(
            Ui.Node("Card", TileSize, TileSize - Gap.Small).On(Skins.CardOf(color)).At(Anchor.Bottom, 0, Gap.Small),
            Ui.Icon(icon, TileSize - Gap.Small).At(Anchor.Top, 0, Gap.Small / 2),
            Ui.Body(caption).Strong().Along(Anchor.Bottom, Gap.Large)),
        action);

    /// <summary>
    /// Returns an action, so the fade starts at the click and not while the menu is being built.
    /// </summary>
    public static Action ToBattle(MenuParts menu) => () => menu.Fader.FadeTo("BattleLobby");

    /// <summary>Its controls are off while a spin or its reward is under way.</summary>
    public static SceneObject LockedWhileBusy(this SceneObject controls) =>
        controls.With(new BusyLock { Controls = controls.Add<CanvasGroup>() });

    private static Button Tab(MenuParts menu, string caption, Picture icon, Action action, int screen)
    {
        var tab = Tile(caption, icon, action, Palette.Raised);
        var lit = Ui.Group().On(Skins.CardOf(Palette.Gold));
        // Child 0 is the card from Tile, so the gold lies under the icon and caption. The panel is
        // looked up at each check, not here, because MenuScene builds the village after this frame
        // and its panel is not registered yet.
        tab.Owner.Children[0].Holding(lit).With(new ShownWhile { Target = lit, Holds = () => menu.Hub.Panels[screen].IsActive });
        return tab;
    }

    private static Button Heroes(MenuParts menu)
    {
        var tile = Tile("Heroes", HeroModels.Portraits[0], menu.Pages.SelectButton, Palette.Energy);
        // Child 1 of a tile is its icon. The selection gets that image, so it can replace the
        // first portrait shown here; reordering the children in Tile would break this.
        menu.Selection.playerImage = tile.Owner.Children[1].Require<Image>();
        return tile;
    }

    private static SceneObject Balance(MenuParts menu)
    {
        menu.Purse = Ui.Icon(MenuIcons.Coin);
        menu.Hub.BtnShop = Ui.IconButton(Glyphs.Plus, menu.Hub.ShowShop, Palette.Go, 48);
        // Text both registers the label with the hub and returns it for the layout.
        return Ui.Row(Ui.Pill(menu.Purse, menu.Text(HubText.Coins, Ui.Heading())).Sized(208, 48), menu.Hub.BtnShop)
            .Spaced(Gap.Small / 2).At(Anchor.TopLeft, 96, -12);
    }

    private static SceneObject Shields(MenuParts menu)
    {
        var hub = menu.Hub;
        // The shields are gathered into a collection first, so the hub and the sockets below hold
        // the same objects.
        hub.AllShields = [.. Enumerable.Range(0, ShieldCount).Select(_ => HeldShield())];
        var sockets = hub.AllShields.Select(shield => Ui.Icon(MenuIcons.ShieldSocket, ShieldSize).Holding(shield));
        hub.FullShield = Ui.Heading("Full! The rest is energy").Tinted(Palette.Ice).At(Anchor.BottomRight, 0, -40)
            .With(new DisableFloating(), new Animator().State(Flash)).Inactive().Owner;

        // A first shield is a gift. More of them would be energy for nothing.
        hub.BtnShields = Ui.IconButton(AwardIcons.Gift, Ui.Call(menu.Economy.ShieldsOffer, 1f), Palette.Go, 48)
            .At(Anchor.Left, -52);
        return Ui.Row(sockets).Named("Shields").On(Skins.Pill).Spaced(0).Padded(Gap.Medium, 0).High(48)
            .Holding(hub.FullShield, hub.BtnShields)
            .With(new ShownWhile { Target = hub.BtnShields.Owner, Holds = () => menu.Economy.Shield == 0 })
            .At(Anchor.TopRight, -Gap.Medium, -12);
    }

    /// <summary>
    /// Starts inactive, so a socket looks empty until its shield is switched on. The sparkle is
    /// both a child and a reference for PlaySoundShield.
    /// </summary>
    private static SceneObject HeldShield()
    {
        var sparkle = Effects.Sparks(Palette.Ice, 60).Owner;
        return Ui.Icon(MenuIcons.Shield).Fill().Holding(sparkle)
            .With(new PlaySoundShield { Sparkle = sparkle }, new Animator().State(Placed)).Inactive().Owner;
    }
}
