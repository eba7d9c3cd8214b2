/*
 * Sends the daily bonus requests to cloud functions through Execute, passing the caller's
 * delegates along.
 */
using Norvo.Utils;

namespace Norvo.Playfab;

public class FabDailyBonus : FabExecuter, IFabDailyBonus
{
    /// <summary>
    /// The offset is read anew for each call. The property names, ZoneOfset included, name the
    /// request's fields, so their spelling matters.
    /// </summary>
    public void GetDailyBonusState(string? profileID, OnExecuted? onGet, OnFailure? onFailed) =>
        Execute(AzureFunctions.GetDailyBonusMethod,
            new { ProfileID = profileID, ZoneOfset = DateUtils.GetZoneOfset() }, onGet, onFailed);

    public void CollectDailyBonus(string? profileID, OnExecuted? onGet, OnFailure? onFailed) =>
        Execute(AzureFunctions.CollectDailyBonusMethod,
            new { ProfileID = profileID, ZoneOfset = DateUtils.GetZoneOfset() }, onGet, onFailed);

    public void ResetDailyBonus(string? profileID, OnExecuted? onReset, OnFailure? onFailed) =>
        Execute(AzureFunctions.ResetDailyBonusMethod, new { ProfileID = profileID }, onReset, onFailed);
}
