namespace Spinhold.Server;

/// <summary>
/// What one network address, and one player, may do, past which the server answers 429, or closes a connection
/// unanswered. The defaults leave room for a family or a LAN party behind one address; tests and benchmarks that
/// play many players from one address raise them.
/// </summary>
public sealed record AddressLimits
{
    public static readonly TimeSpan IdSignInWindow = TimeSpan.FromMinutes(5), NewAccountWindow = TimeSpan.FromHours(1);

    /// <summary>The windows of the chat's paces, whose counts may come at once and then again, evenly, in each window.</summary>
    public static readonly TimeSpan MessageWindow = TimeSpan.FromSeconds(10), ChatWindow = TimeSpan.FromMinutes(1);

    /// <summary>Sign-ins by custom or device id within <see cref="IdSignInWindow"/>, answered or refused.</summary>
    public int IdSignIns { get; init; } = 100;

    /// <summary>
    /// Mail registrations, answered or refused, and accounts made in other ways, within <see cref="NewAccountWindow"/>.
    /// </summary>
    public int NewAccounts { get; init; } = 20;

    public static readonly TimeSpan MailSignInWindow = TimeSpan.FromMinutes(5), RecoveryWindow = TimeSpan.FromMinutes(15);

    /// <summary>Wrong passwords for one mail address from this network address within <see cref="MailSignInWindow"/>.</summary>
    public int MailSignInFailures { get; init; } = 10;

    /// <summary>
    /// Wrong passwords for one mail address from all network addresses together. Past it, only a network address that has
    /// none of its own for that mail address may try, so guesses spread over many addresses are slowed to one per address
    /// while the owner, from an address that has not guessed, still gets in.
    /// </summary>
    public int MailSignInFailuresInAll { get; init; } = 30;

    /// <summary>Wrong passwords from this network address, whatever the mail address.</summary>
    public int MailSignInFailuresAnyMail { get; init; } = 100;

    /// <summary>Recovery mails for one mail address from this network address within <see cref="RecoveryWindow"/>.</summary>
    public int RecoveryMails { get; init; } = 3;

    /// <summary>
    /// Recovery mails asked for one mail address from all network addresses together; past it, as with
    /// <see cref="MailSignInFailuresInAll"/>, only a network address that has not asked for it yet may.
    /// </summary>
    public int RecoveryMailsInAll { get; init; } = 10;

    /// <summary>Recovery mails asked from this network address, whatever the mail address.</summary>
    public int RecoveryMailsAnyMail { get; init; } = 30;

    /// <summary>Team-battle rooms made and not yet gone.</summary>
    public int Rooms { get; init; } = 4;

    /// <summary>Chat messages that one player may send at once, and then within each <see cref="MessageWindow"/>.</summary>
    public int Messages { get; init; } = 20;

    /// <summary>The same as <see cref="Messages"/> for all the players from one network address together.</summary>
    public int AddressMessages { get; init; } = 60;

    /// <summary>Chats that one player may open, by their first message, at once and then within each
    /// <see cref="ChatWindow"/>.</summary>
    public int Chats { get; init; } = 10;

    /// <summary>The same as <see cref="Chats"/> for all the players from one network address together.</summary>
    public int AddressChats { get; init; } = 30;

    /// <summary>
    /// Connections held at once, counted by the direct peer; a trusted proxy's count only towards
    /// <see cref="ServerOptions.MaxConnections"/>. A game holds two or three.
    /// </summary>
    public int Connections { get; init; } = 64;
}
