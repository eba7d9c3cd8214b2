using Spinhold.Content;

namespace Spinhold.Game.Tests;

public sealed class PlaceTests : RealmTest
{
    [Theory]
    [InlineData("Field1", typeof(FieldPlaces))]
    [InlineData("Level1", typeof(DungeonPlaces))]
    public void EveryPlaceIsReachedOnFootAndLeftAgain(string scene, Type places)
    {
        Enter(scene);
        var start = Here;
        RemoveEnemies();
        Status.immortal = true;
        // Whoever passes a portal would be whisked away.
        foreach (var portal in World.FindAllByType<TeleporterC>()) portal.Owner.Destroy();

        foreach (var place in places.GetFields().Select(field => field.GetValue(null)).OfType<Vector3>()) WalkTo(place);

        WalkTo(start);
    }

    [Fact]
    public void NobodyRunsOrJumpsOutOfTheValley()
    {
        Enter("Field1");
        RemoveEnemies();
        for (var bearing = 7; bearing < 360; bearing += 15)
        {
            var foot = Valley.Middle;
            while (Valley.Rim(foot) < -2) foot += Compass.Toward(bearing);
            if (Physics.AnyWithin(Valley.OnGround(foot) + Vector3.UnitY, 0.6f, Layers.Default | Layers.Fence)) continue;
            PutAt(Valley.OnGround(foot));
            Face(foot + Compass.Toward(bearing) * 50);

            InputFeed.Press(Key.W);
            for (var jump = 0; jump < 3; jump++) Hold(Key.Space, 0.8f);
            InputFeed.Release(Key.W);

            Assert.True(Valley.Rim(Here) < 0 && Here.Y > -4, $"Got out at {Here}.");
        }
    }

    /// <summary>The crowns of the trees begin above the head, which the camera looks at, of anyone standing under them.</summary>
    [Fact]
    public void NobodyStandsWithTheirHeadInACrownOfLeaves()
    {
        Enter("Field1");
        var head = World.FindByType<ARPGcameraC>()!.targetHeight;
        var engulfed = new List<Vector3>();
        for (var x = Valley.Middle.X - Valley.HalfSize.X; x < Valley.Middle.X + Valley.HalfSize.X; x += 0.5f)
        {
            for (var z = Valley.Middle.Z - Valley.HalfSize.Y; z < Valley.Middle.Z + Valley.HalfSize.Y; z += 0.5f)
            {
                var foot = Valley.OnGround(new Vector3(x, 0, z));
                var blocked = Physics.AnyWithin(foot + Vector3.UnitY, 0.5f, Layers.Default | Layers.Fence);
                // Over deep water one swims, head and shoulders above it.
                if (Valley.Rim(foot) > -2 || foot.Y < Valley.WaterLevel || blocked) continue;
                if (Physics.AnyWithin(foot + Vector3.UnitY * head, 0, Layers.Sight)) engulfed.Add(foot);
            }
        }

        Assert.True(engulfed.Count == 0, $"Heads in leaves at {engulfed.Count} places: {string.Join(", ", engulfed.Take(5))}.");
    }

    /// <summary>
    /// Walking round the horse paddock, outside its fence and inside along the rails, either way and by the diagonal into
    /// them, nothing holds a walker fast: not the fence's ends by the house behind it, nor the hay.
    /// </summary>
    [Fact]
    public void NothingHoldsAWalkerFastRoundThePaddock()
    {
        Enter("Field1");
        RemoveEnemies();
        var held = new List<string>();
        foreach (var (radius, outside) in new[] { (4.3f, false), (5.6f, true), (6.2f, true) })
        {
            foreach (var turn in new[] { 1, -1 })
            {
                // Going clockwise, the rails lie to the right of a walker outside them and to the left of one inside.
                foreach (var side in new[] { Key.None, outside == (turn == 1) ? Key.D : Key.A })
                {
                    for (var bearing = -30; bearing <= 170; bearing += 10)
                    {
                        var start = FieldPlaces.Paddock + Compass.Toward(bearing) * radius;
                        PutAt(start);
                        Face(FieldPlaces.Paddock + Compass.Toward(bearing + turn * 25) * radius);
                        InputFeed.Press(Key.W);
                        if (side != Key.None) InputFeed.Press(side);
                        Seconds(0.7f);
                        if (side != Key.None) InputFeed.Release(side);
                        InputFeed.Release(Key.W);
                        Frames(3);
                        if (Valley.Apart(Here, start) < 1) held.Add($"{radius} m at {bearing}° ({turn}, {side}): {Here}");
                    }
                }
            }
        }
        Assert.True(held.Count == 0, $"Held fast {held.Count} times: {string.Join("; ", held.Take(6))}.");
    }

    /// <summary>Whoever steps on while a dock's lamps shine, and off when the other dock's do, walks on level ground.</summary>
    [Fact]
    public void TheFerryWaitsAtLitDocksLevelWithTheLedgesAndCarriesOverThePitUnharmed()
    {
        Enter("Level1");
        RemoveEnemies();
        var shuttle = World.FindByName("Ferry")!.Require<Shuttle>();
        var (near, far, deck) = (shuttle.startSignal!, shuttle.endSignal!, shuttle.Transform);
        PutAt(DungeonPlaces.NearLedge - Vector3.UnitZ * 0.5f);
        Face(DungeonPlaces.FarLedge);

        foreach (var (lamp, edge, outwards) in new[] { (near, 58f, -1), (far, 74f, 1) })
        {
            Until(() => lamp.IsActive, 20);
            var docked = deck.Position;
            Assert.Equal(DungeonPlaces.NearLedge.Y, docked.Y, 0.01f);
            Assert.True((docked.Z + outwards * 2.3f - edge) * outwards >= 0, $"The deck ends short of the edge at {docked}.");
            Seconds(2.5f);
            Assert.Equal(docked, deck.Position);
        }

        Until(() => near.IsActive, 20);
        Hold(Key.W, 0.9f);
        Until(() => far.IsActive, 20);
        Hold(Key.W, 0.9f);

        Assert.True(Vector3.Distance(Here, DungeonPlaces.FarLedge) < 2, $"Got off at {Here}.");
        Assert.Equal(Status.totalMaxHealth, Status.health);
    }

    [Fact]
    public void SpikesHurtOnlyWhenTheyAreOutAndTheChuteCannotBeStoodOn()
    {
        Enter("Level1");
        RemoveEnemies();

        PutAt(World.FindByName("SpikeRow")!.Transform.Position);
        Assert.Equal(Status.totalMaxHealth, Status.health);
        Until(() => Status.health < Status.totalMaxHealth, 3);

        PutAt(DungeonPlaces.SlopeTop + new Vector3(0, -1, 3));
        Until(() => Here.Y < DungeonPlaces.Depths + 0.3f, 3);
    }
}
