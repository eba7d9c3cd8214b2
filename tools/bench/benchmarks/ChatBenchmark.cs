using System.Diagnostics;
using System.Runtime;
using Spinhold.Server;

namespace Spinhold.Bench;

/// <summary>A thousand players poll one long chat five times a second, while some of them write to it.</summary>
internal sealed class ChatBenchmark() : Benchmark("chat")
{
    private const int Players = 1_000;
    private const int Writers = 10;
    private const int OldMessages = 100_000;
    private const long BytesForPlayers = 800_000_000;

    private static readonly TimeSpan PollPeriod = TimeSpan.FromMilliseconds(200);
    private static readonly TimeSpan WritePeriod = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(8);
    private static readonly TimeSpan Measured = TimeSpan.FromSeconds(15);

    public override void Run(Report report)
    {
        // All the players sign up from loopback, and the writers' messages all come from there too: twice what they send.
        var messages = 2 * Writers * AddressLimits.MessageWindow / WritePeriod;
        using var server = new ServeProcess("--id-sign-ins", $"{Players}", "--new-accounts", $"{Players}",
            "--address-messages", $"{messages}", "--connections", $"{2 * Players}", "--max-connections", $"{2 * Players}");
        var players = Enumerable.Range(0, Players).Select(number => new ChatPlayer(server.Url, number)).ToList();
        BenchServer.Fill(server.DataFolder, """
            INSERT INTO chats (id) VALUES (@Room);
            WITH RECURSIVE old (n) AS (SELECT 1 UNION ALL SELECT n + 1 FROM old WHERE n < @OldMessages)
            INSERT INTO messages (chat_id, sent_at, row_key, sender_id, raw_data) SELECT @Room, n, 'old' || n, @Id,
                json_object('ID', 'old' || n, 'Body', hex(randomblob(30)), 'SenderID', @Id, 'SenderName', 'Old', 'TimeStamp', '')
            FROM old;
            """, new { ChatPlayer.Room, OldMessages, players[0].Id });

        Play(players, WarmUp);
        // The players share this process, and a collection here would be timed as a slow answer to all of them.
        GC.TryStartNoGCRegion(BytesForPlayers);
        var clock = Stopwatch.StartNew();
        var (polls, writes) = Play(players, Measured);
        var rate = polls.Length / clock.Elapsed.TotalSeconds;
        if (GCSettings.LatencyMode == GCLatencyMode.NoGCRegion) GC.EndNoGCRegion();

        Task.WaitAll(players.Select(player => player.Poll()));
        var sent = players.SelectMany(player => player.Sent).ToList();
        var lost = players.Sum(player => sent.Count(key => !player.Seen.Contains(key)));
        players.ForEach(player => player.Dispose());

        report.Figure("polls", rate, "/s", atLeast: 4_950);
        report.Figure("poll, median", polls[polls.Length / 2], "ms");
        report.Figure("poll, 99th percentile", polls[polls.Length * 99 / 100], "ms", atMost: 20);
        report.Figure("write, median", writes[writes.Length / 2], "ms");
        report.Figure("messages delivered", sent.Count * Players - lost, "");
        report.Figure("messages lost", lost, "", atMost: 0);
    }

    /// <summary>The time each poll and each write took, in milliseconds and in ascending order.</summary>
    private static (double[] Polls, double[] Writes) Play(List<ChatPlayer> players, TimeSpan duration)
    {
        var polls = Timetable.Repeat(players, player => player.Poll(), PollPeriod, duration);
        var writes = Timetable.Repeat(players[..Writers], player => player.Write(), WritePeriod, duration);
        return (polls.Result, writes.Result);
    }
}
