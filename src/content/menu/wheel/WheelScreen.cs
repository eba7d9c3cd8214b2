/*
 * Puts the wheel screen together and wires it to the menu's managers. Build first gives the
 * economy its hub and its list of bets, then lets the helpers make the console and the side rail.
 * Besides returning what they build, the helpers store buttons, gauges and images in the hub or
 * the menu, so leaving out a piece also leaves the field that refers to it unset.
 */
namespace Spinhold.Content;

/// <summary>The screen on which the menu opens: the wheel, with the energy, the bet and the spin button before it.</summary>
public static class WheelScreen
{
    private static readonly Color[] BetColors = [Palette.Blue, Palette.Violet, Palette.Orange, Palette.Ruby];

    public static SceneObject Build(MenuParts menu)
    {
        (menu.Economy.UI, menu.Economy.AllBet) = (menu.Hub, [1, 2, 3, 5, 10, 20]);
        // The order is from back to front: the wheel has to come after the stand to cover its top.
        var screen = Ui.Group(
            Ui.Backdrop(FairArt.Dusk, Balloon(400, 270, 84, 7), Balloon(1300, 236, 52, 9)),
            Ui.Picture(WheelArt.Stand, 460, 300).At(Anchor.Center, 0, -120),
            BigWheel.Build(menu.Wheel).At(Anchor.Center, 0, 56),
            Console(menu).At(Anchor.Center, 0, -278),
            Rail(menu).At(Anchor.Right, -Gap.Medium, Gap.Huge));
        return menu.Panel(HubPanel.Wheel, screen.Named(nameof(WheelScreen)), shown: true);
    }

    private static Image Balloon(float x, float y, float width, float period) =>
        Ui.Piece(FairArt.Dusk, FairArt.Balloon, x, y, width).With(new Swaying { Reach = new Vector2(4, 12), Period = period });

    private static SceneObject Console(MenuParts menu)
    {
        // The spin button is stored in the hub first, because the row below takes it from there.
        var (hub, economy) = (menu.Hub, menu.Economy);
        hub.BtnSpin = Ui.Button(Ui.Title("SPIN").Enlarged(), menu.Wheel.TurnWheel, Palette.Go).Sized(312, 88).OnKey(Key.Space);
        var hint = Ui.Row(menu.Text(HubText.Caption, Ui.Body("Not enough energy for this bet").Strong()))
            .On(Skins.CardOf(Palette.Danger)).Padded(Gap.Medium, Gap.Small).At(Anchor.Top, 0, 48).Entering();
        // The hint's condition hangs on the column and not on the hint itself. It holds only
        // between spins and while the energy is less than the bet: with a bet of 5, an energy of 4
        // shows the hint and 5 hides it.
        return Ui.Column(Energy(menu), Ui.Row(Bet(menu), hub.BtnSpin).Spaced(Gap.Small), hint)
            .Named("Console").On(Skins.CardOf(Palette.Panel)).Padded(Gap.Medium, 12).Spaced(Gap.Small / 2)
            .With(new ShownWhile { Target = hint, Holds = () => economy.IsIdle && economy.energy < economy.Bet });
    }

    private static SceneObject Energy(MenuParts menu)
    {
        var hub = menu.Hub;
        // These fields are filled before the gauge is put together from them; the battery icon is
        // stored in the menu in the very expression that places it.
        hub.BarEnergy = Ui.Filling(Palette.Energy);
        hub.BarExtra = Ui.Row(menu.Text(HubText.Extra, Ui.Body().Strong().Tinted(Palette.Gold))).At(Anchor.Right, -Gap.Medium);
        hub.BtnSpins = Ui.IconButton(Glyphs.Plus, hub.ShowShop, Palette.Energy, 40);
        var bar = Ui.Gauge(hub.BarEnergy, menu.Text(HubText.Energy, Ui.Body())).High(36)
            .Holding(hub.BarExtra, menu.Battery = Ui.Icon(MenuIcons.Bolt, 56).At(Anchor.Left, -Gap.Large, 2));
        // The empty node leaves room for the battery icon, which sticks out past the left end of
        // the bar.
        return Ui.Row(Ui.Node("Margin", Gap.Small), bar.Grow(), hub.BtnSpins).Spaced(Gap.Small);
    }

    private static Button Bet(MenuParts menu)
    {
        var hub = menu.Hub;
        // One face for each of BetColors, in the same order. The list must be filled before the
        // next statement, which shows its first face.
        hub.SpriteBetBtn = [.. BetColors.Select(color => ButtonFaces.Of(color, ControlState.Normal))];
        hub.ImgBet = Ui.Node("Bet", 128, 88).On(hub.SpriteBetBtn[0]).Require<Image>().Holding(
            Ui.Small("BET").Strong().Tinted(Palette.Cream).At(Anchor.Top, 0, -Gap.Small),
            menu.Text(HubText.Bet, Ui.Title().At(Anchor.Bottom, 0, Gap.Medium)));
        return hub.BtnMulti = Ui.Pressable(hub.ImgBet, menu.Economy.IncreaseBet).OnKey(Key.B);
    }

    private static SceneObject Rail(MenuParts menu)
    {
        // The ad object and its tile need each other: the tile's press calls ShowAd, and the
        // object keeps the tile. So the object is made first and given the tile afterwards. The
        // tile starts disabled, and nothing here enables it.
        var video = new RewardedAdsButton();
        video._showAdButton = MenuFrame.Tile("Video", MenuIcons.Video, video.ShowAd, Palette.Blue).Disabled()
            .Holding(Ui.Badge(Ui.Small($"+{RewardedAdsButton.Reward}")));
        var ads = new AdsInitializer { _testMode = true, rewardedAdsButton = video };
        return Ui.Column(
            MenuFrame.Tile("Shop", HubIcons.Shop, menu.Hub.ShowShop, Palette.Teal),
            video._showAdButton.With(video, ads),
            MenuFrame.Tile("Friends", HubIcons.Friends, menu.Hub.ShowFriends, Palette.Violet))
                .Spaced(Gap.Medium).LockedWhileBusy();
    }
}
