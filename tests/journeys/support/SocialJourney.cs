namespace Spinhold.Journeys;

/// <summary>A journey of several players who meet on one server.</summary>
public abstract class SocialJourney : IDisposable
{
    private readonly List<Driver> players = [];

    protected SharedServer Server { get; } = new();

    public void Dispose()
    {
        var errors = players.ConvertAll(player => player.Process.Errors);
        players.ForEach(player => player.Dispose());
        Server.Dispose();
        GC.SuppressFinalize(this);
        Assert.All(errors, log => Assert.DoesNotContain("[Exception]", log));
    }

    /// <summary>Writes in the chat that is open, and waits until the message has come back.</summary>
    protected static void Say(Driver player, string text) => player.Do($"type MessageInput {text}", "key Enter", $"see {text}");

    /// <summary>Leaves a line in the global chat, by which the others can open the player's card.</summary>
    protected static void Greet(params Driver[] greeters)
    {
        foreach (var player in greeters) player.Do("click ShowChat", "type MessageInput Hello", "key Enter", "key Escape");
    }

    /// <summary>Opens the card of a player who has greeted, over the chat window.</summary>
    protected static void OpenCard(Driver viewer, string name) =>
        viewer.Do("click ShowChat", $"click [{name}] Hello", "see Level");

    /// <summary>Closes every window, and has the hub's badges count again.</summary>
    protected static void Return(Driver player) => player.Do("load Lobby");

    protected static void Hides(Driver player, params string[] widgets)
    {
        foreach (var widget in widgets) player.Fail($"point {widget}");
    }

    /// <summary>A newcomer of this name, in the lobby.</summary>
    protected Driver Player(string name)
    {
        var player = new Driver(Server.Options);
        players.Add(player);
        player.EnterLobby();
        player.Do("click ShowAccountInfo", "click ShowEditName", $"type EditInput {name}", "key Enter", "key Escape");
        return player;
    }
}
