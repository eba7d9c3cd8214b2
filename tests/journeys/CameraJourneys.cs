using System.Text.Json.Nodes;

namespace Spinhold.Journeys;

/// <summary>
/// What the adventure's camera shows, counted on the drawn pictures as a person sees them: how much of the adventurer
/// shows, and how much of the picture scenery nearer than the adventurer takes.
/// </summary>
[Collection(WindowFactAttribute.Collection)]
public sealed class CameraJourneys
{
    private const int Seconds = 180;

    [WindowFact]
    public void TheDrawnPicturesShowTheAdventurerInWandersAndTalks()
    {
        using var hero = new Adventurer(mage: false, window: true);
        hero.Do("seen");
        hero.TalkTo("Notice");
        hero.TalkTo("Captain Bram");
        hero.TalkTo("Elder Maple");
        hero.Hunt("Slime", quest: 1, count: 4);
        hero.TalkTo("Elder Maple");
        hero.TalkTo("Elder Maple");
        hero.TalkTo("Pip");
        hero.TalkTo("Poppy");
        // Both speakers of every talk show almost whole, and nothing nearer than the adventurer fills the picture.
        var talks = JsonNode.Parse(hero.Do("seen"))!;
        Assert.True((int)talks["views"]! > 20 && (int)talks["halfBlocked"]! + (int)talks["blocked"]! == 0, talks.ToJsonString());

        hero.SkipAhead("PlayerMaxHP1 20000");
        Wander(hero, seed: 1, blocked: 0.05f, shown: 0.95f);
        hero.SkipAhead("PlayerX1 -33.0", "PlayerZ1 39.0");
        Wander(hero, seed: 3, blocked: 0.05f, shown: 0.95f);

        // The crypt's narrow ledges, its lift and its walls close behind leave the camera less room.
        hero.SkipAhead("Scene1 27", "PlayerX1 0.0", "PlayerY1 -5.0", "PlayerZ1 111.0");
        hero.Do("scene Level1");
        Wander(hero, seed: 2, blocked: 0.2f, shown: 0.93f);
    }

    /// <param name="blocked">The largest share of views in which less than half of the adventurer shows, or nearer
    /// scenery takes half the picture.</param>
    /// <param name="shown">The least share of the adventurer that shows, over every view.</param>
    private static void Wander(Adventurer hero, int seed, float blocked, float shown)
    {
        var views = JsonNode.Parse(hero.Do($"wander {Seconds} {seed}"))!["views"]!;
        var fine = (int)views["blocked"]! <= blocked * (int)views["views"]! && (float)views["meanShown"]! >= shown;
        Assert.True(fine, views.ToJsonString());
    }
}
