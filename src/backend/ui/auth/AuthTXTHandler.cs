namespace Norvo.Utils;

/// <summary>The texts of the sign-in windows.</summary>
public static class AuthTXTHandler
{
    public const string ErrorTitle = "Error";
    public const string InvalidInput = "Invalid inputs";
    public const string InvalidPassword = "Passwords are not the same";
    public const string RegisterComplete = "Registration Complete";
    public const string RegistrationMessage = "You are registered successfully";
    public const string SuccessTitle = "Success";
    public const string RecoveryMessage = "Compilation instructions sent by mail ";

    /// <summary>Markup, in which the address reads as it was typed.</summary>
    public static string GetRecoveryMessage(string mail) => $"{RecoveryMessage}<color=black>{Markup.Escape(mail)}</color>";
}
