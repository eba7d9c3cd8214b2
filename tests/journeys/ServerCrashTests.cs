/*
 * Kills a server process while several buyers are purchasing, starts another on the same data
 * folder and compares what was kept with what had been confirmed. Serve launches the process and
 * learns its address from its output. Kill waits for the process to end and does nothing when none
 * runs, so Dispose can call it wherever the test stopped and then delete the folder.
 */
using System.Diagnostics;
using Spinhold.Server.Tests;

namespace Spinhold.Journeys;

public sealed class ServerCrashTests : IDisposable
{
    private const string Announcement = "Serving at ";
    /// <summary>
    /// Pays for 10,000 purchases, so that the buyers are cut off by the kill and not by an empty
    /// purse.
    /// </summary>
    private const int Gold = 1_000_000;
    private const int Price = 100;
    private const int Buyers = 8;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("spinhold-crash-");
    private Process? server;

    [Fact]
    public async Task A_killed_server_keeps_every_purchase_it_acknowledged_and_no_half_of_one()
    {
        var player = await new Visitor(await Serve()).SignIn("device");
        await player.Run("AddVirtualCurrency", new { Currency = "GO", Amount = Gold });
        await player.Call("UpdateUserData", new { Data = new { Data = "my village" } });
        var underWay = new TaskCompletionSource();
        var buyers = Task.WhenAll(Enumerable.Range(0, Buyers).Select(_ => BuyUntilCutOff(player, underWay)));

        // Goes on when one buyer has ten replies, or when all buyers have ended early, which would
        // otherwise use up the whole Patience.
        await Task.WhenAny(underWay.Task, buyers).WaitAsync(Patience);
        Kill();
        var acknowledged = (await buyers).SelectMany(ids => ids).ToHashSet();
        player = player with { Server = await Serve() };

        var owned = (await player.Inventory()).Select(item => item.Text("ItemInstanceId")).ToHashSet();
        Assert.NotEmpty(acknowledged);
        // The owned set may be larger: a purchase can be stored although the kill cut off its
        // reply. The balance is therefore reckoned from what is owned; 83 swords must leave
        // 991,700.
        Assert.Superset(acknowledged, owned);
        Assert.Equal(Gold - (Price * owned.Count), await player.Balance());
        Assert.Equal("my village", (await player.Call("GetUserData")).Text("Data.Data.Value"));
    }

    public void Dispose()
    {
        Kill();
        data.Delete(recursive: true);
    }

    private static async Task<List<string?>> BuyUntilCutOff(Visitor player, TaskCompletionSource underWay)
    {
        List<string?> bought = [];
        try
        {
            while (true)
            {
                var reply = await player.Call("PurchaseItem", new { ItemId = "sword_wooden", VirtualCurrency = "GO", Price });
                bought.Add(reply.Text("Items.0.ItemInstanceId"));
                if (bought.Count == 10)
                    underWay.TrySetResult();
            }
        }
        catch (HttpRequestException)
        {
            // The broken connection is the loop's normal end. An id is added only after its reply,
            // so the list holds confirmed purchases alone.
            return bought;
        }
    }

    private async Task<Uri> Serve()
    {
        var app = typeof(App.GameOptions).Assembly.Location;
        // Port 0 lets the system pick a free port, so the address is known only from the announced
        // line and differs after a restart.
        string[] arguments = [app, "serve", "--urls", "http://127.0.0.1:0", "--data", data.FullName];
        server = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        while (await server.StandardOutput.ReadLineAsync().WaitAsync(Patience) is { } line)
        {
            if (line.StartsWith(Announcement))
                return new Uri(line[Announcement.Length..]);
        }

        throw new InvalidOperationException("The server ended without serving.");
    }

    private void Kill()
    {
        server?.Kill();
        server?.WaitForExit();
        server?.Dispose();
        server = null;
    }
}
