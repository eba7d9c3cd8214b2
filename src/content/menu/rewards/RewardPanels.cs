namespace Spinhold.Content;

/// <summary>The popups that hand over what the wheel, a raid or the store has paid.</summary>
public static class RewardPanels
{
    public const string Prize = "Prize";

    public static SceneObject Build(MenuParts menu)
    {
        var (spins, shields, raid) = (new Spins(), new Shield(), new Attack());
        var collectCoins = Collect(menu.Economy.Addcoins);
        collectCoins.Clicked += () => AudioManager.Play(HubSound.CoinsWon);
        menu.Hub.PanelChest = ChestPanel.Build("A keepsake chest").Inactive();
        return Ui.Group(
            menu.Panel(HubPanel.CoinWin, CoinWin(menu)),
            menu.Panel(HubPanel.Chest, ChestPanel.Build("You found a chest!")),
            menu.Hub.PanelChest,
            menu.Panel(HubPanel.Spins, Popup("More spins!", MenuIcons.SpinPacks[1], Palette.Energy,
                Amount(HubText.SpinsWon), Collect(spins.SendForCalculate)).With(spins)),
            menu.Panel(HubPanel.Shields, Popup("Shields!", MenuIcons.Shield, Palette.Ice,
                Amount(HubText.ShieldsWon), Collect(shields.SendForCalculate)).With(shields)),
            menu.Panel(HubPanel.CoinCollect, Popup("Coins!", MenuIcons.Sack, Palette.Gold,
                Amount(HubText.CoinsToCollect), collectCoins)),
            menu.Panel(HubPanel.RaidPopup, Popup("Raid!", SocialIcons.CrossedSwords, Palette.Danger,
                Ui.Heading("Strike a rival's village for its coins"),
                Ui.Primary("Attack!", raid.TransitionCloud).OnKey(Key.Enter)).With(raid)));

        Label Amount(int position) => menu.Text(position, Ui.Title().Enlarged());
    }

    /// <summary>A prize in its glory under a ribbon, with room below for a text and a button.</summary>
    public static SceneObject Stage(string title, Image prize, Color glow, params IEnumerable<IScenePart> below)
    {
        var stage = Ui.Modal(Ui.Node("Reward", 720, 640).Holding(
            Ui.Burst(720).Tinted(glow).At(Anchor.Center, 0, 56),
            Effects.Sparks(glow, 300).At(Anchor.Center, 0, 56),
            prize.Named(Prize).Sized(264, 264).At(Anchor.Center, 0, 56),
            Ui.Ribbon(Ui.Title(title)).At(Anchor.Top, 0, -Gap.Large)).Holding(below));
        // Darker than behind a window, since the texts have no panel of their own.
        stage.Require<ColorBlock>().Color = Palette.Outline.WithAlpha(0.88f);
        return stage;
    }

    /// <summary>The prize springs in and the popup's sound plays.</summary>
    public static AnimationClip Entry() => new AnimationClip("Entry", 0.5f)
        .Scale(Prize, (0, 0), (0.5f, 1, Ease.OutBack))
        .TurnZ(Prize, (0, 30), (0.5f, 0, Ease.OutBack))
        .Send(0, nameof(Spins.PlayEntry));

    public static AnimationClip Hover() => new AnimationClip("Hover", 2, ClipEnd.Loop).MoveY(Prize, (0, 0), (1, 12), (2, 0));

    // A prize that is paid has no way back but taking it, so Escape takes it as Enter does.
    private static Button Collect(Action collect) => Ui.Primary("Collect", collect).OnKey(Key.Enter, Key.Escape);

    private static SceneObject Popup(string title, Picture prize, Color glow, Label text, Button button) =>
        Stage(title, Ui.Icon(prize), glow, text.At(Anchor.Center, 0, -128),
            button.Sized(264, 72).At(Anchor.Center, 0, -224))
            .With(new Animator().State(Entry()).State(Hover()).OnEnd("Entry", to: "Hover"));

    // It asks for no click: the coins are already paid, and the fountain's end closes it.
    private static SceneObject CoinWin(MenuParts menu)
    {
        var amount = Ui.Title().Enlarged().Tinted(Palette.Gold);
        var pop = new AnimationClip("Pop", 1.6f)
            .At(0, () => amount.Text = $"{menu.Wheel.CalculateWinCoins():N0}")
            .Scale(Prize, (0, 0), (0.35f, 1, Ease.OutBack), (1.35f, 1.05f), (1.6f, 0, Ease.InBack));
        var plaque = Ui.Row(Ui.Icon(MenuIcons.Coins, 88), amount).On(Skins.CardOf(Palette.Panel)).Padded(Gap.Large, Gap.Medium);
        var fountain = Effects.CoinFountain().At(Anchor.Center, 0, 56).Holding(Ui.Node(Prize).Holding(Ui.Burst(520), plaque))
            .With(new ParticleControle(), new Animator().State(pop)).Owner;
        fountain.Tag = ParticleControle.CoinFlux;
        return fountain;
    }
}
