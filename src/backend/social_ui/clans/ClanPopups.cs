/*
 * Wraps PopupViewer so that success, error and warning popups carry fixed titles. Success can run
 * a callback through its popup, while Warn hands its action to the yes/no popup.
 */
using static Norvo.Utils.ClanTXTHandler;

namespace Norvo.UI;

/// <summary>The popups that the clan screens share.</summary>
internal static class ClanPopups
{
    public static void Success(string text, Action? onOk = null) =>
        new PopupViewer().ShowSimplePopup(new(SuccessTitle, text, onOk));

    public static void Error(string? text) => new PopupViewer().ShowSimplePopup(new(ErrorTitle, text));

    public static void Warn(string question, Action onYes) =>
        new PopupViewer().ShowYesNoPopup(new(WarningTitle, question, onYes));

    /// <summary>
    /// A success means only that the request was sent, so nothing here opens the clan.
    /// </summary>
    public static void ReportJoinRequest(JoinClanResult result)
    {
        if (result.IsSuccess) Success(ClanSendJoin);
        else Error(result.Error.Message);
    }
}
