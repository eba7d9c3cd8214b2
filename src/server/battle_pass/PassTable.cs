namespace Spinhold.Server;

internal sealed record PassLevel(Prize? DefaultReward = null, Prize? PremiumReward = null)
{
    public Prize? Reward(bool premium) => premium ? PremiumReward : DefaultReward;
}

/// <summary>A ladder that is open for <paramref name="Days"/> days out of every <paramref name="EveryDays"/>.</summary>
internal sealed record Pass(
    string ID, string DisplayName, string Description, DateTimeOffset FirstStart, int Days, int EveryDays, int ExpStep,
    PassLevel[] LevelTree)
{
    /// <summary>The season that is running, or else the next one.</summary>
    public Season Current(DateTime now)
    {
        var firstEnd = FirstStart.UtcDateTime.AddDays(Days);
        return new Season(this, (int)Math.Floor((now - firstEnd) / TimeSpan.FromDays(EveryDays)) + 2);
    }
}

/// <summary>One run of a pass, counted from 1. It has an id of its own, so every season starts afresh.</summary>
internal sealed record Season(Pass Pass, int Number)
{
    public string Id => $"{Pass.ID}-{Number}";

    public DateTime Start => Pass.FirstStart.UtcDateTime.AddDays((Number - 1) * Pass.EveryDays);

    public DateTime End => Start.AddDays(Pass.Days);

    public bool IsActive(DateTime now) => Start <= now && now < End;
}

internal sealed record PassTable(Pass[] Passes) : ITitleFile
{
    /// <summary>Of each pass, the current season and the one that ended last; the earliest first.</summary>
    public IEnumerable<Season> Seasons(DateTime now) => Passes
        .Select(pass => pass.Current(now))
        .SelectMany(current => new[] { current with { Number = current.Number - 1 }, current })
        .OrderBy(season => season.Start);

    public void Check(TitleData title)
    {
        TitleRule.Unique(Passes.Select(pass => pass.ID));
        foreach (var pass in Passes)
        {
            TitleRule.Holds(pass.Days > 0 && pass.Days <= pass.EveryDays, $"the seasons of '{pass.ID}' must not overlap");
            TitleRule.Holds(pass.ExpStep > 0 && pass.LevelTree.Length > 0, $"'{pass.ID}' needs levels and a step above zero");
            foreach (var level in pass.LevelTree)
            {
                level.DefaultReward?.Check(title);
                level.PremiumReward?.Check(title);
            }
        }
    }
}
