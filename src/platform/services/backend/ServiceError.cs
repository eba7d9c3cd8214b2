/*
 * Describes failures in one form, whether the server refused or the client gave up.
 * HttpBackendClient reads a refusal's body straight into ServiceError, and uses the ready-made
 * instances below where no usable refusal exists. Either kind reaches the caller through the same
 * onError callback.
 */
namespace Spinhold.Services;

/// <summary>Why a request failed: the codes that the server refuses with and those that the client raises itself.
/// Number and name both travel to the client.</summary>
public enum ServiceErrorCode
{
    /// <summary>
    /// Never a valid refusal: HttpBackendClient turns a refusal body with code 0, which is also
    /// what a missing code reads as, into Unreadable.
    /// </summary>
    Success = 0,
    ConnectionError = 2,
    JsonParseError = 3,
    InvalidParams = 1000,
    AccountNotFound = 1001,
    InvalidEmailAddress = 1005,
    EmailAddressNotAvailable = 1006,
    InvalidPassword = 1008,
    InvalidContainerItem = 1018,
    ItemNotFound = 1047,
    ItemNotOwned = 1048,
    InvalidVirtualCurrency = 1051,
    WrongVirtualCurrency = 1052,
    WrongPrice = 1053,
    InsufficientFunds = 1059,
    NoRemainingUses = 1062,
    BodyTooLarge = 1068,
    NotAuthenticated = 1074,
    NotAuthorized = 1089,
    InternalServerError = 1110,
    InvalidEmailOrPassword = 1142,
    FeatureNotConfiguredForTitle = 1177,
    APIClientRequestRateLimitExceeded = 1199,
    CloudScriptAPIRequestError = 1210,
    InvalidAuthToken = 1326,
    EntityIsAlreadyMember = 1358,
    GroupNotFound = 1361,
    GroupNameNotAvailable = 1368,
    APINotFound = 1404,
    MatchmakingQueueNotFound = 2016,
    MatchmakingMatchNotFound = 2017,
    MatchmakingTicketNotFound = 2018,
}

/// <summary>Why an operation failed: its code, the code's name and a message for the player.</summary>
public sealed record ServiceError(int ErrorCode, string? Error, string ErrorMessage)
{
    public static readonly ServiceError Unreachable =
        Of(ServiceErrorCode.ConnectionError, "The server can't be reached. Check your connection and try again.");

    /// <summary>
    /// Shares its code with Unreachable, so only the message tells a timeout from a failed
    /// connection.
    /// </summary>
    public static readonly ServiceError Silent =
        Of(ServiceErrorCode.ConnectionError, "The server took too long to answer. Please try again.");

    /// <summary>
    /// Also covers a refusal without a code or message, a sign-in with an empty ticket, and a step
    /// that throws.
    /// </summary>
    public static readonly ServiceError Unreadable =
        Of(ServiceErrorCode.JsonParseError, "The server's answer could not be read. Please try again later.");

    public static readonly ServiceError SessionExpired =
        Of(ServiceErrorCode.NotAuthenticated, "Your session has expired. Please sign in again.");

    /// <summary>
    /// Given to requests begun before a sign-out, even if they succeeded; its code is the same as
    /// SessionExpired's.
    /// </summary>
    public static readonly ServiceError SignedOut = Of(ServiceErrorCode.NotAuthenticated, "You have signed out.");

    /// <summary>
    /// Number and name come from one enum member, so they can't disagree: ConnectionError gives 2
    /// and "ConnectionError".
    /// </summary>
    private static ServiceError Of(ServiceErrorCode code, string message) => new((int)code, code.ToString(), message);
}
