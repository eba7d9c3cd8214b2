/*
 * Builds the anonymous objects that describe battle passes to the client. State joins a season
 * with one player's progress, while Instance describes the season alone; both attach the same
 * custom data. Property names become JSON names unchanged, so renaming one, even to mend its
 * spelling, changes the reply.
 */
namespace Spinhold.Server;

/// <summary>A season and a player's progress in it, in the shapes that the client reads.</summary>
internal static class PassReplies
{
    private const string CustomDataClassName = "NorvoBattlePassCustomData";

    public static object State(Call call, PassProgress progress)
    {
        // The collected lists are lazy, but they read rows already in memory, so they can still be
        // serialized after the transaction has ended.
        var (season, pass) = (progress.Season, progress.Season.Pass);
        return new
        {
            PlayerID = call.PlayerId,
            BattlePassID = season.Id,
            PremiumRewardAvailable = progress.HasPremium,
            BattlePassName = pass.DisplayName,
            progress.IsActive,
            PlayerLevel = progress.Level,
            PlayerExp = progress.Exp,
            ExpOfCurrentLevel = progress.Exp - progress.Level * pass.ExpStep,
            pass.ExpStep,
            RewardBadgeCount = progress.Waiting,
            CollectedSimpleReward = progress.Collected(premium: false),
            CollectedPremiumReward = progress.Collected(premium: true),
            MilisecondsToStart = Milliseconds(season.Start - call.Now),
            MilisecondsToEnd = Milliseconds(season.End - call.Now),
            MilisecondsActive = Milliseconds(season.End - season.Start),
            CustomDataClassName,
            CustomRawData = CustomData(pass),
        };
    }

    /// <summary>
    /// LevelTree is serialized as it stands, so the shape of the pass's level type is part of this
    /// reply.
    /// </summary>
    public static object Instance(Season season) => new
    {
        ID = season.Id,
        season.Pass.DisplayName,
        season.Pass.Description,
        season.Pass.ExpStep,
        Duration = new { season.Start, season.End },
        State = "RELEASE",
        season.Pass.LevelTree,
        CustomDataClassName,
        CustomRawData = CustomData(season.Pass),
    };

    // The tag is the same in every season, so the client picks its picture by it.
    private static string CustomData(Pass pass) => Wire.ToText(new { Tag = pass.ID });

    /// <summary>
    /// A moment already past gives 0 rather than a negative number, so a running season has 0 to
    /// its start. Fractions are cut off.
    /// </summary>
    private static long Milliseconds(TimeSpan span) => Math.Max(0, (long)span.TotalMilliseconds);
}
