namespace Norvo.Utils;

public static class BattlePassUtils
{
    /// <summary>How long a pass still runs or has yet to wait; empty once it is over.</summary>
    public static string GetFrameTimeLabel(BattlePassUserInfo state) => state switch
    {
        { IsActive: true } => "End in " + TimeSpan.FromMilliseconds(state.MilisecondsToEnd).ToReadableString(),
        { MilisecondsToStart: > 0 } => "Start in " + TimeSpan.FromMilliseconds(state.MilisecondsToStart).ToReadableString(),
        _ => "",
    };

    /// <summary>What stays the same from one season of a pass to the next.</summary>
    public static string? GetTag(BattlePassUserInfo state) => state.GetCustomData<NorvoBattlePassCustomData>()?.Tag;
}
