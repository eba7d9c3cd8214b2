using System.Text.Json.Nodes;

namespace Spinhold.Journeys;

/// <summary>
/// Random clicks, keys, drags and wheel turns across the scenes, against the game's own server: no component may throw
/// and no screen may be a dead end. Its long run is described in the robustness page.
/// </summary>
[Collection(WindowFactAttribute.Collection)]
public sealed class ExplorerJourneys
{
    private const int Actions = 250;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void RandomPlayFindsNoExceptionAndNoDeadEnd(int seed)
    {
        using var player = new Driver();
        Explore(player, seed);
    }

    [WindowFact]
    public void RandomPlayInAWindowFindsNoExceptionAndNoDeadEnd()
    {
        using var player = new Driver("--window", "--size", "1024x768");
        Explore(player, seed: 3);
    }

    private static void Explore(Driver player, int seed)
    {
        var seen = JsonNode.Parse(player.Do($"explore {seed} {Actions}"))!;

        Assert.Equal(Actions, (int)seen["actions"]!);
        Assert.True(seen["visits"]!.AsObject().Count >= 3, $"{seen}");
        Assert.DoesNotContain("[Exception]", player.Process.Errors);
    }
}
