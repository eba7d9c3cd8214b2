/// <summary>The cloud functions of the daily bonus. Those that depend on the day carry the device's offset from UTC.</summary>
public interface IFabDailyBonus
{
    void GetDailyBonusState(string? profileID, OnExecuted? onGet, OnFailure? onFailed);
    void CollectDailyBonus(string? profileID, OnExecuted? onGet, OnFailure? onFailed);
    void ResetDailyBonus(string? profileID, OnExecuted? onReset, OnFailure? onFailed);
}
