/*
 * Wires password recovery into the server: its table, its two services and the two ways in. A
 * client calls SendAccountRecoveryEmail, which stores a token's hash and mails the token in a
 * link. The page at that link then hands the token back to the same PasswordRecovery, which sets
 * the new password.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;

namespace Spinhold.Server;

internal static class RecoveryFeature
{
    public static void Register(ServerSetup server)
    {
        // A player may hold several links at once: a request from anyone else must not spoil the one the owner is reading.
        server.Schema.Add("recovery", """
            CREATE TABLE recovery_links (
                token_hash BLOB PRIMARY KEY,
                player_id TEXT NOT NULL REFERENCES players,
                expires_at INTEGER NOT NULL
            ) STRICT, WITHOUT ROWID;
            CREATE INDEX recovery_links_by_player ON recovery_links (player_id);
            CREATE INDEX recovery_links_by_expiry ON recovery_links (expires_at);
            """);
        // An earlier version kept one link a player.
        server.Schema.Upgrade("recovery", "recovery links apart", """
            CREATE TABLE recovery_links_apart (
                token_hash BLOB PRIMARY KEY,
                player_id TEXT NOT NULL REFERENCES players,
                expires_at INTEGER NOT NULL
            ) STRICT, WITHOUT ROWID;
            INSERT INTO recovery_links_apart (token_hash, player_id, expires_at)
            SELECT token_hash, player_id, expires_at FROM recovery_links;
            DROP TABLE recovery_links;
            ALTER TABLE recovery_links_apart RENAME TO recovery_links;
            CREATE INDEX recovery_links_by_player ON recovery_links (player_id);
            CREATE INDEX recovery_links_by_expiry ON recovery_links (expires_at);
            """);
        server.Services.AddSingleton<Mailer>().AddSingleton<PasswordRecovery>();
        // The origin goes along because SendAsync counts every request against both the mail
        // address and where the request came from.
        server.OpenOperations.Add<PasswordRecovery, RecoveryRequest>(
            "SendAccountRecoveryEmail", (recovery, request, origin) => recovery.SendAsync(request, origin));
        // One route takes both methods: GET checks the link and shows the form, POST sets the
        // password. SendAsync builds the mailed link from the same Name, so the two must stay
        // shared.
        server.Endpoints.Add(app =>
            app.MapMethods(RecoveryPage.Name, [HttpMethods.Get, HttpMethods.Post], RecoveryPage.HandleAsync));
    }
}
