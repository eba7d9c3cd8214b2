namespace Spinhold.Server;

/// <summary>Experience is a statistic; the level follows from it.</summary>
internal static class Experience
{
    public const string Statistic = "PlayerExp";

    public static LevelInfo LevelOf(Transaction transaction, string playerId) =>
        transaction.Title.Get<LevelTable>().At(Statistics.Get(transaction, playerId, Statistic));

    /// <summary>Pays every level that was passed. Experience can be taken away too, but no level pays twice.</summary>
    public static LevelInfo Add(Call call, int amount)
    {
        var before = LevelOf(call, call.PlayerId);
        Statistics.Set(call, Statistic, Math.Max(0, (long)before.CurrentExp + amount));
        var after = LevelOf(call, call.PlayerId);

        var levels = call.Title.Get<LevelTable>().Table;
        var earned = Enumerable.Range(2, after.CurrentLevel - 1)
            .Where(level => OneTimePrizes.Grant(call, $"level {level}", levels[level - 1].Prizes))
            .Select(level => levels[level - 1].Prizes)
            .ToList();
        return after with
        {
            NewLevelReached = after.CurrentLevel > before.CurrentLevel || earned.Count > 0,
            NewLevelPrize = earned.Count > 0 ? Prize.Sum(earned) : null,
        };
    }
}
