/*
 * Sets up the tables for players, sessions and mail logins, the shared password hasher, and the
 * two operations that change a player's name and picture. Both operations update the row of
 * call.PlayerId, so a request has no way to name another player.
 */
using Microsoft.Extensions.DependencyInjection;

namespace Spinhold.Server;

/// <summary>Players, their sessions, and the name and picture they show to others.</summary>
internal static class PlayersFeature
{
    private sealed record RenameRequest(string DisplayName);

    private sealed record AvatarRequest(string? ImageUrl = null);

    public static void Register(ServerSetup server)
    {
        // A session row holds the hash of its ticket, so Sessions.Identify must hash what the
        // client sends before it looks it up. The index by player serves the deletes in
        // Sessions.Open and Sessions.CloseAll.
        server.Schema.Add("players", """
            CREATE TABLE players (
                id TEXT PRIMARY KEY,
                entity_id TEXT NOT NULL UNIQUE,
                display_name TEXT,
                avatar_url TEXT,
                created_at INTEGER NOT NULL
            ) STRICT, WITHOUT ROWID;
            CREATE TABLE sessions (
                ticket_hash BLOB PRIMARY KEY,
                player_id TEXT NOT NULL REFERENCES players,
                expires_at INTEGER NOT NULL
            ) STRICT, WITHOUT ROWID;
            CREATE INDEX sessions_by_player ON sessions (player_id);
            CREATE TABLE mail_logins (
                player_id TEXT PRIMARY KEY REFERENCES players,
                address TEXT NOT NULL UNIQUE,
                password_hash TEXT NOT NULL
            ) STRICT, WITHOUT ROWID;
            """);
        // One instance for the whole server, because its semaphore limits hashing only among
        // callers that share it.
        server.Services.AddSingleton<Passwords>();
        server.Operations.Write<RenameRequest>("UpdateUserTitleDisplayName", Rename);
        server.Operations.Write<AvatarRequest>("UpdateAvatarUrl", SetAvatar);
    }

    /// <summary>
    /// Names need not be unique, as the column has no such constraint. The answer carries the
    /// trimmed name that was stored.
    /// </summary>
    private static object Rename(Call call, RenameRequest request)
    {
        var name = Players.CheckName(request.DisplayName);
        call.Execute("UPDATE players SET display_name = @name WHERE id = @PlayerId", new { name, call.PlayerId });
        return new { DisplayName = name };
    }

    private static void SetAvatar(Call call, AvatarRequest request) => call.Execute(
        "UPDATE players SET avatar_url = @url WHERE id = @PlayerId",
        new { url = Require.PictureAddress(request.ImageUrl), call.PlayerId });
}
