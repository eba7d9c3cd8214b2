/*
 * Builds the two floating gains, coins and energy, and hands them to the hub hidden. When one is
 * shown, its pictures stream to the meter while its label plays Rise, which ends by calling
 * DisableTextFloat.
 */
namespace Spinhold.Content;

/// <summary>A gain on its way home: pictures stream to the meter, and the amount floats up beside it.</summary>
public static class Floaters
{
    private static readonly AnimationClip Rise = new AnimationClip("Rise", 1.6f)
        .Scale("Amount", (0, 0.4f), (0.3f, 1, Ease.OutBack))
        .MoveY("Amount", (0, 0), (1.6f, Gap.Huge, Ease.Linear))
        .Fade("Amount", (1.2f, 1), (1.6f, 0))
        .Send(1.6f, nameof(DisableFloating.DisableTextFloat));

    /// <summary>
    /// The purse and the battery must exist by now, because each stream takes its target's
    /// transform while it is being built.
    /// </summary>
    public static SceneObject Build(MenuParts menu) => Ui.Group(
        menu.Hub.FlotingWin = Floater(Effects.Stream(MenuIcons.Coin, menu.Purse),
            menu.Text(HubText.FloatingCoins, Ui.Title().Tinted(Palette.Gold).At(Anchor.TopLeft, 152, -96))),
        menu.Hub.FlotingEnergy = Floater(Effects.Stream(MenuIcons.Bolt, menu.Battery),
            menu.Text(HubText.FloatingEnergy, Ui.Title().Enlarged().Tinted(Palette.Ice).At(Anchor.Center, 0, -176))));

    private static SceneObject Floater(ParticleEmitter stream, Label amount) =>
        Ui.Group(stream, amount.Named("Amount")).With(new DisableFloating(), new Animator().State(Rise)).Inactive();
}
