namespace Spinhold.Server;

/// <summary>What the sign-in reply should bring along, to save the client a round of requests.</summary>
sealed record InfoRequest(
    bool GetUserAccountInfo = false,
    bool GetPlayerProfile = false,
    bool GetUserVirtualCurrency = false,
    bool GetPlayerStatistics = false,
    bool GetUserInventory = false,
    bool GetUserData = false);

abstract record SignInRequest
{
    public bool? CreateAccount { get; init; }

    public InfoRequest? InfoRequestParameters { get; init; }
}

sealed record CustomIdRequest(string CustomId) : SignInRequest;

sealed record GoogleRequest(string ServerAuthCode) : SignInRequest;

sealed record SteamRequest(string SteamTicket) : SignInRequest;

sealed record FacebookRequest(string AccessToken) : SignInRequest;

sealed record AppleRequest(string IdentityToken) : SignInRequest;

sealed record MailRequest(string Email, string Password) : SignInRequest;

sealed record RegistrationRequest(string Email, string Password, string? DisplayName = null) : SignInRequest;
