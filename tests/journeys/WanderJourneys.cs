using System.Text.Json.Nodes;

namespace Spinhold.Journeys;

/// <summary>A restless newcomer roams the adventure's scenes, and pushes into every edge on the way.</summary>
public sealed class WanderJourneys
{
    private const int Minutes = 5;

    [Fact]
    public void EveryEdgeHoldsAndTheCameraNeverStandsInTheAdventurer()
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
        // The camera may stand in a wall or a crown, which is then drawn see-through: what a person sees of the adventurer is
        // counted on the drawn pictures, by the camera's journeys.
        var found = JsonNode.Parse(hero.Do($"wander {Minutes * 60} {seed}"))!;
        var inAdventurer = found["by"]!.AsObject().Any(kind => kind.Key.Contains("CharacterController"));
        Assert.True(found["strayed"]!.AsArray().Count == 0 && !inAdventurer, found.ToJsonString());
        Assert.Contains(scene, found["scenes"]!.AsArray().GetValues<string>());
    }
}
