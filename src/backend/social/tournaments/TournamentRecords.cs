namespace Norvo;

public enum TournamentDate { Hourly, Daily, Weekly, Monthly, Yearly, Custom }

public enum TournamentMigration { NONE, UP, DOWN }

/// <summary>A row of the standings, with the prize of its place.</summary>
public class PlayerTournamnetEntry : PlayerLeaderboardEntry
{
    public PrizeObject? Reward;
}

public class TournamentStateCallback
{
    public string? ProfileID;
    public string? PlayerTournamentID;
    public string? TournamentName;
    public bool Joined;

    /// <summary>The tournament is over and waits for the player to finish it.</summary>
    public bool Finished;

    /// <summary>In milliseconds.</summary>
    public int TimeLeft;
    public List<PlayerTournamnetEntry> Leaderboard = [];
}

public class TournamentFinishCallback
{
    public string? ProfileID;

    /// <summary>The place, counted from 1.</summary>
    public int Position;
    public int PositionValue;
    public PrizeObject? Prize;
    public string? FinishTournamentID;
    public string? FinishTournamentName;
    public TournamentMigration NewMigration;
    public string? NewTournamentID;
    public string? NewTournamentName;
}

/// <summary>What one place wins, and whether it moves up or down a tier.</summary>
public class TournamentPosition
{
    public bool NextTournament;
    public bool DowngradeTournament;
    public PrizeObject? Prizes;
}

/// <summary>One tier. Its first place comes first.</summary>
public class TournamentObject
{
    public string? TounamentID;
    public string? TournamentName;
    public bool IsDefault;
    public string? NextTournamentID;
    public string? DowngradeTournamentID;
    public List<TournamentPosition> Positions = [];
}

public class TournamentData
{
    public TournamentDate Date;
    public int DateTimestamp;
    public Dictionary<string, TournamentObject> Tournaments = [];
}
