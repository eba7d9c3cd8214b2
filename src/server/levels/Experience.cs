namespace Spinhold.Server;

/// <summary>Experience is a statistic; the level follows from it.</summary>
internal static class Experience
{
    public const string Statistic = "PlayerExp";

    public static LevelInfo LevelOf(Transaction transaction, string playerId) =>
        transaction.Title.Get<LevelTable>().At(Statistics.Get(transaction, playerId, Statistic));

    /// <summary>
    /// Pays every level that was passed and not yet paid. Experience can be taken away too, but no level pays twice.
    /// </summary>
    public static LevelInfo Add(Call call, int amount)
    {
        var before = LevelOf(call, call.PlayerId);
        Statistics.Set(call, Statistic, Math.Max(0, (long)before.CurrentExp + amount));
        var after = LevelOf(call, call.PlayerId);

        // A prize that can't be taken now, such as one that would overfill the inventory, waits for the next time: the
        // experience was earned all the same.
        var (levels, earned) = (call.Title.Get<LevelTable>().Table, new List<Prize>());
        foreach (var level in Enumerable.Range(2, after.CurrentLevel - 1))
        {
            var prize = levels[level - 1].Prizes;
            call.Attempt(() =>
            {
                if (OneTimePrizes.Grant(call, $"level {level}", prize)) earned.Add(prize);
            });
        }

        return after with
        {
            NewLevelReached = after.CurrentLevel > before.CurrentLevel || earned.Count > 0,
            NewLevelPrize = earned.Count > 0 ? Prize.Sum(earned) : null,
        };
    }
}
