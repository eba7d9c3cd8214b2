/*
 * Carries a code and a message up from wherever a request fails, so the methods in between need
 * not pass failures back. ApiEndpoint catches it and builds the error reply from Code, Status and
 * Message.
 */
using Microsoft.AspNetCore.Http;

namespace Spinhold.Server;

/// <summary>Ends a request and undoes its transaction. The message is shown to the player.</summary>
internal sealed class Refusal(ServiceErrorCode code, string message) : Exception(message)
{
    public ServiceErrorCode Code => code;

    /// <summary>
    /// Codes without an arm answer 400, InsufficientFunds for one, so a new code needs an arm if
    /// clients should see another status.
    /// </summary>
    public int Status => code switch
    {
        ServiceErrorCode.NotAuthenticated => StatusCodes.Status401Unauthorized,
        ServiceErrorCode.NotAuthorized => StatusCodes.Status403Forbidden,
        ServiceErrorCode.APINotFound => StatusCodes.Status404NotFound,
        ServiceErrorCode.BodyTooLarge => StatusCodes.Status413PayloadTooLarge,
        ServiceErrorCode.APIClientRequestRateLimitExceeded => StatusCodes.Status429TooManyRequests,
        ServiceErrorCode.InternalServerError => StatusCodes.Status500InternalServerError,
        _ => StatusCodes.Status400BadRequest,
    };

    public static Refusal Invalid(string message) => new(ServiceErrorCode.InvalidParams, message);
}
