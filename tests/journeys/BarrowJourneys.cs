using System.Globalization;

namespace Spinhold.Journeys;

/// <summary>The pit in the barrow, crossed and fallen into as somebody new to it would.</summary>
public sealed class BarrowJourneys
{
    [Fact]
    public void TheFerryIsBoardedAtItsLightsAndLeftAtTheOtherLedge()
    {
        using var hero = new Adventurer(mage: false);
        hero.SkipAhead("Scene1 27", "PlayerX1 0.0", "PlayerY1 0.0", "PlayerZ1 54.0");
        hero.Do("scene Level1", "walk Dock 1", "sight Boarding 4", "key W 0.7", "sight Boarding 2.5", "key W 1");

        var (y, z) = (Figure(hero, "y"), Figure(hero, "z"));
        Assert.True(y > -0.5f && z > 75, $"Ended at height {y}, {z} along.");
        Assert.Equal(hero["totalMaxHealth"], (int)hero.Whereabouts["health"]!);
    }

    [Fact]
    public void WhoeverFallsIntoThePitWalksUpOutOfIt()
    {
        using var hero = new Adventurer(mage: false);
        hero.SkipAhead("Scene1 27", "PlayerX1 8.0", "PlayerY1 0.0", "PlayerZ1 66.0");
        hero.Do("scene Level1", "wait 1.5");
        Assert.True(Figure(hero, "y") < -2, "The hero did not land in the pit.");

        // Straight on, as the hero faces after the load: a ramp lies ahead at either end of the pit.
        hero.Do("key W 3");
        Assert.True(Figure(hero, "y") > -0.5f, $"Still down at {hero.Whereabouts.ToJsonString()}.");
    }

    /// <summary>
    /// Fallen beside the ferry into the middle of the pit, among the spikes: the way mark alone leads to an
    /// opening onto the ramps, and on from there up a ramp and out.
    /// </summary>
    [Fact]
    public void WhoeverFallsFromTheFerryFollowsTheMarkOutOfThePit()
    {
        using var hero = new Adventurer(mage: false);
        hero.SkipAhead("Scene1 27", "PlayerMaxHP1 2000", "PlayerX1 -2.8", "PlayerY1 0.0", "PlayerZ1 64.0");
        hero.Do("scene Level1", "wait 1.5");
        Assert.True(Figure(hero, "y") < -2, "The hero did not land in the pit.");

        // On through the opening, which the hero faces now, to the ramps' foot.
        hero.Do("follow 20 3.5", "key W 0.8");
        Assert.True(Figure(hero, "x") < -6.5f, $"Not through the west opening: {hero.Whereabouts.ToJsonString()}.");

        // With no quest under way in the barrow, the mark leads on to the way out, back over the near ledge.
        hero.Do("follow 40 50");
        var (y, z) = (Figure(hero, "y"), Figure(hero, "z"));
        Assert.True(y > -0.5f && z < 56, $"Not up on the near ledge: {hero.Whereabouts.ToJsonString()}.");
    }

    private static float Figure(Adventurer hero, string name) =>
        float.Parse(hero.Whereabouts[name]!.ToJsonString(), CultureInfo.InvariantCulture);
}
