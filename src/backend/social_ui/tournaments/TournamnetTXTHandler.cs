/*
 * Holds the texts and the timer format of the tournament windows; GetPlaceText(3) gives "You
 * finished in 3 place".
 */
namespace Norvo.Utils;

public static class TournamnetTXTHandler
{
    public const string DefaultTimer = "00:00:00";
    public const string TimerFormat = @"hh\:mm\:ss";
    public const string WarningTitle = "Warning";
    public const string LeaveWarning = "Are you sure you want to leave the tournament";

    public static string GetPlaceText(int position) => $"You finished in {position} place";
}
