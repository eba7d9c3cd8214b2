namespace Spinhold.Content;

public static class GameOverTemplate
{
    /// <summary>The player's death body: the fallen figure, and after a moment the offer of a retry.</summary>
    /// <param name="player">Asked for late, since the player's template leads to this one.</param>
    public static Template For(Func<Template> player, Template model, bool immediate) => new("GameOver", () =>
    {
        var figure = model.Build();
        foreach (var mixer in figure.Components.OfType<ClipMixer>()) mixer.Enabled = false;
        var over = new GameOverC { player = player(), useLegacyUi = immediate, skin = ImmediateSkin.Skin };
        var body = new SceneObject("").With(over, new AudioSource { Clip = Sounds.Defeat, PlayOnEnable = true })
            .Holding(figure.With(new ClipPlayer { Initial = FigureClips.Die }));
        if (immediate) return body;
        var window = Ui.Frame(Ui.Title("Game Over"),
            Ui.Icon(Folk.Rattle.Portrait, 150),
            Ui.Body("Only a bonk. You will wake at the last checkpoint with all that you carried.").Wrapped(),
            Ui.Primary("Retry", over.LoadData),
            Ui.Quiet("Quit Game", over.QuitGame));
        return body.Holding(over.canVasUI = Ui.Canvas("GameOver", order: 30).Holding(Ui.Modal(window.Wide(460))).Inactive());
    });
}
