using System.Net;

namespace Spinhold.Server;

/// <summary>How a <see cref="GameServer"/> is set up.</summary>
public sealed record ServerOptions
{
    /// <summary>Holds the database and the mail outbox; made when missing.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The addresses to listen on, separated by semicolons. Port 0 picks a free one.</summary>
    public string Urls { get; init; } = "http://127.0.0.1:0";

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Makes the draws of loot boxes and the roulette repeatable. Ids and secrets never depend on it.</summary>
    public int? Seed { get; init; }

    /// <summary>Without one, sign-ins with a provider's token are refused.</summary>
    public IProviderVerifier? Providers { get; init; }

    /// <summary>
    /// How many passwords are hashed or checked at once, for everyone together; the others wait their turn. Each takes a
    /// core, and the rest stay free for other players' requests.
    /// </summary>
    public int PasswordHashes { get; init; } = Math.Max(1, Environment.ProcessorCount / 2);

    public MailSettings Mail { get; init; } = new();

    public AddressLimits Limits { get; init; } = new();

    /// <summary>
    /// Connections held at once in all. Never more are admitted than the process's open-file limit leaves after a
    /// reserve for the server's own files, so that a flood can't take away the sockets and files it needs to go on.
    /// </summary>
    public int MaxConnections { get; init; } = 4000;

    /// <summary>
    /// Proxies, or their networks, whose <c>X-Forwarded-For</c> header names the client. From anyone else the header is
    /// ignored; without any, every request counts as coming from its direct peer.
    /// </summary>
    public IReadOnlyList<IPNetwork> TrustedProxies { get; init; } = [];

    /// <summary>A folder whose JSON files replace the built-in title files of the same name.</summary>
    public string? TitleFolder { get; init; }

    /// <summary>Reports start, stop and warnings on standard output. Errors always go to standard error.</summary>
    public bool LogToConsole { get; init; }
}
