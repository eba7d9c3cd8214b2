using System.Diagnostics;
using System.Runtime;
using System.Text.Json;

namespace Spinhold.Bench;

/// <summary>
/// Players search where nobody fits them and poll their tickets as often as the game does, while another player buys
/// potions; once with few searching and once with many.
/// </summary>
internal sealed class MatchmakingBenchmark() : Benchmark("matchmaking")
{
    private const int Few = 20;
    private const int Many = 2_000;
    private const long BytesForPlayers = 400_000_000;

    private static readonly TimeSpan PollPeriod = TimeSpan.FromSeconds(6);
    private static readonly TimeSpan PurchasePeriod = TimeSpan.FromMilliseconds(100);
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(6);
    private static readonly TimeSpan Measured = TimeSpan.FromSeconds(18);

    private sealed record Load(double PollRate, double Poll, double PollP99, double Purchase, int Unanswered);

    public override void Run(Report report)
    {
        var few = Measure(Few);
        var many = Measure(Many);

        report.Figure("polls a second, 2,000 searching", many.PollRate, "/s", atLeast: 0.99 * Many / PollPeriod.TotalSeconds);
        report.Figure("polls unanswered", few.Unanswered + many.Unanswered, "", atMost: 0);
        report.Figure("poll, median, 20 searching", few.Poll, "ms");
        report.Figure("poll, median, 2,000 searching", many.Poll, "ms");
        report.Figure("poll, 99th percentile, 2,000 searching", many.PollP99, "ms");
        report.Figure("purchase, median, 20 searching", few.Purchase, "ms");
        report.Figure("purchase, median, 2,000 searching", many.Purchase, "ms");
        report.Figure("poll, 2,000 against 20 searching", many.Poll / few.Poll, "times", atMost: 3);
        report.Figure("purchase, 2,000 against 20 searching", many.Purchase / few.Purchase, "times", atMost: 3);
    }

    private static Load Measure(int searching)
    {
        // Every player signs up from this machine, which the server would otherwise take for one guessing household.
        var crowd = $"{searching + 1}";
        var lines = $"{2 * (searching + 1)}";
        using var server = new ServeProcess(
            "--id-sign-ins", crowd, "--new-accounts", crowd, "--connections", lines, "--max-connections", lines);
        var searchers = Enumerable.Range(0, searching).Select(number => new Searcher(server.Url, number)).ToList();
        using var buyer = new Buyer(server.Url);

        Play(searchers, buyer, WarmUp);
        // The players share this process, and a collection here would be timed as a slow answer to all of them.
        GC.TryStartNoGCRegion(BytesForPlayers);
        var clock = Stopwatch.StartNew();
        var (polls, purchases) = Play(searchers, buyer, Measured);
        var rate = polls.Length / clock.Elapsed.TotalSeconds;
        if (GCSettings.LatencyMode == GCLatencyMode.NoGCRegion) GC.EndNoGCRegion();

        var unanswered = searchers.Sum(searcher => searcher.Unanswered);
        searchers.ForEach(searcher => searcher.Dispose());
        return new Load(rate, Median(polls), polls[polls.Length * 99 / 100], Median(purchases), unanswered);
    }

    private static (double[] Polls, double[] Purchases) Play(List<Searcher> searchers, Buyer buyer, TimeSpan duration)
    {
        var polls = Timetable.Repeat(searchers, searcher => searcher.Poll(), PollPeriod, duration);
        var purchases = Timetable.Repeat([buyer], buyer => buyer.Buy(), PurchasePeriod, duration);
        return (polls.Result, purchases.Result);
    }

    private static double Median(double[] sorted) => sorted[sorted.Length / 2];

    /// <summary>A player with gold enough for every potion of the run.</summary>
    private sealed class Buyer : Player
    {
        private static readonly byte[] Purchase =
            JsonSerializer.SerializeToUtf8Bytes(new { ItemId = "potion_health", VirtualCurrency = "GO", Price = 60 });

        public Buyer(Uri server)
            : base(server, "buyer") =>
            Execute(Function("AddVirtualCurrency", new { Currency = "GO", Amount = 1_000_000 })).Result.Dispose();

        public async Task Buy() => (await Call("PurchaseItem", Purchase)).Dispose();
    }
}
