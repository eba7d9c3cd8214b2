/*
 * Carries the input of mail sign-in and registration, and the outcomes of account operations, as
 * value types. The outcomes share IResult and pair IsSuccess with a SimpleError.
 */
using Norvo.Core.Auth;

namespace Norvo;

public record struct NorvoMailLoginRequest(string Mail, string Password)
{
    /// <summary>
    /// Replaces the text a record generates from all its properties, which would put the password
    /// into any log line that prints the request.
    /// </summary>
    public override readonly string ToString() => Mail;
}

public record struct NorvoMailRegistrationRequest(string Mail, string Password, string DisplayName)
{
    /// <summary>
    /// Keeps the password out of printed text, as above.
    /// </summary>
    public override readonly string ToString() => Mail;
}

/// <param name="IsNew">The sign-in created the account.</param>
/// <param name="Credential">What replays this sign-in; none while automatic sign-in is off.</param>
public readonly record struct NorvoLoginResult(
    bool IsSuccess, bool IsNew, string PlayerId, LoginResult Result, SimpleError Error, BaseCredential? Credential) : IResult;

public readonly record struct NorvoLogoutResult(bool IsSuccess, string? PlayerId, SimpleError Error) : IResult;

public readonly record struct NorvoMailRegistrationResult(bool IsSuccess, string PlayerId, SimpleError Error) : IResult;

public readonly record struct NorvoSendRecoveryResult(bool IsSuccess, SimpleError Error) : IResult;

internal readonly record struct NorvoRegistrationPrizeResult(bool IsSuccess, SimpleError Error) : IResult;
