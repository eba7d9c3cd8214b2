/*
 * Carries the bodies of the sign-in operations: each concrete request adds its own credentials to
 * a shared base, so that the steps after the credential check can take any of them.
 */
namespace Spinhold.Server;

/// <summary>What the sign-in reply should bring along, to save the client a round of requests.</summary>
internal sealed record InfoRequest(
    bool GetUserAccountInfo = false,
    bool GetPlayerProfile = false,
    bool GetUserVirtualCurrency = false,
    bool GetPlayerStatistics = false,
    bool GetUserInventory = false,
    bool GetUserData = false);

internal abstract record SignInRequest
{
    /// <summary>
    /// IdentitySignIn makes an account only on an explicit true; null and false both end in
    /// AccountNotFound when the identity is unknown.
    /// </summary>
    public bool? CreateAccount { get; init; }

    public InfoRequest? InfoRequestParameters { get; init; }
}

internal sealed record CustomIdRequest(string CustomId) : SignInRequest;

internal sealed record GoogleRequest(string ServerAuthCode) : SignInRequest;

internal sealed record SteamRequest(string SteamTicket) : SignInRequest;

internal sealed record FacebookRequest(string AccessToken) : SignInRequest;

internal sealed record AppleRequest(string IdentityToken) : SignInRequest;

internal sealed record MailRequest(string Email, string Password) : SignInRequest;

/// <summary>
/// A null or empty DisplayName skips the name check.
/// </summary>
internal sealed record RegistrationRequest(string Email, string Password, string? DisplayName = null) : SignInRequest;
