/*
 * Shows a purchase sheet while the test store has an offer, and a short film while the test ads
 * service plays. Both services are looked up through Commerce at each use; with any other
 * implementation the casts give null, so the panels stay hidden and the buttons do nothing.
 * Control flows back through Confirm, Cancel, Click and End.
 */
using Spinhold.Services;

namespace Spinhold.Content;

/// <summary>What a platform's store and ads service would show by themselves: a purchase sheet and a video.</summary>
public static class StandIns
{
    private const float VideoSeconds = 6;

    private static StandInStore? Store => Commerce.Store as StandInStore;
    private static StandInAds? Ads => Commerce.Ads as StandInAds;

    /// <summary>
    /// The two conditions sit on the group, which stays active, and not on the panels that they
    /// hide. A missing service makes either condition false.
    /// </summary>
    public static SceneObject Build()
    {
        var (sheet, video) = (Sheet().Inactive(), Video().Inactive());
        return Ui.Group(sheet, video).With(
            new ShownWhile { Target = sheet, Holds = () => Store?.Offered is not null },
            new ShownWhile { Target = video, Holds = () => Ads?.IsPlaying == true });
    }

    private static void ConfirmPurchase() => Store?.Confirm();

    private static void CancelPurchase() => Store?.Cancel();

    private static void ClickVideo() => Ads?.Click();

    private static void SkipVideo() => Ads?.End(AdOutcome.Skipped);

    private static SceneObject Sheet() => Ui.Dialog<PurchaseSheet>("Test purchase", sheet =>
    [
        Ui.Card(sheet.Goods = Ui.Icon(size: 96), sheet.Name = Ui.Title().Grow()),
        Ui.Body("This is a stand-in for a real store.\nNothing is charged.").Wrapped(),
        Ui.Row(Ui.Quiet("Cancel", CancelPurchase), Ui.Primary("Confirm", ConfirmPurchase)),
    ], close: _ => CancelPurchase);

    /// <summary>
    /// The film's clip is also its clock: it fills the bar over VideoSeconds and then reports
    /// Completed, whereas Skip reports Skipped at once.
    /// </summary>
    private static SceneObject Video()
    {
        var progress = Ui.Progress(Palette.Energy);
        var heroes = HeroModels.Portraits.Take(6).Select(hero => Ui.Icon(hero, 176));
        var film = Ui.Node("Film", 736, 360).With(new Clip()).Holding(
            Ui.Backdrop(LoginArt.Valley),
            Ui.Node("Parade").At(Anchor.Bottom, 0, 104).Holding(Ui.Row(heroes).Spaced(0)),
            Ui.Picture(Brand.Logo, 400, 154).At(Anchor.Top, 0, -Gap.Medium));
        // The 31 keyframes are 0.2 s apart and alternate between 0 and 12, so the heroes make 15
        // hops. The last, number 30, is even and lands them on the ground at 6 s.
        var playing = new AnimationClip("Playing", VideoSeconds)
            .Drive(share => progress.Value = share, (0, 0), (VideoSeconds, 1, Ease.Linear))
            .MoveX("Parade", (0, -640), (VideoSeconds, 400, Ease.Linear))
            .MoveY("Parade", [.. Enumerable.Range(0, 31).Select(hop => (Keyframe)(hop * VideoSeconds / 30, hop % 2 * 12f))])
            .Scale(Brand.Logo.Name, (0, 0), (0.8f, 1, Ease.OutBack))
            .At(VideoSeconds, () => Ads?.End(AdOutcome.Completed));
        return Ui.Modal(Ui.Frame(Ui.Title("Test video"),
            Ui.PressableRow(film, ClickVideo),
            Ui.Body("This is a stand-in for a real advert. Nothing is charged."),
            Ui.Row(progress.Grow(), Ui.Icon(MenuIcons.Bolt, 48), Ui.Heading($"+{RewardedAdsButton.Reward} at the end"),
                Ui.Quiet("Skip", SkipVideo).OnKey(Key.Escape)))).With(new Animator().State(playing));
    }

    private sealed class PurchaseSheet : Component
    {
        public Image Goods = null!;
        public Label Name = null!;

        /// <summary>
        /// Runs each time the sheet is shown, so one sheet serves all packs. If the offer matches
        /// no pack, the icon and the name keep what they had.
        /// </summary>
        protected override void OnEnable()
        {
            if (StorePack.Find(Store?.Offered?.Id ?? "") is not { } pack) return;
            (Goods.Picture, Name.Text) = (ShopPanel.PictureOf(pack), $"{pack.Amount:N0} {pack.Kind}");
        }
    }
}
