namespace Spinhold.Game.Tests;

public sealed class TalkFramingTests : PlayerTest
{
    /// <summary>
    /// A market stall's awning beside the speakers, on the side that a talk is seen from first: the camera goes round to
    /// where nothing stands between it and either face, and the two stand apart in the picture.
    /// </summary>
    [Fact]
    public void ATalkIsSeenFromASpotClearOfScenery()
    {
        Play(Swordsman);
        var speaker = Marker(new(0, 0, 1.3f));
        Block(new(-3, 2.5f, 0.6f), new(3, 0.4f, 6));
        var view = World.Add(new SceneObject("Viewpoint").With(new TalkFraming { speaker = speaker }));
        view.Require<TalkFraming>().Frame();

        var eye = view.Transform.Position;
        Assert.False(Physics.AnyWithin(eye, 0.5f, ~Layers.Characters), $"The camera is inside something at {eye}.");
        foreach (var feet in (Vector3[])[Position, speaker.Transform.Position])
        {
            var face = feet + Vector3.UnitY * 1.5f;
            Assert.False(Physics.CastLine(eye, face, out _, ~Layers.Characters), $"A face is hidden from {eye}.");
        }
        Assert.True(eye.X > 0, $"The camera stayed on the awning's side at {eye}.");
        var (toOne, toOther) = (Vector3.Normalize(Position - eye), Vector3.Normalize(speaker.Transform.Position - eye));
        Assert.True(Vector3.Dot(toOne, toOther) < MathF.Cos(float.DegreesToRadians(10)), "The two speakers overlap.");
    }

    /// <summary>
    /// A player who has walked right into the speaker, face to face: the player steps back, both turn their faces towards
    /// the camera, and the two stand well apart in the picture.
    /// </summary>
    [Fact]
    public void TwoWhoStandFaceToFaceAreSeenApartWithBothFacesTowardsTheCamera()
    {
        Play(Swordsman);
        var speaker = Marker(new(0, 0, 0.9f));
        speaker.Transform.Rotation = Rotations.Look(-Vector3.UnitZ);
        var view = World.Add(new SceneObject("Viewpoint").With(new TalkFraming { speaker = speaker }));
        view.Require<TalkFraming>().Frame();

        var eye = view.Transform.Position;
        Assert.True(Vector3.Distance(Position, speaker.Transform.Position) > 1.5f, $"The player stayed at {Position}.");
        foreach (var figure in (SceneObject[])[Player, speaker])
        {
            var toEye = Vector3.Normalize((eye - figure.Transform.Position) with { Y = 0 });
            var facing = Vector3.Dot(figure.Transform.Forward with { Y = 0 }, toEye);
            Assert.True(facing > 0.3f, $"{figure.Name} is seen from behind, {facing:0.00}, from {eye}.");
        }
        var (toOne, toOther) = (Vector3.Normalize(Position - eye), Vector3.Normalize(speaker.Transform.Position - eye));
        Assert.True(Vector3.Dot(toOne, toOther) < MathF.Cos(float.DegreesToRadians(15)), "The two speakers overlap.");
    }

    /// <summary>
    /// A player who walked up to the speaker along a ledge's edge steps back no farther than the ledge reaches: a talk never
    /// leaves them over a drop.
    /// </summary>
    [Fact]
    public void APlayerStepsBackNoFartherThanTheGroundReaches()
    {
        var ledge = new Vector3(0, 5, 0);
        Block(new(0, 2.5f, 0.9f), new(4, 5, 2.2f));
        Play(Swordsman, ledge);
        var speaker = Marker(ledge + new Vector3(0, 0, 0.9f));
        var view = World.Add(new SceneObject("Viewpoint").With(new TalkFraming { speaker = speaker }));
        view.Require<TalkFraming>().Frame();
        Seconds(1);

        Assert.True(Position.Y > 4.9f, $"The player stepped off the ledge, to {Position}.");
    }

    /// <summary>
    /// A camera held on a talk leaves out only what lies close before it there, whatever the zoom it left: in a small yard,
    /// at the farthest zoom, the speaker a few metres off is drawn whole.
    /// </summary>
    [Fact]
    public void AHeldTalkLeavesTheSpeakerWholeAtAnyZoom()
    {
        Play(Swordsman);
        var rig = AttackTriggerC.Maincam!.Require<ARPGcameraC>();
        rig.distance = rig.maxDistance;
        Frames(2);
        var speaker = Marker(new(0, 0, 1.6f));
        foreach (var side in (float[])[-1, 1])
        {
            Block(new(side * 3.8f, 3, 0.8f), new(1, 6, 8.6f));
            Block(new(0, 3, 0.8f + side * 3.8f), new(8.6f, 6, 1));
        }
        var view = World.Add(new SceneObject("Viewpoint").With(new TalkFraming { speaker = speaker }));
        view.Require<TalkFraming>().Hold();
        Frames(2);

        var lens = rig.Owner.Require<Camera>();
        var depth = Vector3.Dot(speaker.Transform.Position - lens.Transform.Position, lens.Transform.Forward);
        Assert.True(lens.ClearWithin < depth - 1, $"Left out within {lens.ClearWithin:0.00} m, the speaker {depth:0.00} m off.");
        TalkFraming.Release();
    }

    /// <summary>A talk that has no page to show closes at once, and leaves the camera free to follow the player.</summary>
    [Fact]
    public void ATalkWithoutPagesHoldsNoCamera()
    {
        Play(Swordsman);
        var speaker = Marker(new(0, 0, 1.6f));
        var view = World.Add(new SceneObject("Viewpoint").With(new TalkFraming { speaker = speaker }));
        var talk = World.Add(new SceneObject("Talk").With(new DialogueC { message = [], framing = view.Require<TalkFraming>() }))
            .Require<DialogueC>();
        talk.player = Player;
        talk.Talking();

        Assert.False(GlobalConditionC.freezeCam, "The camera is held on a talk that never showed.");
    }

    private Vector3 Position => Player.Transform.Position;
}
