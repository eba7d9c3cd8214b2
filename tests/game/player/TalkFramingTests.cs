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

    private Vector3 Position => Player.Transform.Position;
}
