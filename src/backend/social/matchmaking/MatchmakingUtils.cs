namespace Norvo.Utils;

/// <summary>The states of a ticket, as the backend names them.</summary>
public static class MatchmakingUtils
{
    public const string StatusCanceled = "Canceled";
    public const string StatusMatched = "Matched";
    public const string StatusWaitingForPlayers = "WaitingForPlayers";
    public const string StatusWaitingForMatch = "WaitingForMatch";
}
