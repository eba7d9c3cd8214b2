namespace Norvo.UI;

/// <summary>The common game window: the way from the game back to the lobby, and to the demo panel.</summary>
public sealed class GameContextWindow : Component
{
    public string LobbyScene = null!;
    public SceneObject DemoPanel = null!;

    public void ReturnToLobby() => Scenes.Load(LobbyScene);

    public void ToggleDemoPanel() => DemoPanel.SetActive(!DemoPanel.IsActiveSelf);
}
