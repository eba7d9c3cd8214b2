/*
 * Shows two payload types for a pass's custom data, each adding public fields to
 * NorvoBattlePassCustomData.
 */
namespace Norvo.Example;

public enum BattlePassType { SIMPLE, PREMIUM }

public class BattlePassTestData : NorvoBattlePassCustomData
{
    public string? SomeString;
    public int SomeIntData;
    public float SomeFloatData;
    public BattlePassType Type;
}

public class ThisIsMyTestData : NorvoBattlePassCustomData
{
    public string? TextString;
}
