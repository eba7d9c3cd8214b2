using System.Text.Json.Nodes;

namespace Spinhold.Journeys;

/// <summary>
/// What the adventure's camera shows, counted on the drawn pictures as a person sees them: how much of the adventurer
/// shows, how much of the picture scenery nearer than the adventurer takes, and whether the camera came down close over
/// the adventurer's head.
/// </summary>
[Collection(WindowFactAttribute.Collection)]
public sealed class CameraJourneys
{
    private const int Seconds = 180;

    private const string Crypt = "Scene1 27";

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
        hero.SkipAhead(Crypt, "PlayerX1 0.0", "PlayerY1 -5.0", "PlayerZ1 111.0");
        hero.Do("scene Level1");
        Wander(hero, seed: 2, blocked: 0.2f, shown: 0.93f);
    }

    /// <summary>
    /// Backed against a house, and in the crypt below the ledge over the pit and against its south wall, while the camera
    /// swings to and fro: it stays back, and draws what stands between see-through.
    /// </summary>
    [WindowFact]
    public void BackedAgainstWallsTheCameraStaysOffTheAdventurersHead()
    {
        using var hero = new Adventurer(mage: false, window: true);
        hero.SkipAhead("PlayerMaxHP1 20000");
        // The new game looks north; turned so, the house's front wall stands close behind the adventurer.
        var house = BackUp(hero, turn: 48, "PlayerX1 -6.55", "PlayerZ1 -14.71");
        hero.SkipAhead(Crypt, "PlayerX1 0.0", "PlayerY1 -5.0", "PlayerZ1 111.0");
        hero.Do("scene Level1");
        var ledge = BackUp(hero, turn: 0, "PlayerX1 0.0", "PlayerY1 -3.0", "PlayerZ1 58.7");
        var wall = BackUp(hero, turn: 0, "PlayerX1 10.0", "PlayerY1 -5.0", "PlayerZ1 100.7");
        (string, JsonNode[])[] places = [("house", house), ("ledge", ledge), ("crypt wall", wall)];
        foreach (var (place, views) in places)
        {
            var seen = string.Join('\n', views.Select(view => view.ToJsonString()));
            Assert.True(views.All(view => (int)view["close"]! == 0 && (float)view["meanShown"]! >= 0.5f), $"{place}\n{seen}");
        }
    }

    /// <summary>Puts the adventurer at a place, turns the camera, and backs up, swinging the camera to and fro.</summary>
    private static JsonNode[] BackUp(Adventurer hero, int turn, params string[] place)
    {
        hero.SkipAhead(place);
        hero.Do($"look {turn} 0", "hold S");
        var views = Enumerable.Range(0, 8).Select(step =>
        {
            hero.Do("wait 0.25", $"look {(step % 2 == 0 ? 40 : -40)} {(step % 4 < 2 ? 30 : -30)}", "wait 0.1");
            return JsonNode.Parse(hero.Do("seen"))!;
        }).ToArray();
        hero.Do("release S");
        return views;
    }

    /// <param name="blocked">The largest share of views in which less than half of the adventurer shows, or nearer
    /// scenery takes half the picture.</param>
    /// <param name="shown">The least share of the adventurer that shows, over every view.</param>
    private static void Wander(Adventurer hero, int seed, float blocked, float shown)
    {
        // Now and then the camera may come to rest a little nearer than the nearest zoom, for a moment only.
        var views = JsonNode.Parse(hero.Do($"wander {Seconds} {seed}"))!["views"]!;
        var count = (int)views["views"]!;
        var fine = (int)views["blocked"]! <= blocked * count && (float)views["meanShown"]! >= shown
            && (int)views["close"]! <= 0.02f * count && (int)views["longestClose"]! <= 2;
        Assert.True(fine, views.ToJsonString());
    }
}
