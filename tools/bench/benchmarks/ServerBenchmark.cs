/*
 * Compares three request rates, measured one after another on a single server with the same number
 * of connections. The registration prize is waited for first, so the reads begin only once that
 * call has finished.
 */
namespace Spinhold.Bench;

/// <summary>A new player's inventory, read with a session, against a reply that does nothing.</summary>
internal sealed class ServerBenchmark() : Benchmark("server")
{
    private const int Connections = 32;

    public override void Run(Report report)
    {
        using var server = new BenchServer();
        server.Run("GrandRegistrationPrize").Wait();

        var health = BenchServer.Rate(server.Health, Connections);
        var reads = BenchServer.Rate(() => server.Call("GetUserInventory"), Connections);
        var writes = BenchServer.Rate(() => server.Run("AddVirtualCurrency", """{"Currency":"GO","Amount":1}"""), Connections);

        report.Figure("/health", health, "/s");
        report.Figure("authenticated read", reads, "/s");
        report.Figure("committed write", writes, "/s");
        // With 4000 health replies and 1000 reads a second, this gives 100 * 1000 / 4000 = 25,
        // exactly the floor.
        report.Figure("authenticated read against /health", 100 * reads / health, "%", atLeast: 25);
    }
}
