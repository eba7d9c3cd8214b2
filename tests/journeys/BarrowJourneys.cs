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

    private static float Figure(Adventurer hero, string name) =>
        float.Parse(hero.Whereabouts[name]!.ToJsonString(), CultureInfo.InvariantCulture);
}
