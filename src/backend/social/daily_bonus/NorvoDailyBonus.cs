/*
 * Shows the prize calendar, collects the day's prize and resets the player's progress. Each call
 * sends the player's id through FabDaily and shapes the reply for the callback; the state is asked
 * for each time and not kept. Init must have filled the two fields first.
 */
using Norvo.Playfab;

namespace Norvo;

/// <summary>The calendar of one prize a day. The player's place in it is the backend's.</summary>
public interface IDailyBonus
{
    /// <summary>Raised after the caller has been answered.</summary>
    event Action<CollectDailyBonusResult>? OnRewardCollected;

    void GetDailyBonus(Action<GetDailyBonusResult>? callback = null);
    void CollectDailyBonus(Action<CollectDailyBonusResult>? callback = null);
    void ResetDailyBonus(Action<ResetDailyBonusResult>? callback = null);
}

public class NorvoDailyBonus : NorvoModule, IDailyBonus
{
    private IFabDailyBonus FabDaily = null!;
    private IProfile Profile = null!;

    public event Action<CollectDailyBonusResult>? OnRewardCollected;

    public void GetDailyBonus(Action<GetDailyBonusResult>? callback = null) =>
        FabDaily.GetDailyBonusState(Profile.PlayerID, OnReply(callback, (DailyBonusResultData state) =>
            callback?.Invoke(new(true, default, state.CurrentDailyIndex, state.Picked, DaysOf(state)))), OnError(callback));

    public void CollectDailyBonus(Action<CollectDailyBonusResult>? callback = null)
    {
        FabDaily.CollectDailyBonus(Profile.PlayerID, Logged(OnText(callback, text =>
        {
            // An empty reply is a success without a prize. It must not reach Read, which expects
            // the JSON of a prize.
            if (text.Length == 0) Collected(null);
            else Read(text, BackendJson.Read<PrizeObject>, callback, Collected);
        })), OnError(callback));

        void Collected(PrizeObject? prize)
        {
            // Currency is handled before the callback and the event, and also when the prize is
            // null.
            Get<NorvoCurrency>().RefreshAfter(prize);
            Announce(new(true, default, prize), callback, OnRewardCollected);
        }
    }

    public void ResetDailyBonus(Action<ResetDailyBonusResult>? callback = null) =>
        FabDaily.ResetDailyBonus(Profile.PlayerID, OnDone(callback), OnError(callback));

    protected override void Init()
    {
        Profile = Get<NorvoProfile>();
        FabDaily = FabExecuter.Get<FabDailyBonus>();
    }

    /// <summary>
    /// Works out each day's flags from one index: earlier days count as picked, later ones do not,
    /// and the current day follows state.Picked. With four prizes, index 2 and Picked false, days 1
    /// and 2 are picked, day 3 is current and open, and day 4 is not picked. An index past the end
    /// leaves no day current and all picked.
    /// </summary>
    private static List<DailyBonusInfo> DaysOf(DailyBonusResultData state)
    {
        var today = state.CurrentDailyIndex;
        return [.. state.DailyData.DaliyPrizes.Select((prize, day) =>
            new DailyBonusInfo(day + 1, IsCurrent: day == today, IsPicked: day == today ? state.Picked : day < today, prize))];
    }
}
