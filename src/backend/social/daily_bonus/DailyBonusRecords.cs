/*
 * Holds the daily bonus data as the backend replies with it, and the results that NorvoDailyBonus
 * makes from it for its callers.
 */
namespace Norvo;

public class DailyBonusTable
{
    public List<PrizeObject> DaliyPrizes = [];
}

public class DailyBonusResultData
{
    /// <summary>
    /// Counts from 0, unlike DayNumber: index 2 is day 3.
    /// </summary>
    public int CurrentDailyIndex;
    public bool Picked;
    public DailyBonusTable DailyData = new();
}

/// <summary>One day of the calendar. Days count from 1.</summary>
public readonly record struct DailyBonusInfo(int DayNumber, bool IsCurrent, bool IsPicked, PrizeObject Prize);

public readonly record struct GetDailyBonusResult(
    bool IsSuccess, SimpleError Error, int CurrentDailyIndex, bool Picked, List<DailyBonusInfo> DaliyPrizes) : IResult;

/// <summary>
/// Prize is null when the backend's reply was empty.
/// </summary>
public readonly record struct CollectDailyBonusResult(bool IsSuccess, SimpleError Error, PrizeObject? Prize) : IResult;

public readonly record struct ResetDailyBonusResult(bool IsSuccess, SimpleError Error) : IResult;
