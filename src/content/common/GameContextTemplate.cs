using Norvo.UI;

namespace Spinhold.Content;

/// <summary>The common game window: a narrow column of buttons at the left edge of the game's menu.</summary>
public static class GameContextTemplate
{
    public static SceneObject Build() => Ui.Wired<GameContextWindow>(window =>
    {
        window.LobbyScene = "Lobby";
        return Ui.Column(
            Ui.IconButton(Glyphs.Back, window.ReturnToLobby).Sized(56, 56),
            Ui.Small("Lobby").Strong().Tinted(Palette.Cream)).Spaced(0).At(Anchor.Left, Gap.Small);
    }).Owner;
}
