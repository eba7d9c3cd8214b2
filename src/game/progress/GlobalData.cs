using Norvo;

public static class GlobalData
{
    /// <summary>The players whose names a raided village can bear. None until the leaderboard has answered.</summary>
    public static List<PlayerLeaderboardEntry>? AllData;
}
