/*
 * Builds the closing screen of a raid in three layers: the loot panel, the confetti and the bet
 * badge. Each is handed to the raid, along with the animators whose triggers move things on. The
 * clips call back into the raid at set times: LauncheResult while the panel enters,
 * CalculateMultiple when the badge lands and TransitionUI once the panel has closed.
 */
namespace Spinhold.Content;

/// <summary>The end of a raid: the loot is counted, and the bet slams into it.</summary>
public static class RaidScore
{
    /// <summary>
    /// Shared by the total, the badge's flight and its sparks, so they stay together when it
    /// changes.
    /// </summary>
    private const float TotalHeight = -136;

    private static readonly Vector2 BetCorner = new(460, 236);

    public static SceneObject Build(RandomVillage raid) => Ui.Group(Score(raid), Confetti(raid), Bet(raid));

    private static SceneObject Score(RandomVillage raid)
    {
        raid.TotalCoin = Ui.Title().Enlarged().Tinted(Palette.Gold).Sized(240, 72);
        var total = Ui.Row(Ui.Icon(MenuIcons.Coin, 64), raid.TotalCoin)
            .On(Skins.CardOf(Palette.Panel)).Padded(Gap.Large, Gap.Medium);
        var verdict = Ui.Heading();
        // The verdict is written as the clip starts, so it reflects raid.Block at that moment and
        // not when the screen was built.
        var enter = new AnimationClip("Enter", 0.5f)
            .At(0, () => verdict.Text = raid.Block ? "Their shield held, but you grabbed a purse." : "A direct hit!")
            .Scale(RewardPanels.Prize, (0, 0), (0.5f, 1, Ease.OutBack))
            .At(0.4f, raid.LauncheResult);
        var close = new AnimationClip("Close", 0.3f).Scale("Reward", (0, 1), (0.3f, 0, Ease.InBack)).At(0.3f, raid.TransitionUI);
        // Enter has no way out of its own: the panel stays until the Close trigger is set.
        raid.TotalScore = new Animator().State(enter).State(close).OnTrigger("Close", from: "Enter", to: "Close");
        return raid.FinalScore = RewardPanels.Stage("Your loot", Ui.Icon(MenuIcons.Sack), Palette.Gold,
            total.At(Anchor.Center, 0, TotalHeight), verdict.At(Anchor.Center, 0, -224)).With(raid.TotalScore).Inactive();
    }

    private static SceneObject Confetti(RandomVillage raid) => raid.Conffeti = Ui.Node("Confetti").At(Anchor.Top).With(
        new ScreenParticles { Tumbles = true },
        new ParticleEmitter
        {
            Bursts = [(0, 50)],
            Rate = 60,
            Duration = 2,
            Shape = EmitterShape.Volume(new Vector3(1700, 60, 0), -Vector3.UnitY),
            Speed = (150, 460),
            Gravity = 60,
            Life = (2, 3),
            Size = (10, 18),
            Angle = (0, 180),
            Spin = (-260, 260),
            Colors = [Palette.Gold, Palette.Danger, Palette.Energy, Palette.Go, Palette.Pink],
        }).Inactive();

    private static SceneObject Bet(RandomVillage raid)
    {
        // Move takes offsets from where the badge rests, hence the difference: (0 - 460, -136 -
        // 236) = (-460, -372).
        var flight = new Vector2(0, TotalHeight) - BetCorner;
        var sparks = Effects.Sparks(Palette.Gold, 260).At(Anchor.Center, 0, TotalHeight);
        sparks.PlayOnEnable = false;
        // The badge arrives at 0.6, exactly when CalculateMultiple runs and the sparks fly, and
        // has shrunk to nothing by 0.7. Keep these times in step.
        var launch = new AnimationClip("Launch", 0.8f)
            .Move("Bet", (0, 0), (0.6f, flight.X, flight.Y, 0, Ease.InBack))
            .Scale("Bet", (0, 1), (0.3f, 1.3f), (0.6f, 1.1f), (0.7f, 0))
            .At(0.6f, raid.CalculateMultiple).At(0.6f, () => sparks.Play()).At(0.65f, raid.PlaySoundCollectMulti);
        raid.AnimMultiple = new Animator().State("Waiting").State(launch).OnTrigger("launch", from: "Waiting", to: "Launch");
        var badge = Ui.Tile(Ui.Small("BET").Strong().Tinted(Palette.Cream), raid.MultiplyBet = Ui.Title())
            .Named("Bet").On(Skins.CardOf(Palette.Violet)).Spaced(0).Sized(128, 96).At(Anchor.Center, BetCorner.X, BetCorner.Y);
        return raid.Multiply = Ui.Group(badge, sparks).With(raid.AnimMultiple);
    }
}
