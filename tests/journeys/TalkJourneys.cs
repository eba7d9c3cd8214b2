namespace Spinhold.Journeys;

/// <summary>Talks as a newcomer taps through them: with E, and once more than needed.</summary>
public sealed class TalkJourneys
{
    [Theory]
    [InlineData("Elder Maple", "Four slimes")]
    [InlineData("Poppy", "Three moonpetals")]
    public void AnEAfterTheLastLineDoesNotBeginTheTalkAgain(string giver, string reminder)
    {
        using var hero = new Adventurer(mage: false);
        hero.TalkTo(giver);
        hero.Do("key E", "wait 1");
        Assert.DoesNotContain(reminder, hero.Do("texts"));
        Assert.Contains("[E] Talk", hero.Do("texts"));

        // A step back and up again, and the giver has the reminder to say.
        hero.Do("key S 0.3");
        Assert.Contains(reminder, hero.TalkTo(giver));
    }
}
