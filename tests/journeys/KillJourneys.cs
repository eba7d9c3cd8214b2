using Spinhold.Server.Tests;
using Xunit.Abstractions;

namespace Spinhold.Journeys;

/// <summary>
/// Buys swords in the lobby's shop while the game, the server or both are killed at random moments, and the server is
/// taken away and brought back in mid-play. Every purchase the game acknowledged is kept, none is granted twice, and
/// none is half done. `SPINHOLD_KILLS` sets the number of kills.
/// </summary>
public sealed class KillJourneys(ITestOutputHelper output) : IDisposable
{
    private const string Account = "crash";
    private const string Sword = "sword_iron";
    private const int Price = 450;
    private const int Gold = 1_000_000;
    // A purchase takes the game and the server a few milliseconds, so most kills fall before, during or just after it.
    private const int MostMilliseconds = 25;
    private const string Purchased = "Congratulations! you have successfully purchased an item.";

    private static readonly int Kills =
        int.TryParse(Environment.GetEnvironmentVariable("SPINHOLD_KILLS"), out var kills) ? kills : 3;

    private readonly SharedServer server = new();
    private readonly Random random = new(Kills);
    private readonly List<bool> cutOff = [];
    private Driver? player;

    [Fact]
    public async Task KillsAtRandomMomentsLoseNoAcknowledgedPurchaseAndGrantNoneTwice()
    {
        var owner = await Visitor().SignIn(Account);
        await owner.Run("AddVirtualCurrency", new { Currency = "GO", Amount = Gold });
        var gold = await owner.Balance();
        var acknowledged = 0;
        var tried = 0;

        for (var kill = 0; kill < Kills; kill++)
        {
            var game = Play(gold - (Price * acknowledged));
            for (var bought = random.Next(3); bought > 0; bought--, tried++)
            {
                game.Do($"click Buy_{Sword}_GO");
                game.Confirm(Purchased);
                acknowledged++;
            }
            // One more, cut off at a random moment of its way.
            game.Process.WriteLine($"click Buy_{Sword}_GO");
            tried++;
            await Task.Delay(random.Next(MostMilliseconds));
            var (killsGame, killsServer) = random.Next(3) switch { 0 => (true, false), 1 => (false, true), _ => (true, true) };
            if (killsGame) game.Process.Kill();
            if (killsServer) server.Restart(() => { });
            if (killsGame) game.Restart(kill: true);
            else game.Process.ReadLine();
            game.Do("scene Lobby", "wait 1", "load Lobby");

            var swords = await Owned(owner);
            Assert.InRange(swords, acknowledged, tried);
            Assert.Equal(gold - (Price * swords), await owner.Balance());
            cutOff.Add(swords > acknowledged);
            output.WriteLine($"kill {kill}: game {killsGame}, server {killsServer}, kept {swords > acknowledged}");
            acknowledged = tried = swords;
        }
        output.WriteLine($"{Kills} kills; the purchase under way was kept {cutOff.Count(kept => kept)} times.");

        // The server goes away in mid-play, and the game carries on once it is back.
        var last = Play(gold - (Price * acknowledged));
        server.Restart(() =>
        {
            last.Do($"click Buy_{Sword}_GO");
            last.Confirm("Error");
        });
        last.Do("key Escape", "load Lobby", "click ShowItemsShop", "click Weapons", $"click Buy_{Sword}_GO");
        last.Confirm(Purchased);
        var kept = await Owned(owner);
        Assert.Equal(acknowledged + 1, kept);
        Assert.Equal(gold - (Price * kept), await owner.Balance());
        last.Do("key Escape", $"see {gold - (Price * kept)}");
    }

    public void Dispose()
    {
        var errors = player?.Process.Errors ?? "";
        player?.Dispose();
        server.Dispose();
        Assert.DoesNotContain("[Exception]", errors);
    }

    private Visitor Visitor() => new(server.Url);

    private static async Task<int> Owned(Visitor owner) => (await owner.OwnedItemIds()).Count(id => id == Sword);

    /// <summary>The game, signed in the first time, in the shop's weapons once it has shown the gold the server holds.</summary>
    private Driver Play(int gold)
    {
        if (player is null)
        {
            player = new Driver(server.Options);
            player.Do($"type CustomIDInput {Account}", "key Enter", "scene Lobby");
        }
        player.Do($"see {gold}", "click ShowItemsShop", "click Weapons");
        return player;
    }
}
