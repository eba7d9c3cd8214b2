namespace Spinhold.Services;

/// <summary>The codes that the client raises itself or tells apart. The server names any other in its refusal.</summary>
public enum ServiceErrorCode
{
    Success = 0,
    ConnectionError = 2,
    JsonParseError = 3,
    AccountNotFound = 1001,
    ItemNotFound = 1047,
    NotAuthenticated = 1074,
    CloudScriptAPIRequestError = 1210,
    InvalidAuthToken = 1326,
}

/// <summary>Why an operation failed: its code, the code's name and a message for the player.</summary>
public sealed record ServiceError(int ErrorCode, string? Error, string ErrorMessage)
{
    public static readonly ServiceError Unreachable =
        Of(ServiceErrorCode.ConnectionError, "The server can't be reached. Check your connection and try again.");

    public static readonly ServiceError Silent =
        Of(ServiceErrorCode.ConnectionError, "The server took too long to answer. Please try again.");

    public static readonly ServiceError Unreadable =
        Of(ServiceErrorCode.JsonParseError, "The server's answer could not be read. Please try again later.");

    public static readonly ServiceError SessionExpired =
        Of(ServiceErrorCode.NotAuthenticated, "Your session has expired. Please sign in again.");

    public static readonly ServiceError SignedOut = Of(ServiceErrorCode.NotAuthenticated, "You have signed out.");

    private static ServiceError Of(ServiceErrorCode code, string message) => new((int)code, code.ToString(), message);
}
