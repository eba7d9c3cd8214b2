/*
 * Builds the page for one hero: a portrait and a details panel between two arrow buttons, under
 * the header shared with the roster page. Build fills in no hero itself; it stores the labels,
 * images, emitters and animators it makes in fields of the two managers and of a CardLook. That
 * CardLook is made first, filled by Portrait and Details, and attached to the finished page last.
 * Pressing Select runs MoveOn, which sets off the tip for a locked hero and leaves the page
 * otherwise.
 */
namespace Spinhold.Content;

/// <summary>One hero's card, with its story, its statistics and the buttons that upgrade and select it.</summary>
public static class CardPage
{
    /// <summary>
    /// The note grows in over 0.3 seconds, stays until 1.8 and shrinks away by 2, which is also the
    /// clip's length, so change both together. The clip plays the refusal sound itself; whoever
    /// triggers it need not.
    /// </summary>
    private static readonly AnimationClip Tip = new AnimationClip("Tip", 2)
        .Show("Note", from: 0).At(0, () => Speakers.Play(Sounds.Refusal))
        .Scale(AnimationClip.Self, (0, 0), (0.3f, 1, Ease.OutBack), (1.8f, 1), (2, 0, Ease.InBack));

    public static SceneObject Build(MenuParts menu)
    {
        var (roster, selection, look) = (menu.Roster, menu.Selection, new CardLook { Roster = menu.Roster });
        return Ui.Group(
            Ui.Row(
                Ui.IconButton(Glyphs.Left, roster.BackButton, size: 64).OnKey(Key.Left),
                Portrait(roster, look), Details(menu, look),
                Ui.IconButton(Glyphs.Right, roster.NextButton, size: 64).OnKey(Key.Right)).At(Anchor.Center, 0, -36).Entering(),
            HeroScreens.Header(Ui.IconButton(Glyphs.Back, menu.Pages.BackButtonToSelection), roster.cardNameText = Ui.Title(),
                selection.moneyInfoText = Ui.Body(), selection.gemInfoText = Ui.Body())).With(look);
    }

    private static Image Portrait(CardManager roster, CardLook look)
    {
        roster.histroyImage = Ui.Column(roster.cardHisText = Ui.Body().Tinted(Palette.Night).Wrapped())
            .On(Skins.Paper).Padded(Gap.Large).Wide(392).At(Anchor.Bottom, 0, 88).Require<Image>();
        // Pressing the button and hovering over it both call MouseEnterHisImage; leaving it, or
        // pressing the story panel itself, calls MouseExitHisImage.
        var story = Ui.Quiet("Story", roster.MouseEnterHisImage, TreasureIcons.Scroll)
            .With(new HoverActions { Entered = roster.MouseEnterHisImage, Left = roster.MouseExitHisImage });
        return look.Face = Ui.Node("Card", 440, 560).Add<Image>().Holding(
            Ui.Burst(432).Tinted(Color.White).At(Anchor.Center, 0, Gap.Large),
            roster.cardSpriteImage = Ui.Icon(size: 400).At(Anchor.Center, 0, Gap.Large),
            look.Padlock = Ui.Icon(Glyphs.Lock, 144).Owner,
            Ui.Pill(Ui.Icon(Glyphs.Star), roster.cardLvText = Ui.Heading())
                .Sized(168, 44).At(Anchor.TopLeft, Gap.Large, -Gap.Medium),
            roster.pageText = Ui.Heading().At(Anchor.BottomRight, -Gap.Large, Gap.Huge),
            story.At(Anchor.BottomLeft, Gap.Medium, Gap.Large),
            Ui.Pressable(roster.histroyImage, roster.MouseExitHisImage),
            roster.heroLevelupEffect = Sparks(Palette.Gold, 300));
    }

    private static SceneObject Details(MenuParts menu, CardLook look)
    {
        var roster = menu.Roster;
        var upgrade = Ui.Button("Upgrade", roster.UpgradeButton, Palette.Energy).High(72)
            .Holding(Ui.Pill(Ui.Icon(MenuIcons.Coin), look.Price = Ui.Heading()).Wide(136).At(Anchor.Right, -Gap.Medium, 3));
        // The caption is taken as the button's first child, so nothing may be put before it.
        // Aligned left, it leaves the right side to the price pill.
        look.Offer = upgrade.Owner.Children[0].Require<Label>().Aligned(Anchor.Left)
            .Fill(new Insets(Gap.Large, 2, Gap.Medium, 10));
        return Ui.Panel(
            roster.cardDesText = Ui.Heading().Wrapped().High(112),
            Statistic("Health", HallArt.Heart, Palette.Danger,
                out roster.cardHealthText, out roster.healthIncrementText, out roster.healthLevelUpEffect),
            Statistic("Attack", SocialIcons.CrossedSwords, Palette.Gold,
                out roster.cardAttText, out roster.attackIncrementText, out roster.attackLevelupEffect),
            Ui.Spacer(), upgrade, Selection(menu), LockedTip(roster).At(Anchor.Top, 0, -80)).Sized(496, 572);
    }

    /// <summary>
    /// The out parameters write straight into the roster's fields. C# accepts no property there, so
    /// those must stay fields. The gain takes the width left over between the name and the value.
    /// </summary>
    private static SceneObject Statistic(
        string name, Picture icon, Color color, out Label value, out Label gain, out ParticleEmitter effect) =>
        Ui.Card(
            Ui.Icon(icon, 60), Ui.Heading(name).Aligned(Anchor.Left).Wide(88),
            gain = Ui.Heading().Tinted(Palette.Go).Aligned(Anchor.Right).Grow(),
            value = Ui.Title().Aligned(Anchor.Right).Wide(112),
            effect = Sparks(color, 110).At(Anchor.Right, -64));

    private static SceneObject Selection(MenuParts menu)
    {
        var (roster, selection) = (menu.Roster, menu.Selection);
        var button = Ui.Button(Ui.Title("Select"), selection.PressSelectonHeroButton, Palette.Go).Fill().OnKey(Key.Enter);
        button.Clicked += () => MoveOn(menu);
        (roster.SelectButton, selection.SelectButton) = (button.Owner.Require<ButtonLook>().Face, button.Owner);
        // The label fills the same place as the button and shows only while the button is
        // inactive, so switching selection.SelectButton off is enough to swap them.
        var onDuty = Ui.Row(Ui.Icon(MenuIcons.Shield), Ui.Heading("Already on guard")).On(Skins.Well).Fill();
        return Ui.Node("Selection").High(80).Holding(button, onDuty)
            .With(new ShownWhile { Target = onDuty, Holds = () => !button.Owner.IsActive });
    }

    /// <summary>A guard goes straight to the post; a hero who is to play steps onto the podium.</summary>
    private static void MoveOn(MenuParts menu)
    {
        if (menu.Roster.Current.locked)
        {
            menu.Roster.tipAnim.SetTrigger("isActive");
            return;
        }

        // Read the flag before calling VillageOff: the branch depends on whether a guard was being
        // picked at the moment of the press.
        if (menu.Selection.village.VillageSelection) menu.Pages.Select();
        else menu.Pages.BackButtonToSelection();
        menu.Selection.village.VillageOff();
        Speakers.Play(Sounds.Star);
    }

    private static SceneObject LockedTip(CardManager roster)
    {
        // Hidden has no length and would show its note only at 1, so the note stays out of sight
        // until the trigger. Tip falls back to Hidden at its end, or at once when the current hero
        // is not locked, so the message does not follow the player to an owned hero.
        roster.tipAnim = new Animator().State(new AnimationClip("Hidden", 0).Show("Note", from: 1)).State(Tip)
            .OnTrigger("isActive", to: "Tip").OnEnd("Tip", to: "Hidden").When(_ => !roster.Current.locked, to: "Hidden");
        return Ui.Node("Tip").With(roster.tipAnim).Holding(Ui.Row(Ui.Icon(Glyphs.Lock), Ui.Heading("You do not own this hero"))
            .Named("Note").On(Skins.CardOf(Palette.Danger)).Padded(Gap.Large, Gap.Medium));
    }

    private static ParticleEmitter Sparks(Color color, float reach)
    {
        var sparks = Effects.Sparks(color, reach).At(Anchor.Center);
        sparks.PlayOnEnable = false;
        return sparks;
    }
}
