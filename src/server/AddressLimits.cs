namespace Spinhold.Server;

/// <summary>
/// What one network address may do, past which the server answers 429, or closes a connection unanswered. The defaults
/// leave room for a family or a LAN party behind one address; tests and benchmarks that play many players from one address
/// raise them.
/// </summary>
public sealed record AddressLimits
{
    public static readonly TimeSpan IdSignInWindow = TimeSpan.FromMinutes(5), NewAccountWindow = TimeSpan.FromHours(1);

    /// <summary>Sign-ins by custom or device id within <see cref="IdSignInWindow"/>, answered or refused.</summary>
    public int IdSignIns { get; init; } = 100;

    /// <summary>Accounts made within <see cref="NewAccountWindow"/>, in whichever way.</summary>
    public int NewAccounts { get; init; } = 20;

    /// <summary>Team-battle rooms made and not yet gone.</summary>
    public int Rooms { get; init; } = 4;

    /// <summary>
    /// Connections held at once, counted by the direct peer; a trusted proxy's count only towards
    /// <see cref="ServerOptions.MaxConnections"/>. A game holds two or three.
    /// </summary>
    public int Connections { get; init; } = 64;
}
