/*
 * Describes battle passes: each has a duration, an experience step, and levels with a default and
 * a premium reward.
 */
namespace Norvo;

/// <summary>
/// IN_DEVELOP is the zero value, so a pass that states no State counts as in development; keep it
/// first.
/// </summary>
public enum DevelopmentState { IN_DEVELOP, RELEASE }

/// <summary>A record that carries game-specific values as JSON text.</summary>
public interface ICustomData
{
    string? CustomDataClassName { get; set; }
    string? CustomRawData { get; set; }

    T? GetCustomData<T>() where T : class;
}

public class NorvoBattlePassCustomData : NorvoBaseCustomData
{
    public string? Tag;
}

public class Period
{
    public DateTime Start = TimeProvider.System.GetLocalNow().DateTime;
    public DateTime End;

    /// <summary>
    /// Field initialisers run before this body, so Start is already set. AddMonths stops at the
    /// month's end: 31 January gives 28 or 29 February.
    /// </summary>
    public Period() => End = Start.AddMonths(1);
}

public class BattlePassLevel
{
    public PrizeObject? DefaultReward;
    public PrizeObject? PremiumReward;
}

/// <summary>The definition of a pass. Its levels count from 0.</summary>
public class BattlePassInstance : ICustomData
{
    public string ID = "";
    public string? DisplayName;
    public string? Description;
    public int ExpStep = 100;
    public Period Duration = new();
    public DevelopmentState State;
    public List<BattlePassLevel>? LevelTree;

    public string? CustomDataClassName { get; set; }

    public string? CustomRawData { get; set; }

    /// <summary>
    /// CustomDataClassName is not consulted, so the caller must know which type to ask for.
    /// </summary>
    public T? GetCustomData<T>() where T : class => BackendJson.Read<T>(CustomRawData);
}

public class BattlePassData
{
    public List<BattlePassInstance> Instances = [];
}
