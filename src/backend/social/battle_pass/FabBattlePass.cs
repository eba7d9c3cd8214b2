/*
 * Turns each battle pass operation into one cloud function call, by packing the arguments into an
 * anonymous object and handing it to Execute with the caller's two callbacks. The property names
 * of that object are the payload's names, so renaming one changes what the function receives. No
 * state is kept and no argument is checked here; NorvoBattlePass supplies the player's id and
 * turns the replies into results.
 */
namespace Norvo.Playfab;

/// <summary>The cloud functions of the battle passes. An empty pass id means every pass.</summary>
public interface IFabBattlePass
{
    void GetPlayerBattlePassStates(
        string? profileID, string? battlePassID, bool includeNotStarted, bool includeOutdated,
        OnExecuted? onGet, OnFailure? onFailed);
    void GetBattlePassFullInformation(string? profileID, string battlePassID, OnExecuted? onGet, OnFailure? onFailed);
    /// <summary>
    /// Serves one pass as well as all of them, which is why NorvoBattlePass reads the reply as a
    /// table of totals by pass id.
    /// </summary>
    void AddExpirienceToInstance(string? profileID, int exp, string battlePassID, OnExecuted? onGet, OnFailure? onFailed);
    void GetRewardFromInstance(
        string? profileID, string battlePassID, int level, bool isPremium, OnExecuted? onGet, OnFailure? onFailed);
    void GetPremiumAccess(string? profileID, string battlePassID, OnExecuted? onGet, OnFailure? onFailed);
    void ResetInstanceForPlayer(string? profileID, string battlePassID, OnExecuted? onGet, OnFailure? onFailed);
}

public class FabBattlePass : FabExecuter, IFabBattlePass
{
    /// <summary>
    /// Both flags travel with the request because nothing on this side filters the list that comes
    /// back.
    /// </summary>
    public void GetPlayerBattlePassStates(
        string? profileID, string? battlePassID, bool includeNotStarted, bool includeOutdated,
        OnExecuted? onGet, OnFailure? onFailed) =>
        Execute(AzureFunctions.GetPlayerBattlePassStatesMethod, new
        {
            ProfileID = profileID,
            BattlePassID = battlePassID,
            IncludeNotStarted = includeNotStarted,
            IncludeOutdated = includeOutdated,
        }, onGet, onFailed);

    public void GetBattlePassFullInformation(string? profileID, string battlePassID, OnExecuted? onGet, OnFailure? onFailed) =>
        Execute(AzureFunctions.GetBattlePassFullInformationMethod, About(profileID, battlePassID), onGet, onFailed);

    /// <summary>
    /// The experience comes before the pass id, the reverse of IBattlePass.AddExpirienceToInstance.
    /// </summary>
    public void AddExpirienceToInstance(
        string? profileID, int exp, string battlePassID, OnExecuted? onGet, OnFailure? onFailed) =>
        Execute(AzureFunctions.AddBattlePassExpirienceMethod,
            new { ProfileID = profileID, BattlePassID = battlePassID, Exp = exp }, onGet, onFailed);

    /// <summary>
    /// Simple and premium rewards of a level are collected separately, so the level alone does not
    /// name a reward and isPremium goes with it.
    /// </summary>
    public void GetRewardFromInstance(
        string? profileID, string battlePassID, int level, bool isPremium, OnExecuted? onGet, OnFailure? onFailed) =>
        Execute(AzureFunctions.GetRewardFromBattlePassInstanceMethod,
            new { ProfileID = profileID, BattlePassID = battlePassID, Level = level, IsPremium = isPremium }, onGet, onFailed);

    public void GetPremiumAccess(string? profileID, string battlePassID, OnExecuted? onGet, OnFailure? onFailed) =>
        Execute(AzureFunctions.GrantPremiumAccessToBattlePassMethod, About(profileID, battlePassID), onGet, onFailed);

    public void ResetInstanceForPlayer(string? profileID, string battlePassID, OnExecuted? onGet, OnFailure? onFailed) =>
        Execute(AzureFunctions.ResetPlayerStateForBattlePassMethod, About(profileID, battlePassID), onGet, onFailed);

    /// <summary>
    /// Builds the payload for the calls that need just a player and a pass. A change here reaches
    /// full information, premium access and reset together.
    /// </summary>
    private static object About(string? profileID, string passID) => new { ProfileID = profileID, BattlePassID = passID };
}
