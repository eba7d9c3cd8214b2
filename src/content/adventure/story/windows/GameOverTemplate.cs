/*
 * Builds what takes the player's place on death: a figure that plays its fall, a defeat sound and
 * a window whose buttons call GameOverC.
 */
namespace Spinhold.Content;

public static class GameOverTemplate
{
    /// <summary>The player's death body: the fallen figure, and after a moment the offer of a retry.</summary>
    public static SceneObject Build(Adventurer who)
    {
        var figure = who.Model.Build();
        figure.Require<ClipPlayer>().Initial = FigureClips.Die;
        var over = new GameOverC { player = who.Template, useLegacyUi = who.UsesImmediateWindows, skin = ImmediateSkin.Skin };
        var body = new SceneObject("").With(over, new AudioSource { Clip = Sounds.Defeat, PlayOnEnable = true })
            .Holding(figure);
        // An adventurer with immediate windows gets no canvas, so canVasUI stays unset.
        if (over.useLegacyUi) return body;
        var window = Ui.Frame(Ui.Title("Game Over"),
            Ui.Icon(Folk.Rattle.Portrait, 150),
            Ui.Body("Only a bonk. You will wake at the last checkpoint with all that you carried.").Wrapped(),
            Ui.Primary("Retry", over.LoadData),
            Ui.Quiet("Quit Game", over.QuitGame));
        // The canvas starts inactive and is handed to GameOverC, which sits on the body and so is
        // not switched off with it.
        return body.Holding(over.canVasUI = Ui.Canvas("GameOver", order: 30).Holding(Ui.Modal(window.Wide(460))).Inactive());
    }
}
