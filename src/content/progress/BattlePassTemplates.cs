/*
 * Builds the battle pass cards, the pass window and the slot for one level. Table registers the
 * builders as templates, from which cards, prizes and level slots are made. Cards supplies the row
 * that takes the pass cards, and pressing a card calls its OpenPassWindow. In the window a
 * recycling scroller runs beside two fixed track labels, so the free half of every slot must stay
 * on top and the premium half at the bottom to match them.
 */
using Norvo;
using Norvo.Scriptable;
using Norvo.UI;

namespace Spinhold.Content;

/// <summary>The lobby's pass cards, and the window with a free and a premium track.</summary>
public static class BattlePassTemplates
{
    /// <summary>
    /// PrizeSize sets the prize cell, the height of the prize row and the width a level gains per
    /// reward, so these stay in step when it changes.
    /// </summary>
    private const float PrizeSize = 92, TrackHeight = 148, LevelWidth = 156;

    /// <summary>
    /// The card's template takes its name from the OpenPassWindow method, so renaming that method
    /// renames the template.
    /// </summary>
    public static BattlePassPrefabs Table() => new()
    {
        BattlePassFrame = new(nameof(BattlePassFrame.OpenPassWindow), PassCard),
        BattlePassWindow = new(Window),
        RewardDrawer = new("Prize", () => CommonTemplates.PrizeCell(PrizeSize, Ui.Body())),
        LevelDrawer = new(Level),
    };

    /// <summary>The running pass and the coming one, side by side.</summary>
    public static BattlePassFrameLoader Cards() => Ui.Wired<BattlePassFrameLoader>(loader =>
    {
        // Lets in the coming pass as well as the running one. The row is both returned and kept as
        // Root, so the loader works on the object that is on screen.
        loader.IncludeNotStarted = true;
        return loader.Root = Ui.Row().Named("Passes").Spaced(Gap.Small);
    });

    /// <summary>
    /// Each call makes a new image, as one can't sit in both the card and the window. Cover is
    /// needed because the shapes differ: 312 by 104 in the window, 216 by 52 on the card. A pass
    /// with another theme needs its key and picture added here.
    /// </summary>
    private static KeyedPicture Banner()
    {
        var image = Ui.Icon();
        image.Fit = ImageFit.Cover;
        return image.Keyed(("sunfire", SeasonBanners.Summer), ("frostfall", SeasonBanners.Winter));
    }

    // One calms a banner enough to write on it; a second one makes it look out of reach.
    private static SceneObject Veil() => Ui.Node("Veil").Fill().With(new ColorBlock { Color = Palette.Night.WithAlpha(0.45f) });

    /// <summary>
    /// LockBlock is a second veil with the same insets as the banner, so the two must change
    /// together. At 0.45 alpha one veil leaves 55% of the picture, two leave about 30%. The star,
    /// title and experience come after both veils and stay bright.
    /// </summary>
    private static SceneObject PassCard() => Ui.Wired<BattlePassFrame>(card => Ui.Pressable(
        Ui.Node("Pass", 228, 88).On(Skins.Card).Holding(
            card.Banner = Banner().Fill(new Insets(6, 6, 6, 30)).Holding(Veil()),
            card.LockBlock = Veil().Named("Locked").Fill(new Insets(6, 6, 6, 30))
                .Holding(Ui.Icon(Glyphs.Lock, 28).At(Anchor.BottomRight, -2, 2)),
            ProgressScreens.LevelStar(card.CurrentLevel = Ui.Body(), 52).At(Anchor.TopLeft, 6, -4),
            card.Title = Ui.Body().Strong().Aligned(Anchor.Left).Sized(158, 26).At(Anchor.TopLeft, 60, -8),
            card.CurrentExp = Ui.Small().Strong().Tinted(Palette.Cream).Aligned(Anchor.Left)
                .Sized(96, 22).At(Anchor.TopLeft, 60, -33),
            card.Time = Ui.Small().Tinted(Palette.Cream).Along(Anchor.Bottom, 22, Gap.Small),
            card.Badge = SocialUi.Badge<BattlePassBadge>()),
        card.OpenPassWindow)).Owner;

    /// <summary>
    /// ExpButtons is a CanvasGroup around both buttons, so the window can fade or block them as
    /// one. The premium label is 204 high against 184 for the free one, which makes room for the
    /// unlock button. The scroller recycles 24 level slots however long the pass is.
    /// </summary>
    private static SceneObject Window() => Ui.Window<BattlePassWindow>("Battle pass", window =>
    [
        Ui.Row(
            window.Banner = Banner().Sized(312, 104)
                .Holding(ProgressScreens.LevelStar(window.Level = Ui.Title(), 88).At(Anchor.Left, Gap.Small)),
            Ui.Column(
                window.DisplayName = Ui.Title().Aligned(Anchor.Left),
                window.Description = Ui.Small().Aligned(Anchor.Left),
                Ui.Row(
                    Ui.Icon(Glyphs.Clock, 28),
                    window.Timer = Ui.Body().Tinted(Palette.Gold).Aligned(Anchor.Left).Grow(),
                    Ui.Small("You keep every reward you reach.")).Spaced(Gap.Small)).Spaced(2).Grow(),
            window.ExpButtons = Ui.Column(
                Ui.Secondary("+10 XP", window.Add10Exp, AwardIcons.Experience).High(48),
                Ui.Secondary("+150 XP", window.Add150Exp, AwardIcons.Experience).High(48)).Add<CanvasGroup>()),
        Ui.Split(
            Ui.Node("Tracks").Wide(152).Holding(
                Track("Free", AwardIcons.FreeTicket, Palette.Blue).Along(Anchor.Top, 184),
                Track("Premium", AwardIcons.PremiumTicket, Palette.Violet,
                    window.PremiumButton = Ui.Button("Unlock", window.UnlockPremium, Palette.Gold).Sized(128, 48).Owner)
                    .Along(Anchor.Bottom, 204)),
            window.Scroller = Ui.Strip("This pass has no levels").Recycling<BattlePassScroller, BattlePassLevelInfo>(24))
            .Spaced(Gap.Small),
    ], width: 1160, height: 648, close: window => window.CloseWindow);

    /// <summary>
    /// The extra parts go below the name; the free track passes none.
    /// </summary>
    private static SceneObject Track(string name, Picture ticket, Color color, params IScenePart[] more) =>
        Ui.Tile([Ui.Icon(ticket, 80), Ui.Heading(name), .. more]).On(Skins.CardOf(color)).Padded(Gap.Small).Spaced(4);

    private static SceneObject Level() => Ui.Wired<BattlePassLevelSlot>(level =>
    {
        (level.DisabledAlpha, level.ExpandWidthPerReward) = (0.15f, PrizeSize + Gap.Medium);
        // The experience bar joins neighbouring levels. It starts at 92, under this level's star,
        // which spans 48 to 108 and is added later to cover that end. The right inset of -70
        // carries it 70 into the next slot, where that level's star spans the same 48 to 108.
        // Moving the star or resizing it means adjusting both insets.
        return Ui.Node("Level", LevelWidth).Holding(
            Ui.Node("Free").Along(Anchor.Top, TrackHeight).Holding(
                level.DefaultGroup = Reward(Palette.Blue, level.DefaultRewardDrawer = Prizes()),
                level.CollectDefaultButton = Collect(level.GrantDefaultReward),
                level.DefaultCollectedMark = Mark(Glyphs.Check),
                level.PremiumOnlyMark = PremiumOnly()),
            Ui.Node("Premium").Along(Anchor.Bottom, TrackHeight).Holding(
                level.PremuimGroup = Reward(Palette.Violet, level.PremiumRewardDrawer = Prizes()),
                level.CollectPremiumButton = Collect(level.GrantPremiumReward),
                level.PremiumCollectedMark = Mark(Glyphs.Check),
                level.PremiumLock = Mark(Glyphs.Lock)),
            Ui.Node("Way").Along(Anchor.Center, 28).Holding(
                level.ExpSlider = Ui.Progress(Palette.Gold, level.ExpToNextLevel = Ui.Small()).Fill(new Insets(92, 0, -70, 0)),
                ProgressScreens.LevelStar(level.LevelLabel = Ui.Body(), 60).At(Anchor.Left, 48, 2)));
    }).Owner;

    private static BattlePassRewardDrawer Prizes() =>
        Ui.Row().Spaced(Gap.Small).Along(Anchor.Top, PrizeSize, Gap.Small).Prizes<BattlePassRewardDrawer>();

    /// <summary>
    /// Returns the CanvasGroup so that the card and its prizes fade together. The collect button
    /// and the marks are siblings of this node, not children, and keep their full strength.
    /// </summary>
    private static CanvasGroup Reward(Color color, IScenePart prizes) =>
        Ui.Node("Reward").Fill().On(Skins.CardOf(color)).Holding(Ui.Icon(CommonArt.Halo).Fill(2), prizes).Add<CanvasGroup>();

    private static SceneObject Collect(Action collect) =>
        Ui.Button(Ui.Body("Collect"), collect, Palette.Go).Sized(128, 44).At(Anchor.Bottom, 0, -4).Owner;

    /// <summary>Said over the faded free card of a level that only the premium track rewards.</summary>
    private static SceneObject PremiumOnly() => Ui.Column(
            Ui.Icon(Glyphs.Lock, 48),
            Ui.Body("Premium only").Strong().Tinted(Palette.Cream))
        .Spaced(4).At(Anchor.Center).Inactive();

    /// <summary>
    /// Every mark takes the same top right corner, so the premium track's check and lock would
    /// overlap if both were active.
    /// </summary>
    private static SceneObject Mark(Picture sign) => Ui.Icon(sign, 40).At(Anchor.TopRight, -2, -4).Owner;
}
