using System.Text.Json;
using Xunit.Abstractions;

namespace Spinhold.Journeys;

/// <summary>
/// Goes round every kind of scene, drawing each a while, and checks that memory and what the graphics card holds have
/// stopped growing after the first rounds. `SPINHOLD_LOADS` sets the number of scene loads.
/// </summary>
[Collection(WindowFactAttribute.Collection)]
public sealed class MemoryJourneys(ITestOutputHelper output)
{
    // As a player goes round: out of the adventure only by its title.
    private static readonly string[] Round =
    [
        "load Login", "load Lobby", "load 00_Menu", "load MapSelection", "load Loyal Wood 1", "load BattleLobby",
        "load Title", "load Field1", "load Level1", "key Escape", "click QuitGame", "scene Title",
    ];

    private static readonly int Loads =
        int.TryParse(Environment.GetEnvironmentVariable("SPINHOLD_LOADS"), out var loads) ? loads : 27;

    [WindowFact]
    public void AfterTheFirstRoundsOfSceneLoadsMemoryTexturesAndMeshesStayPut()
    {
        using var player = new Driver("--window", "--size", "1280x720");
        player.EnterLobby();
        const int loadsARound = 9;
        var rounds = Math.Max(3, Loads / loadsARound);
        Dictionary<string, long>? settled = null;
        Dictionary<string, long> now = [];

        for (var round = 1; round <= rounds; round++)
        {
            foreach (var step in Round) player.Do(step, "frames 60");
            now = JsonSerializer.Deserialize<Dictionary<string, long>>(player.Do("memory"))!;
            if (round == 2) settled = now;
        }

        Assert.NotNull(settled);
        output.WriteLine($"After round 2: {string.Join(", ", settled)}\nAfter round {rounds}: {string.Join(", ", now)}");
        Assert.InRange(now["textures"], 1, settled["textures"] * 1.05);
        Assert.InRange(now["meshes"], 1, settled["meshes"] * 1.05);
        Assert.InRange(now["managedBytes"], 1, settled["managedBytes"] * 1.1);
        Assert.InRange(now["processBytes"], 1, settled["processBytes"] * 1.15);
    }
}
