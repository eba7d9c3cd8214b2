namespace Spinhold.Server;

/// <summary>
/// What one network address, and one player, may do, past which the server answers 429. The defaults leave room for a
/// family or a LAN party behind one address; tests and benchmarks that play many players from one address raise them.
/// </summary>
public sealed record AddressLimits
{
    public static readonly TimeSpan IdSignInWindow = TimeSpan.FromMinutes(5), NewAccountWindow = TimeSpan.FromHours(1);

    /// <summary>The paces of the chat. Their counts come at once, and then evenly over the window.</summary>
    public static readonly TimeSpan MessageWindow = TimeSpan.FromSeconds(10), ChatWindow = TimeSpan.FromMinutes(1);

    /// <summary>Sign-ins by custom or device id within <see cref="IdSignInWindow"/>, answered or refused.</summary>
    public int IdSignIns { get; init; } = 100;

    /// <summary>Accounts made within <see cref="NewAccountWindow"/>, in whichever way.</summary>
    public int NewAccounts { get; init; } = 20;

    /// <summary>Team-battle rooms made and not yet gone.</summary>
    public int Rooms { get; init; } = 4;

    /// <summary>Chat messages that one player may send within <see cref="MessageWindow"/>.</summary>
    public int Messages { get; init; } = 20;

    /// <summary>Chat messages that the players from one network address may send within the same window.</summary>
    public int AddressMessages { get; init; } = 60;

    /// <summary>Chats that one player may open, by the first message, within <see cref="ChatWindow"/>.</summary>
    public int Chats { get; init; } = 10;

    /// <summary>Chats that the players from one network address may open within the same window.</summary>
    public int AddressChats { get; init; } = 30;
}
