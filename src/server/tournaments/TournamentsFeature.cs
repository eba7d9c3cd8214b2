/*
 * Registers the tournament functions and turns their requests into calls on TournamentGroups,
 * which supplies the caller's entry and tier, the standings and the scoring. A player joins,
 * scores while the entry runs, then finishes, which settles the prize and the next tier. Joined
 * refuses a caller without an entry, and Running adds the refusal of one whose end has come. The
 * handlers keep no state of their own, so whatever lasts between calls goes through
 * TournamentGroups.
 */
namespace Spinhold.Server;

internal static class TournamentsFeature
{
    private enum Migration { NONE, UP, DOWN }

    private sealed record EntrantRequest(string? PlayerEntityID = null);

    private sealed record PointRequest(int Point);

    private sealed record TierRequest(string TournamentID);

    public static void Register(ServerSetup server)
    {
        var table = server.Title.Load<TournamentTable>("tournaments.json");
        server.Schema.Add("tournaments", TournamentGroups.Tables);
        server.Functions.Read("GetAllTournament", _ => table);
        server.Functions.Read<TierRequest>("GetTournament", (_, request) =>
            table.Tournaments.GetValueOrDefault(request.TournamentID) ?? throw Refusal.Invalid("There is no such tournament."));
        server.Functions.Read("GetTournamentState", GetState);
        server.Functions.Write<EntrantRequest>("FindAndJoinTournament", Join);
        server.Functions.Write<EntrantRequest>("LeaveTournament", Leave);
        server.Functions.Write<EntrantRequest>("FinishTournament", Finish);
        server.Functions.Write<PointRequest>("UpdatePlayerTournamentPoint", (call, request) =>
            TournamentGroups.Score(call, Running(call), request.Point));
        server.Functions.Write<PointRequest>("AddPlayerTournamentPoint", AddPoints);
    }

    private static object GetState(Call call)
    {
        var (entry, tier) = (TournamentGroups.EntryOf(call), TournamentGroups.TierOf(call));
        // A player without an entry still gets an answer: comparing with a null EndsAt is false,
        // so Joined and Finished are both false, TimeLeft is 0 and the leaderboard is empty.
        var left = entry is null ? TimeSpan.Zero : entry.EndsAt - call.Now;
        // TimeLeft is in milliseconds, held between 0 and int.MaxValue so that the cast cannot
        // overflow. Position counts from 0 here, while Finish reports it counted from 1.
        return new
        {
            ProfileID = call.PlayerId,
            PlayerTournamentID = tier.TounamentID,
            tier.TournamentName,
            Joined = entry is not null,
            Finished = call.Now >= entry?.EndsAt,
            TimeLeft = (int)Math.Clamp(left.TotalMilliseconds, 0, int.MaxValue),
            Leaderboard = (entry is null ? [] : TournamentGroups.Standings(call, entry)).Select((row, position) => new
            {
                PlayFabId = row.PlayerId,
                row.DisplayName,
                StatValue = row.Points,
                Position = position,
                row.AvatarUrl,
                Reward = tier.Positions.ElementAtOrDefault(position)?.Prizes,
            }),
        };
    }

    private static string Join(Call call, EntrantRequest request)
    {
        call.RequireSelf(request.PlayerEntityID);
        var tier = TournamentGroups.TierOf(call);
        // Joining again keeps the entry the player has, even one past its end, and answers with
        // the tier as if newly joined.
        if (TournamentGroups.EntryOf(call) is null)
            TournamentGroups.Join(call, tier);
        return tier.TounamentID;
    }

    private static void Leave(Call call, EntrantRequest request)
    {
        call.RequireSelf(request.PlayerEntityID);
        TournamentGroups.Leave(call, Running(call));
    }

    private static void AddPoints(Call call, PointRequest request)
    {
        var entry = Running(call);
        // The cast makes this a 64-bit addition: 2,147,483,647 + 1 reaches Score as 2,147,483,648
        // instead of wrapping to a negative number.
        TournamentGroups.Score(call, entry, (long)entry.Points + request.Point);
    }

    private static object Finish(Call call, EntrantRequest request)
    {
        call.RequireSelf(request.PlayerEntityID);
        var (entry, tier) = (Joined(call), TournamentGroups.TierOf(call));
        Require.That(call.Now >= entry.EndsAt, "The tournament is still running.");

        // FindIndex gives -1 when the caller has no row. ElementAtOrDefault answers null for that,
        // and for a position past the end of the table, so both cases fall back to a default
        // place.
        var position = TournamentGroups.Standings(call, entry).FindIndex(row => row.PlayerId == call.PlayerId);
        var place = tier.Positions.ElementAtOrDefault(position) ?? new TournamentPlace();
        // A player without points loses the prize and the promotion but keeps the downgrade flag,
        // so a demoting position still moves them down.
        if (entry.Points == 0)
            place = place with { Prizes = null, NextTournament = false };
        // The arms are tried in order, so a place that carries both flags moves up.
        var (move, nextId) = place switch
        {
            { NextTournament: true } => (Migration.UP, tier.NextTournamentID),
            { DowngradeTournament: true } => (Migration.DOWN, tier.DowngradeTournamentID),
            _ => (Migration.NONE, tier.TounamentID),
        };
        var next = call.Title.Get<TournamentTable>().TierOrDefault(nextId);
        // The entry is finished before the prize is granted, so a failure in finishing leaves
        // nothing granted.
        TournamentGroups.Finish(call, entry, next);
        place.Prizes?.Grant(call);
        return new
        {
            ProfileID = call.PlayerId,
            Position = position + 1,
            PositionValue = entry.Points,
            Prize = place.Prizes,
            FinishTournamentID = tier.TounamentID,
            FinishTournamentName = tier.TournamentName,
            NewMigration = move,
            NewTournamentID = next.TounamentID,
            NewTournamentName = next.TournamentName,
        };
    }

    private static TournamentEntry Joined(Call call) =>
        TournamentGroups.EntryOf(call) ?? throw Refusal.Invalid("You have not joined a tournament.");

    /// <summary>
    /// Running needs Now &lt; EndsAt and Finish needs Now &gt;= EndsAt, so at the exact end scoring
    /// has stopped and finishing is open, with no gap or overlap.
    /// </summary>
    private static TournamentEntry Running(Call call)
    {
        var entry = Joined(call);
        Require.That(call.Now < entry.EndsAt, "The tournament is over.");
        return entry;
    }
}
