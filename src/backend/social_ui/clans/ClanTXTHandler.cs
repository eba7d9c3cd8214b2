/*
 * Holds the titles and messages that the clan screens mostly show through ClanPopups.
 */
namespace Norvo.Utils;

/// <summary>The texts of the clan screens.</summary>
public static class ClanTXTHandler
{
    public const string ErrorTitle = "Error";
    public const string WarningTitle = "Warning";
    public const string SuccessTitle = "Success";
    /// <summary>
    /// Shown when the create form lacks a name or description, and also when the create request
    /// fails with CloudFunctionError.
    /// </summary>
    public const string InvalidInput = "Invalid inputs";
    public const string ClanCreated = "Congratulations! you have successfully created a clan";
    public const string ClanSendJoin = "Request sent to clan. Waiting fro accept";
    public const string NameAllreadyExist = "Something went wrong. Most likely the guild name is already taken";
    /// <summary>
    /// RemoveClan, LeaveClan and JoinClan report a finished action; the constants ending in Warning
    /// are the questions asked before one.
    /// </summary>
    public const string RemoveClan = "You have successfully deleted the clan";
    public const string LeaveClan = "You have successfully leave the clan";
    public const string JoinClan = "You have successfully join the clan";
    public const string LeaveClanWarning = "Are you sure you want to leave the clan?";
    public const string RemoveClanWarning = "Are you sure you want to remove the clan?";
    public const string RemoveMemberWarning = "Are you sure you want to remove this member?";
    public const string ClanNotExistTitle = "Not Exist";
}
