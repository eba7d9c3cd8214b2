/*
 * Wires sign-in into the server: it adds the tables, registers the two sign-in services as
 * singletons and ties each operation name to a method on one of them. The handlers are open
 * operations and get a network origin instead of a player's call; the attempt limits count by that
 * origin. The four provider operations go through one local helper and differ only in the provider
 * and in the property that holds the token.
 */
using Microsoft.Extensions.DependencyInjection;

namespace Spinhold.Server;

internal static class SignInFeature
{
    public static void Register(ServerSetup server)
    {
        // The key (kind, hash) lets an identity lead to one player only, though a player may have
        // several. The attempts table has no key, because each try is a row and the limits count
        // rows, so equal ones must be allowed.
        server.Schema.Add("sign-in", """
            CREATE TABLE identities (
                kind TEXT NOT NULL,
                hash BLOB NOT NULL,
                player_id TEXT NOT NULL REFERENCES players,
                PRIMARY KEY (kind, hash)
            ) STRICT, WITHOUT ROWID;
            CREATE TABLE attempts (
                purpose TEXT NOT NULL,
                address_hash BLOB NOT NULL,
                origin TEXT NOT NULL,
                expires_at INTEGER NOT NULL
            ) STRICT;
            CREATE INDEX attempts_by_address ON attempts (purpose, address_hash);
            CREATE INDEX attempts_by_origin ON attempts (purpose, origin);
            CREATE INDEX attempts_by_expiry ON attempts (expires_at);
            """);
        server.Services.AddSingleton<IdentitySignIn>().AddSingleton<MailSignIn>();

        var open = server.OpenOperations;
        open.Add<MailSignIn, RegistrationRequest>(
            "RegisterPlayFabUser", (mail, request, origin) => mail.RegisterAsync(request, origin));
        open.Add<MailSignIn, MailRequest>("LoginWithEmailAddress", (mail, request, origin) => mail.SignInAsync(request, origin));
        open.Add<IdentitySignIn, CustomIdRequest>(
            "LoginWithCustomID", (signIn, request, origin) => signIn.WithCustomIdAsync(request, origin));
        AddProvider<GoogleRequest>("LoginWithGoogleAccount", IdentityProvider.Google, request => request.ServerAuthCode);
        AddProvider<SteamRequest>("LoginWithSteam", IdentityProvider.Steam, request => request.SteamTicket);
        AddProvider<FacebookRequest>("LoginWithFacebook", IdentityProvider.Facebook, request => request.AccessToken);
        AddProvider<AppleRequest>("LoginWithApple", IdentityProvider.Apple, request => request.IdentityToken);

        // The constraint gives WithProviderAsync the shared sign-in settings whatever the request
        // type.
        void AddProvider<T>(string name, IdentityProvider provider, Func<T, string> token) where T : SignInRequest =>
            open.Add<IdentitySignIn, T>(
                name, (signIn, request, origin) => signIn.WithProviderAsync(provider, token(request), request, origin));
    }
}
