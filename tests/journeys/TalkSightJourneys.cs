using System.Text.Json.Nodes;

namespace Spinhold.Journeys;

/// <summary>
/// What the pictures of a talk show of its two speakers, counted on the drawn pictures as a person sees them, however the
/// adventurer walked up: both whole, neither standing in the other, both faces towards the camera.
/// </summary>
[Collection(WindowFactAttribute.Collection)]
public sealed class TalkSightJourneys
{
    [WindowFact]
    public void BothSpeakersShowSideBySideFacingTheCameraHoweverTheAdventurerWalksUp()
    {
        using var hero = new Adventurer(mage: false, window: true);
        hero.Do("seen");
        // Straight into the captain from the square, into the elder from behind and from the market stall, into the
        // herbalist from the side; the herbalist speaks in pages, the others through events.
        (string Giver, string X, string Z)[] ways =
        [
            ("Captain Bram", "2.5", "8.1"), ("Elder Maple", "-4.3", "9.6"), ("Elder Maple", "-7.6", "5.2"),
            ("Poppy", "-9.2", "0.1"),
        ];
        foreach (var (giver, x, z) in ways)
        {
            hero.SkipAhead($"PlayerX1 {x}", $"PlayerZ1 {z}");
            hero.Do($"walk \"{giver}\"", "key W 0.6", "key E 0.12", "listen");
        }
        var talks = JsonNode.Parse(hero.Do("seen"))!;
        var fine = (int)talks["pictures"]! >= 8 && (int)talks["overlapping"]! + (int)talks["fromBehind"]! == 0
            && (int)talks["blocked"]! + (int)talks["halfBlocked"]! == 0;
        Assert.True(fine, talks.ToJsonString());
    }
}
