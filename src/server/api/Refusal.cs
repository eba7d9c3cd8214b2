using Microsoft.AspNetCore.Http;

namespace Spinhold.Server;

/// <summary>Ends a request and undoes its transaction. The message is shown to the player.</summary>
internal sealed class Refusal(ErrorCode code, string message) : Exception(message)
{
    public ErrorCode Code => code;

    public int Status => code switch
    {
        ErrorCode.NotAuthenticated => StatusCodes.Status401Unauthorized,
        ErrorCode.NotAuthorized => StatusCodes.Status403Forbidden,
        ErrorCode.APINotFound => StatusCodes.Status404NotFound,
        ErrorCode.BodyTooLarge => StatusCodes.Status413PayloadTooLarge,
        ErrorCode.APIClientRequestRateLimitExceeded => StatusCodes.Status429TooManyRequests,
        ErrorCode.InternalServerError => StatusCodes.Status500InternalServerError,
        _ => StatusCodes.Status400BadRequest,
    };

    public static Refusal Invalid(string message) => new(ErrorCode.InvalidParams, message);
}
