/*
 * Carries battle pass data from the cloud functions to the game. NorvoBattlePass reads a reply
 * into one of the callback classes, then copies its fields into the matching result struct, with
 * IsSuccess true and a default error. The full-information result can also join the player's state
 * with the pass's levels into one row per level.
 */
namespace Norvo;

/// <param name="SpecificID">One pass; empty or none for all.</param>
public readonly record struct BattlePassPlayerStateRequest(
    string? SpecificID = null, bool IncludeNotStarted = false, bool IncludeOutdated = false);

public class BattlePassPlayerStatesCallback
{
    public List<BattlePassUserInfo> PlayerStates = [];
}

public class BattlePassFullInformationCallback
{
    public BattlePassUserInfo? PlayerState;
    public BattlePassInstance? Instance;
}

public class BattlePassAddExpirienceCallback
{
    /// <summary>The experience after the addition, by pass id.</summary>
    public Dictionary<string, int> ExpTable = [];
}

public class BattlePassGrantAwardCallback
{
    public string? InstanceID;
    /// <summary>
    /// Null when the reply names no reward. NorvoBattlePass then raises no reward event but still
    /// reports success.
    /// </summary>
    public PrizeObject? RecivedReward;
    public bool IsPremium;
}

public readonly record struct GetPlayerBattlePassStatesResult(
    bool IsSuccess, SimpleError Error, List<BattlePassUserInfo> PlayerStates) : IResult;

public readonly record struct GetBattlePassFullInformationResult(
    bool IsSuccess, SimpleError Error, BattlePassUserInfo? PlayerState, BattlePassInstance? Instance) : IResult
{
    /// <summary>
    /// Matches the collected-reward arrays against each level's zero-based position in LevelTree.
    /// The list is empty when the state, the pass or its level tree is null, and a null reward
    /// array counts as nothing collected. With three levels and a CollectedSimpleReward of [0, 1],
    /// rows 0 and 1 have their default reward marked as collected, and row 2 alone has IsLast.
    /// </summary>
    public List<BattlePassLevelInfo> GetLevelTreeDetailList()
    {
        if (PlayerState is not { } state || Instance is not { LevelTree: { } levels } pass) return [];
        return [.. levels.Select((level, index) => new BattlePassLevelInfo
        {
            battlePassID = state.BattlePassID,
            LevelIndex = index,
            LevelDetail = level,
            PlayerLevel = state.PlayerLevel,
            ExpOfCurrentLevel = state.ExpOfCurrentLevel,
            ExpStep = pass.ExpStep,
            IsPassActive = state.IsActive,
            IsPremium = state.PremiumRewardAvailable,
            IsPremiumRewardCollected = state.CollectedPremiumReward?.Contains(index) ?? false,
            IsDefaultRewardCollected = state.CollectedSimpleReward?.Contains(index) ?? false,
            IsLast = index == levels.Count - 1,
        })];
    }
}

public readonly record struct AddExpirienceToInstanceResult(
    bool IsSuccess, SimpleError Error, int NewExp, string InstanceID) : IResult;

public readonly record struct AddExpirienceToAllInstancesResult(
    bool IsSuccess, SimpleError Error, Dictionary<string, int> NewExpTable) : IResult;

public readonly record struct GrandAwardToPlayerResult(
    bool IsSuccess, SimpleError Error, string? InstanceID, PrizeObject? RecivedReward, bool IsPremium) : IResult;

public readonly record struct GrantPremiumAccessResult(bool IsSuccess, SimpleError Error, string InstanceID) : IResult;

public readonly record struct ResetBattlePassStateResult(bool IsSuccess, SimpleError Error, string InstanceID) : IResult;
