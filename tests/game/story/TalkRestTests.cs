using Spinhold.Content;

namespace Spinhold.Game.Tests;

/// <summary>The E that a player taps once more than a talk needs.</summary>
public sealed class TalkRestTests : StoryTest
{
    /// <summary>
    /// Still facing the one who spoke, E begins the same talk no more; turned a little to somebody who stands beside them,
    /// without a step, it begins that one's.
    /// </summary>
    [Fact]
    public void AfterATalkEHoldsBackOnlyTheOneWhoSpoke()
    {
        // Each a few degrees to a side, so that turning from one to the other is less than a turn away.
        var (left, right) = (Talker(new Vector3(-0.4f, 0, 1.8f)), Talker(new Vector3(0.4f, 0, 1.8f)));
        var combat = Hero.Require<AttackTriggerC>();
        Turn(left);
        Assert.Equal(left.Owner, combat.actvateObj);

        Tap(Key.E);
        Assert.True(left.eventRunning);
        Seconds(0.5f);
        Assert.False(left.eventRunning);
        Tap(Key.E);
        Assert.False(left.eventRunning, "The talk began again.");

        Turn(right);
        Assert.Equal(right.Owner, combat.actvateObj);
        Tap(Key.E);
        Assert.True(right.eventRunning, "E facing another began no talk.");
    }

    /// <summary>
    /// A talk that turned the player towards somebody else meanwhile, as a framed talk opens both towards the camera, ends
    /// with the player facing the one who spoke again: E still holds that talk back.
    /// </summary>
    [Fact]
    public void ATalkThatTurnedThePlayerAwayStillHoldsBackItsSpeaker()
    {
        var (left, right) = (Talker(new Vector3(-0.4f, 0, 1.8f)), Talker(new Vector3(0.4f, 0, 1.8f)));
        left.lookNpc = true;
        Turn(left);
        Tap(Key.E);
        Assert.True(left.eventRunning);
        left.playerLooking = false;
        Turn(right);
        Seconds(0.5f);
        Assert.False(left.eventRunning);
        Assert.Equal(left.Owner, Hero.Require<AttackTriggerC>().actvateObj);

        Tap(Key.E);
        Assert.False(left.eventRunning, "The talk began again.");
    }

    private static EventActivator Talker(Vector3 place)
    {
        var talk = Event(new EventSetting { type = ParametersType.Wait, floatVar = 0.2f }).Prompting("Talk");
        talk.Owner.Transform.Position = place;
        Frames(2);
        return talk;
    }

    private static void Turn(EventActivator toward)
    {
        Hero.Transform.Rotation = Rotations.Look(Hero.LevelWayTo(toward.Owner));
        Frames(2);
    }
}
