using System.Diagnostics;

namespace Spinhold.Bench;

/// <summary>
/// Players who each make a request once a period. They are spread evenly over the period and keep to their timetable,
/// so a slow server gets no fewer requests.
/// </summary>
internal static class Timetable
{
    /// <summary>The time each request took, in milliseconds and in ascending order.</summary>
    public static async Task<double[]> Repeat<T>(List<T> players, Func<T, Task> request, TimeSpan period, TimeSpan duration)
    {
        var clock = Stopwatch.StartNew();
        var times = await Task.WhenAll(players.Select(async (player, i) =>
        {
            List<double> taken = [];
            for (var due = period * i / players.Count; due < duration; due += period)
            {
                if (due - clock.Elapsed is { Ticks: > 0 } early) await Task.Delay(early);
                var began = clock.Elapsed;
                await request(player);
                taken.Add((clock.Elapsed - began).TotalMilliseconds);
            }
            return taken;
        }));
        return [.. times.SelectMany(taken => taken).Order()];
    }
}
