/*
 * Builds the popups and lists them in Table, from which the rest of the program takes its prefabs.
 * Message is the common body of the two question popups, and Celebration the common dialog for
 * winning something, which RewardPopup fills with a grid. Each builder hands its labels, grid or
 * icon to the wired component, which can then change them while the popup is shown.
 */
using Norvo.Scriptable;
using Norvo.UI;

namespace Spinhold.Content;

/// <summary>The popups.</summary>
public static class PopupTemplates
{
    /// <summary>
    /// PrizeSize is both the size of a LargePrize cell and the cell size of the reward grid, so the
    /// two agree.
    /// </summary>
    private const float Width = 560, PrizeSize = 120;

    /// <summary>The cell of a prize that has just been won.</summary>
    public static readonly Template LargePrize =
        new("Prize", () => CommonTemplates.PrizeCell(PrizeSize, Ui.Heading()).Entering());

    /// <summary>
    /// Entries hold builders, not finished popups, so nothing is built by filling the table.
    /// </summary>
    public static PopupPrefabs Table() => new()
    {
        SimplePopup = new(SimplePopup),
        YesNoPopup = new(YesNoPopup),
        UserInfoForm = new("UserInfoForm", PlayerCardTemplate.Build),
        ClanInfoForm = new("ClanInfoForm", ClanTemplates.Card),
        LoadingPopup = new(LoadingPopup),
        RewardPopup = new(RewardPopup),
    };

    /// <summary>Prizes in front of turning rays, over a button that closes the window.</summary>
    public static SceneObject Celebration<T>(string title, Func<T, IScenePart> prizes) where T : Component, new()
    {
        // The rays come first so that the prizes and the confetti lie in front of them. The button
        // only deactivates the window, so it can be shown again, and confetti made with atOnce
        // bursts anew each time.
        var dialog = Ui.Dialog<T>(title, window =>
        [
            Ui.Column(Ui.Burst(320).At(Anchor.Center), prizes(window), Confetti(atOnce: true)).Aligned(Anchor.Center).High(272),
            Ui.Row(Ui.Primary("Great!", () => window.Owner.SetActive(false)).Wide(200)),
        ], width: 704);
        // The sound belongs to the dialog's Entrance, so it goes with the opening and not with the
        // button.
        dialog.Require<Entrance>().Sound = Sounds.Collect;
        return dialog;
    }

    /// <summary>A burst of paper from the middle of its parent, at every showing or when it is played.</summary>
    public static ParticleEmitter Confetti(bool atOnce) =>
        Ui.Node("Confetti").At(Anchor.Center).With(new ScreenParticles { Tumbles = true }).Add(new ParticleEmitter
        {
            PlayOnEnable = atOnce,
            Bursts = [(0, 70)],
            Shape = EmitterShape.Fan(200, 70),
            Life = (0.9f, 1.7f),
            Speed = (350, 950),
            Size = (9, 16),
            Spin = (-360, 360),
            Colors = [Palette.Gold, Palette.Danger, Palette.Energy, Palette.Go, Palette.Cream],
            Gravity = 700,
            Drag = 2,
        });

    /// <summary>
    /// Closing the popup runs OnOk as well, so every way out gives the same answer.
    /// </summary>
    private static SceneObject SimplePopup() => Ui.Wired<SimplePopup>(popup =>
        Message(popup, Ui.Primary("OK", popup.OnOk).Wide(200)).Closable(popup.OnOk)).Owner;

    /// <summary>
    /// Closing counts as No, so dismissing the question never agrees to it.
    /// </summary>
    private static SceneObject YesNoPopup() => Ui.Wired<YesNoPopup>(popup =>
        Message(popup, Ui.Quiet("No", popup.OnNo).Wide(176), Ui.Primary("Yes", popup.OnYes).Wide(176))
            .Closable(popup.OnNo)).Owner;

    /// <summary>
    /// Title and Body start without text and are stored on the popup, which must have them to show
    /// its message. The answers stand in the order given.
    /// </summary>
    private static SceneObject Message(Popup popup, params Button[] answers) => Ui.Modal(Ui.Frame(
        popup.Title = Ui.Title(),
        Ui.Column(popup.Body = Ui.Body().Wrapped().Tinted(Palette.Panel)).On(Skins.Paper).Padded(Gap.Large, Gap.Huge),
        Ui.Row(answers)).Wide(Width));

    private static SceneObject LoadingPopup()
    {
        // Kept in a local because it is needed twice: in the column, and as the transform that
        // LoadingScreen turns.
        var wheel = Ui.Icon(Brand.Wheel, 144);
        return Ui.Modal(Ui.Column(Ui.Row(wheel), Ui.Heading("Just a moment…")))
            .With(new Norvo.UI.LoadingScreen { CircleTransform = wheel.Owner, AnimationSpeed = 240 });
    }

    private static SceneObject RewardPopup() => Celebration<PrizeDrawer>("The reward", drawer =>
    {
        // The grid starts empty: the drawer gets the template for a cell and the root to put the
        // cells in.
        drawer.RewardPrefab = LargePrize;
        return drawer.BundleRoot = Ui.Grid(0, PrizeSize, PrizeSize);
    });
}
