using System.Text.Json.Nodes;

namespace Spinhold.Journeys;

/// <summary>A restless newcomer roams the adventure's scenes, and pushes into every edge on the way.</summary>
[Collection(WindowFactAttribute.Collection)]
public sealed class WanderJourneys
{
    private const int Minutes = 5;

    [WindowFact]
    public void EveryEdgeHoldsAndTheDrawnPicturesKeepTheAdventurerInSight()
    {
        using var hero = new Adventurer(mage: false, window: true);
        hero.SkipAhead("PlayerMaxHP1 20000");
        Wander(hero, "Field1", seed: 1, blocked: 0.1f, longest: 24);

        // A saved game puts the adventurer in the crypt, from where the wander may go on up to the valley. Its ledges, its
        // lift and its walls close behind leave the camera less room.
        hero.SkipAhead("Scene1 27", "PlayerX1 0.0", "PlayerY1 -5.0", "PlayerZ1 111.0");
        hero.Do("scene Level1");
        Wander(hero, "Level1", seed: 2, blocked: 0.2f, longest: 24);
    }

    /// <param name="blocked">The largest share of the drawn views in which less than half of the adventurer shows, or
    /// nearer scenery takes half the picture.</param>
    /// <param name="longest">The most such views in a row, four a second: mostly the adventurer shows whole there, and a
    /// slope or a wall close before the camera takes half the picture. The camera comes nearer to the adventurer's head than
    /// the nearest zoom in a few views at most, and never for longer than half a second.</param>
    private static void Wander(Adventurer hero, string scene, int seed, float blocked, int longest)
    {
        // The camera may stand in a wall or a crown, which is then drawn see-through: what a person sees of the adventurer is
        // counted on the drawn pictures, and the camera never stands inside the adventurer.
        var found = JsonNode.Parse(hero.Do($"wander {Minutes * 60} {seed}"))!;
        var inAdventurer = found["by"]!.AsObject().Any(kind => kind.Key.Contains("CharacterController"));
        Assert.True(found["strayed"]!.AsArray().Count == 0 && !inAdventurer, found.ToJsonString());
        Assert.Contains(scene, found["scenes"]!.AsArray().GetValues<string>());
        var views = found["views"]!;
        var count = (int)views["views"]!;
        var seen = (int)views["blocked"]! <= blocked * count && (int)views["longestBlocked"]! <= longest
            && (int)views["close"]! <= 0.02f * count && (int)views["longestClose"]! <= 2;
        Assert.True(seen, views.ToJsonString());
    }
}
