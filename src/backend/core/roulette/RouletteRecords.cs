/*
 * Holds the roulette table and its positions as read from the backend's replies, and the results
 * that NorvoRoulette hands to its callbacks.
 */
namespace Norvo;

public class RouletteTable
{
    public List<RoulettePosition> Positions = [];
}

public class RoulettePosition
{
    public string ID = "";
    public string? DisplayName;
    public int Weight;
    public PrizeObject? Prize;
}

public readonly record struct GetRouletteTableResult(bool IsSuccess, SimpleError Error, RouletteTable Table) : IResult;

public readonly record struct SpinRouletteResult(bool IsSuccess, SimpleError Error, RoulettePosition Position) : IResult;
