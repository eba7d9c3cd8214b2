/// <summary>The way out of the battle's scenes, from whatever state they are in.</summary>
public sealed class Back : Component
{
    public string LobbyScene = null!;

    public void BackToLobby()
    {
        Rooms.Client.Disconnect();
        Clock.Scale = 1;
        Scenes.Load(LobbyScene);
    }
}
