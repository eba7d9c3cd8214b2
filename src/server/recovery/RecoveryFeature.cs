using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;

namespace Spinhold.Server;

internal static class RecoveryFeature
{
    public static void Register(ServerSetup server)
    {
        server.Schema.Add("recovery", """
            CREATE TABLE recovery_links (
                player_id TEXT PRIMARY KEY REFERENCES players,
                token_hash BLOB NOT NULL UNIQUE,
                expires_at INTEGER NOT NULL
            ) STRICT, WITHOUT ROWID;
            """);
        server.Services.AddSingleton<Mailer>().AddSingleton<PasswordRecovery>();
        server.OpenOperations.Add<PasswordRecovery, RecoveryRequest>(
            "SendAccountRecoveryEmail", (recovery, request, origin) => recovery.SendAsync(request, origin));
        server.Endpoints.Add(app =>
            app.MapMethods(RecoveryPage.Name, [HttpMethods.Get, HttpMethods.Post], RecoveryPage.HandleAsync));
    }
}
