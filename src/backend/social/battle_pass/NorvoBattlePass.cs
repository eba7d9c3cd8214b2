/*
 * Runs the battle pass operations for the signed-in player: a public method sends the profile's
 * player id through FabBattlePass and turns the reply into a typed result. OnReply and OnText wrap
 * the handler for a reply, and OnError supplies the one for a failed call. Init fills
 * FabBattlePass and Profile, so it has to run before the other methods. Both ways of adding
 * experience share one private method and differ in how they read its table.
 */
using Norvo.Playfab;

namespace Norvo;

public class NorvoBattlePass : NorvoModule, IBattlePass
{
    private const string EveryPass = "";

    /// <summary>
    /// Null until Init has run, as is Profile; the null! just quiets the compiler.
    /// </summary>
    private IFabBattlePass FabBattlePass = null!;
    private IProfile Profile = null!;

    public event Action<PrizeObject>? OnRewardRecived;
    public event Action<string, int>? OnExpirienceAdded;
    public event Action<string>? OnPremiumAccessGranted;

    /// <summary>
    /// Leaves both include flags at false, so passes that have not started or are outdated are not
    /// asked for.
    /// </summary>
    public void GetPlayerStates(Action<GetPlayerBattlePassStatesResult>? callback = null) =>
        GetPlayerStates(new BattlePassPlayerStateRequest(EveryPass), callback);

    public void GetPlayerStates(BattlePassPlayerStateRequest request, Action<GetPlayerBattlePassStatesResult>? callback = null) =>
        FabBattlePass.GetPlayerBattlePassStates(
            Profile.PlayerID, request.SpecificID, request.IncludeNotStarted, request.IncludeOutdated,
            OnReply(callback, (BattlePassPlayerStatesCallback reply) => callback?.Invoke(new(true, default, reply.PlayerStates))),
            OnError(callback));

    public void GetBattlePassFullInformation(string battlePassID, Action<GetBattlePassFullInformationResult>? callback = null) =>
        FabBattlePass.GetBattlePassFullInformation(Profile.PlayerID, battlePassID,
            OnReply(callback, (BattlePassFullInformationCallback reply) =>
                callback?.Invoke(new(true, default, reply.PlayerState, reply.Instance))), OnError(callback));

    public void AddExpirienceToInstance(string instanceID, int exp, Action<AddExpirienceToInstanceResult>? callback = null) =>
        AddExpirience(instanceID, exp, callback, table =>
        {
            // One pass was asked for, so the first entry is taken as its own: a table of "a" to
            // 150 reports id "a" and total 150. An empty table gives an empty id and 0.
            var (id, total) = table.FirstOrDefault(KeyValuePair.Create("", 0));
            OnExpirienceAdded?.Invoke(id, total);
            callback?.Invoke(new(true, default, total, id));
        });

    public void AddExpirienceToAllActiveInstances(int exp, Action<AddExpirienceToAllInstancesResult>? callback = null) =>
        AddExpirience(EveryPass, exp, callback, table =>
        {
            // Listeners hear of the passes one by one, before the callback gets the whole table.
            foreach (var (id, total) in table) OnExpirienceAdded?.Invoke(id, total);
            callback?.Invoke(new(true, default, table));
        });

    public void GrantAwardToPlayer(
        string battlePassID, int level, bool isPremium, Action<GrandAwardToPlayerResult>? callback = null) =>
        FabBattlePass.GetRewardFromInstance(Profile.PlayerID, battlePassID, level, isPremium,
            OnReply(callback, (BattlePassGrantAwardCallback reply) =>
            {
                // Without a reward there is nothing to refresh or announce, yet the callback still
                // gets a success, with a null RecivedReward.
                if (reply.RecivedReward is { } reward)
                {
                    // Asked for before the event, so the refresh is already requested when
                    // listeners react to the reward.
                    Get<NorvoCurrency>().RefreshAfter(reward);
                    OnRewardRecived?.Invoke(reward);
                }
                callback?.Invoke(new(true, default, reply.InstanceID, reply.RecivedReward, reply.IsPremium));
            }), OnError(callback));

    /// <summary>
    /// The reply's text is ignored; the event and the result carry the id that the caller passed
    /// in.
    /// </summary>
    public void GrantPremiumAccessToPlayer(string battlePassID, Action<GrantPremiumAccessResult>? callback = null) =>
        FabBattlePass.GetPremiumAccess(Profile.PlayerID, battlePassID, OnText(callback, _ =>
        {
            OnPremiumAccessGranted?.Invoke(battlePassID);
            callback?.Invoke(new(true, default, battlePassID));
        }), OnError(callback));

    public void ResetBattlePassPlayerState(string battlePassID, Action<ResetBattlePassStateResult>? callback = null) =>
        FabBattlePass.ResetInstanceForPlayer(Profile.PlayerID, battlePassID,
            OnText(callback, _ => callback?.Invoke(new(true, default, battlePassID))), OnError(callback));

    protected override void Init()
    {
        FabBattlePass = FabExecuter.Get<FabBattlePass>();
        Profile = Get<NorvoProfile>();
    }

    /// <summary>
    /// Sends the request and hands the reply's table to the given action. TResult lets OnReply and
    /// OnError work with each caller's own result type.
    /// </summary>
    private void AddExpirience<TResult>(string passID, int exp, Action<TResult>? callback, Action<Dictionary<string, int>> then)
        where TResult : struct, IResult =>
        FabBattlePass.AddExpirienceToInstance(Profile.PlayerID, exp, passID,
            OnReply(callback, (BattlePassAddExpirienceCallback reply) => then(reply.ExpTable)), OnError(callback));
}
