/// <summary>Why a backend request failed. A successful result carries the default value.</summary>
public readonly record struct SimpleError(int ErrorCode, string? Message, string? Stack)
{
    /// <summary>
    /// Stack holds the service's error name here, or else the enum name of the code; a code that
    /// the enum lacks becomes its digits.
    /// </summary>
    public static SimpleError FromTemplate(ServiceError error) =>
        new(error.ErrorCode, error.ErrorMessage, error.Error ?? ((ServiceErrorCode)error.ErrorCode).ToString());

    /// <summary>
    /// Function failures all share this one code, so only the message and stack tell them apart.
    /// </summary>
    public static SimpleError FromTemplate(FunctionExecutionError error) =>
        new((int)ServiceErrorCode.CloudScriptAPIRequestError, error.Message, error.StackTrace);

    public static SimpleError FailedToGrandPack() =>
        new((int)ServiceErrorCode.ItemNotFound, "Failed to grand currency pack", null);

    public static SimpleError CredentialNotFound() => new((int)ServiceErrorCode.InvalidAuthToken, "Credential Not Found", null);
}
