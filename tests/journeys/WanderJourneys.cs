using System.Text.Json.Nodes;

namespace Spinhold.Journeys;

/// <summary>A restless newcomer roams the adventure's scenes, and pushes into every edge on the way.</summary>
public sealed class WanderJourneys
{
    // Half a second without the adventurer in sight is not yet lost, and a frame or two from inside something, where a jump
    // wedges the adventurer's head against a wall, goes unseen; the camera used to stand inside scenery for hundreds.
    private const int Minutes = 5, FramesUnseen = 30, FramesInside = 3;

    [Fact]
    public void TheCameraKeepsTheAdventurerInSightAndEveryEdgeHolds()
    {
        using var hero = new Adventurer(mage: false);
        hero.SkipAhead("PlayerMaxHP1 20000");
        Wander(hero, "Field1", seed: 1);

        // A saved game puts the adventurer in the crypt, from where the wander may go on up to the valley.
        hero.SkipAhead("Scene1 27", "PlayerX1 0.0", "PlayerY1 -5.0", "PlayerZ1 111.0");
        hero.Do("scene Level1");
        Wander(hero, "Level1", seed: 2);
    }

    private static void Wander(Adventurer hero, string scene, int seed)
    {
        var found = JsonNode.Parse(hero.Do($"wander {Minutes * 60} {seed}"))!;
        var fine = (int)found["insideFrames"]! <= FramesInside && found["strayed"]!.AsArray().Count == 0
            && (int)found["longestBlocked"]! < FramesUnseen;
        Assert.True(fine, found.ToJsonString());
        Assert.Contains(scene, found["scenes"]!.AsArray().GetValues<string>());
    }
}
