namespace Norvo;

/// <summary>Timed ladders of free and premium rewards. Nothing is cached, and a callback comes after its events.</summary>
public interface IBattlePass
{
    event Action<PrizeObject>? OnRewardRecived;

    /// <summary>A pass's id and its experience after the addition.</summary>
    event Action<string, int>? OnExpirienceAdded;
    event Action<string>? OnPremiumAccessGranted;

    /// <summary>The states of the passes that are active now.</summary>
    void GetPlayerStates(Action<GetPlayerBattlePassStatesResult>? callback = null);
    void GetPlayerStates(BattlePassPlayerStateRequest request, Action<GetPlayerBattlePassStatesResult>? callback = null);
    void GetBattlePassFullInformation(string battlePassID, Action<GetBattlePassFullInformationResult>? callback = null);
    void AddExpirienceToInstance(string instanceID, int exp, Action<AddExpirienceToInstanceResult>? callback = null);
    void AddExpirienceToAllActiveInstances(int exp, Action<AddExpirienceToAllInstancesResult>? callback = null);
    void GrantAwardToPlayer(string battlePassID, int level, bool isPremium, Action<GrandAwardToPlayerResult>? callback = null);
    void GrantPremiumAccessToPlayer(string battlePassID, Action<GrantPremiumAccessResult>? callback = null);
    void ResetBattlePassPlayerState(string battlePassID, Action<ResetBattlePassStateResult>? callback = null);
}
