namespace Norvo;

/// <summary>One player's state in one pass.</summary>
public class BattlePassUserInfo
{
    public string? PlayerID;
    public string BattlePassID = "";
    public bool PremiumRewardAvailable;
    public string? BattlePassName;
    public bool IsActive;

    /// <summary>The index of the level in progress.</summary>
    public int PlayerLevel;
    public int PlayerExp;
    public int ExpOfCurrentLevel;
    public int ExpStep;
    public int RewardBadgeCount;
    public int[]? CollectedSimpleReward;
    public int[]? CollectedPremiumReward;
    public long MilisecondsToStart;
    public long MilisecondsToEnd;
    public long MilisecondsActive;
    public string? CustomDataClassName;
    public string? CustomRawData;

    public virtual T? GetCustomData<T>() where T : class => BackendJson.Read<T>(CustomRawData);
}

/// <summary>One level of a pass together with the player's state: all that its row shows.</summary>
public class BattlePassLevelInfo
{
    public string battlePassID = "";
    public int LevelIndex;
    public BattlePassLevel? LevelDetail;
    public int PlayerLevel;
    public int ExpOfCurrentLevel;
    public int ExpStep;
    public bool IsPassActive;
    public bool IsPremium;
    public bool IsPremiumRewardCollected;
    public bool IsDefaultRewardCollected;
    public bool IsLast;
}
