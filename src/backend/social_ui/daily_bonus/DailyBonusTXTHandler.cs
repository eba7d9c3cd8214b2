/*
 * Holds the popup texts that DailyBonusWindow shows after a successful collection.
 */
namespace Norvo.Utils;

public static class DailyBonusTXTHandler
{
    public const string SUCCESS_COLLECT_TITLE = "Congratulations";
    public const string SUCCESS_COLLECT_BODY = "You have successfully collected your reward";
}
