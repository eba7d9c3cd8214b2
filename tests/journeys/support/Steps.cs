namespace Spinhold.Journeys;

/// <summary>Steps that many journeys take.</summary>
public static class Steps
{
    /// <summary>A newcomer's first click, which leaves 1000 gold and 50 gems in the lobby.</summary>
    public static void EnterLobby(this Driver player) => player.Do("click OnLoginWithdeviceID", "scene Lobby");

    /// <summary>Waits for a popup's text and confirms it.</summary>
    public static void Confirm(this Driver player, string text) => player.Do($"see {text}", "click OnOk");

    /// <summary>Fails unless each of these whole texts is on the screen.</summary>
    public static void Shows(this Driver player, params string[] texts)
    {
        var shown = player.Texts();
        Assert.All(texts, text => Assert.Contains(text, shown));
    }
}
