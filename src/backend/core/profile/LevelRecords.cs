namespace Norvo;

public class LevelDetail
{
    public int Expirience;
    public PrizeObject? Prizes;
}

/// <summary>The levels in order, and the reward of a new account.</summary>
public class LevelTable
{
    public PrizeObject? RegistrationPrize;
    public List<LevelDetail> Table = [];
}

/// <summary>Where a player stands in the level table.</summary>
public class LevelInfo
{
    public int CurrentLevel;
    public int PrevLevelExp;
    public int NextLevelExp;
    public int CurrentExp;
    public bool NewLevelReached;
    public PrizeObject? NewLevelPrize;

    public bool ReachMaxLevel => CurrentExp != 0 && CurrentExp >= NextLevelExp;
}
