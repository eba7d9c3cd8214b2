namespace Spinhold.Server;

/// <param name="Expirience">The experience at which the level begins.</param>
internal sealed record LevelDetail(int Expirience, Prize Prizes);

internal sealed record LevelInfo(int CurrentLevel, int PrevLevelExp, int NextLevelExp, int CurrentExp)
{
    public bool NewLevelReached { get; init; }

    public Prize? NewLevelPrize { get; init; }
}

/// <param name="Table">Level 1, which everyone starts at, comes first.</param>
internal sealed record LevelTable(Prize RegistrationPrize, LevelDetail[] Table) : ITitleFile
{
    /// <summary>At the top level the next one begins where the current one does, which tells the client there is none.</summary>
    public LevelInfo At(int experience)
    {
        var level = Math.Max(1, Table.Count(detail => detail.Expirience <= experience));
        return new LevelInfo(level, Table[level - 1].Expirience, Table[Math.Min(level, Table.Length - 1)].Expirience, experience);
    }

    public void Check(TitleData title)
    {
        TitleRule.Holds(Table is [{ Expirience: 0 }, ..], "the first level must begin at 0");
        TitleRule.Holds(
            Table.Zip(Table.Skip(1)).All(pair => pair.First.Expirience < pair.Second.Expirience),
            "each level must need more experience than the one before");
        RegistrationPrize.Check(title);
        foreach (var level in Table)
            level.Prizes.Check(title);
    }
}
