namespace Norvo.UI;

/// <summary>The common game window: the way from the game back to the lobby.</summary>
public sealed class GameContextWindow : Component
{
    public string LobbyScene = null!;

    public void ReturnToLobby() => Scenes.Load(LobbyScene);
}
