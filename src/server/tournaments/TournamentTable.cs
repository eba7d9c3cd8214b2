namespace Spinhold.Server;

internal enum TournamentDate { Hourly, Daily, Weekly, Monthly, Yearly, Custom }

internal sealed record TournamentPlace(Prize? Prizes = null, bool NextTournament = false, bool DowngradeTournament = false);

/// <param name="Positions">First place first. A group has room for as many players as there are places.</param>
internal sealed record Tier(
    string TounamentID, string TournamentName, TournamentPlace[] Positions, bool IsDefault = false,
    string? NextTournamentID = null, string? DowngradeTournamentID = null);

/// <param name="Date">How long a group runs.</param>
/// <param name="DateTimestamp">That time in seconds, when it is <see cref="TournamentDate.Custom"/>.</param>
internal sealed record TournamentTable(TournamentDate Date, Dictionary<string, Tier> Tournaments, int DateTimestamp = 0)
    : ITitleFile
{
    /// <summary>The default tier stands in for none, and for one that the title no longer has.</summary>
    public Tier TierOrDefault(string? id) =>
        Tournaments.GetValueOrDefault(id ?? "") ?? Tournaments.Values.Single(tier => tier.IsDefault);

    public DateTime EndOf(DateTime start) => Date switch
    {
        TournamentDate.Hourly => start.AddHours(1),
        TournamentDate.Daily => start.AddDays(1),
        TournamentDate.Weekly => start.AddDays(7),
        TournamentDate.Monthly => start.AddMonths(1),
        TournamentDate.Yearly => start.AddYears(1),
        _ => start.AddSeconds(DateTimestamp),
    };

    public void Check(TitleData title)
    {
        TitleRule.Holds(Date != TournamentDate.Custom || DateTimestamp > 0, "a custom length must be above zero");
        TitleRule.Holds(Tournaments.Values.Count(tier => tier.IsDefault) == 1, "exactly one tier must be the default");
        foreach (var (id, tier) in Tournaments)
        {
            TitleRule.Holds(id == tier.TounamentID && tier.Positions.Length > 0, $"'{id}' needs its own id and a place");
            foreach (var place in tier.Positions)
            {
                place.Prizes?.Check(title);
                TitleRule.Holds(!place.NextTournament || Has(tier.NextTournamentID), $"'{id}' has no tier above it");
                TitleRule.Holds(!place.DowngradeTournament || Has(tier.DowngradeTournamentID), $"'{id}' has no tier below it");
            }
        }
    }

    private bool Has(string? id) => id is not null && Tournaments.ContainsKey(id);
}
