/*
 * Registers the battle pass functions, their tables and the pass file, and answers the calls.
 * Handlers find a season by its id, or take all that the pass table gives for the current time,
 * and wrap it in a PassProgress, which loads the player's state and holds the rules. PassReplies
 * shapes the state and season replies. SettleEndedSeasons stands apart from the functions and pays
 * out seasons that are over.
 */
namespace Spinhold.Server;

internal static class BattlePassFeature
{
    private sealed record Request(string BattlePassID);

    private sealed record StatesRequest(
        string? BattlePassID = null, bool IncludeNotStarted = false, bool IncludeOutdated = false);

    private sealed record ExpRequest(int Exp, string? BattlePassID = null);

    private sealed record RewardRequest(string BattlePassID, int Level, bool IsPremium);

    public static void Register(ServerSetup server)
    {
        server.Title.Load<PassTable>("battle_passes.json");
        server.Schema.Add("battle passes", PassProgress.Tables);
        server.Schema.Upgrade("battle passes", "settled seasons", PassProgress.AddSettled);
        server.Functions.Read<StatesRequest>("GetPlayerBattlePassStates", GetStates);
        server.Functions.Read<Request>("GetBattlePassFullInformation", GetFullInformation);
        server.Functions.Write<ExpRequest>("AddBattlePassExpirience", AddExp);
        server.Functions.Write<RewardRequest>("GetRewardFromBattlePassInstance", Collect);
        server.Functions.Write<Request>("GrantPremiumAccessToBattlePass", (call, request) =>
            ProgressIn(call, request.BattlePassID).GrantPremium());
        server.Functions.Write<Request>("ResetPlayerStateForBattlePass", (call, request) =>
            ProgressIn(call, request.BattlePassID).Reset());
    }

    /// <summary>The screens can't collect from a season that is over, so what the player left there is paid unasked.</summary>
    public static void SettleEndedSeasons(Call call)
    {
        // Stored ids are looked up in each pass, and an id that no pass knows is dropped, so its
        // row stays unsettled. A season counts as over from the very instant of its End.
        var passes = call.Title.Get<PassTable>().Passes;
        var ended = call
            .Query<string>("SELECT season FROM pass_progress WHERE player_id = @PlayerId AND settled = 0", new { call.PlayerId })
            .SelectMany(id => passes.Select(pass => pass.Find(id))).OfType<Season>()
            .Where(season => season.End <= call.Now);

        // What a full wallet can't take waits for the next time.
        foreach (var season in ended)
            call.Attempt(new PassProgress(call, season).Settle);
    }

    private static object GetStates(Call call, StatesRequest request)
    {
        // The filters apply to a named season too: one that has not started gives an empty list
        // unless IncludeNotStarted is set.
        var seasons = (string.IsNullOrEmpty(request.BattlePassID) ? Seasons(call) : [Named(call, request.BattlePassID)])
            .Where(season => request.IncludeNotStarted || season.Start <= call.Now)
            .Where(season => request.IncludeOutdated || call.Now < season.End);
        // ToList makes the queries run now. Left lazy, they would run when the reply is
        // serialized, after the transaction has ended.
        return new { PlayerStates = seasons.Select(season => PassReplies.State(call, new PassProgress(call, season))).ToList() };
    }

    private static object GetFullInformation(Call call, Request request)
    {
        var progress = ProgressIn(call, request.BattlePassID);
        return new { PlayerState = PassReplies.State(call, progress), Instance = PassReplies.Instance(progress.Season) };
    }

    private static object AddExp(Call call, ExpRequest request)
    {
        // PassProgress.AddExp limits the total only from above, so a negative amount has to be
        // stopped here.
        Require.That(request.Exp >= 0, "Experience can't be negative.");
        // Without an id, the seasons running now all gain the experience, and with none running
        // the table is empty. A named season is not filtered, so PassProgress refuses it if it
        // isn't running.
        var seasons = string.IsNullOrEmpty(request.BattlePassID)
            ? Seasons(call).Where(season => season.IsActive(call.Now))
            : [Named(call, request.BattlePassID)];
        var totals = seasons.ToDictionary(season => season.Id, season => new PassProgress(call, season).AddExp(request.Exp));
        return new { ExpTable = totals };
    }

    /// <summary>
    /// Property names go out as written, so correcting a spelling here would change what the client
    /// receives.
    /// </summary>
    private static object Collect(Call call, RewardRequest request) => new
    {
        InstanceID = request.BattlePassID,
        RecivedReward = ProgressIn(call, request.BattlePassID).Collect(request.Level, request.IsPremium),
        request.IsPremium,
    };

    private static PassProgress ProgressIn(Call call, string id) => new(call, Named(call, id));

    /// <summary>
    /// Ids are compared exactly, letter case included, and an unknown one is refused, so callers
    /// never get null.
    /// </summary>
    private static Season Named(Call call, string id) =>
        Seasons(call).FirstOrDefault(season => season.Id == id) ?? throw Refusal.Invalid("There is no such pass.");

    private static IEnumerable<Season> Seasons(Call call) => call.Title.Get<PassTable>().Seasons(call.Now);
}
