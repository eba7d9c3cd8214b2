/*
 * Checks how a CharacterController moves against floors, walls, slopes, blocks and other
 * characters. The tests build the surroundings with helpers of the base class, push the hero with
 * Walk or Move, and compare where it ends and what blocked it. It falls only by the downward speed
 * it is given, hence the -5 in many walks. Expected places follow from its radius of 0.5 and the
 * gap of 0.02 that it keeps to surfaces.
 */
namespace Spinhold.Engine.Tests;

public class CharacterControllerTests : PhysicsTest
{
    /// <summary>
    /// Begins at the origin. xUnit makes a new instance of the class, and so a new hero, for each
    /// case.
    /// </summary>
    private readonly CharacterController hero = Place(new CharacterController(), default);

    /// <summary>
    /// The height is that of the feet, so it is about 0.02 on level ground at 0.
    /// </summary>
    private Vector3 Position => hero.Transform.Position;

    [Theory]
    [InlineData(0.15f, true)]
    [InlineData(0.38f, true)]
    [InlineData(0.46f, false)]
    [InlineData(3, false)]
    public void Climbs_a_step_but_not_a_ledge(float height, bool climbs)
    {
        Floor();
        // The block begins at x 2, with its top at the given height. A walk of 2 × 2 = 4 ends on
        // top of it, or at 1.5, a radius short of its edge, if it is too high. The limit lies
        // between 0.38 and 0.46.
        Block(new(7, height / 2, 0), new(10, height, 10));
        Walk(new(2, -5, 0), 2);
        Near(climbs ? new(4, height, 0) : new(1.5f, 0, 0), Position, 0.15f);
        Assert.True(hero.IsGrounded);
    }

    [Theory]
    [InlineData(20, true)]
    [InlineData(44, true)]
    [InlineData(52, false)]
    [InlineData(75, false)]
    public void Walks_up_a_slope_unless_it_is_too_steep(float degrees, bool climbs)
    {
        Terrain(24, (x, _) => MathF.Max(0, x - 2) * MathF.Tan(float.DegreesToRadians(degrees)));
        Walk(new(4, 0, 1), 2);
        // A climber keeps its level speed, 4 × 2 = 8 along x, while one that is refused stays near
        // the foot at x 2. Either way it goes 1 × 2 along z.
        Assert.InRange(Position.X, climbs ? 7.8f : 1.4f, climbs ? 8.05f : 2.1f);
        Assert.InRange(Position.Z, 1.9f, 2.1f);

        // The way back has no downward speed, so the hero must keep to the falling slope by itself
        // to end on the ground.
        Walk(new(-4, 0, 0), 2);
        Assert.InRange(Position.Y, 0, 0.05f);
    }

    [Fact]
    public void Slides_along_a_wall_and_rests_in_a_corner()
    {
        Floor();
        // The walls' faces lie at x 2 and z 10, so the hero rests at 2 - 0.5 - 0.02 = 1.48 and
        // likewise at 9.48. The first walk, 8 along z, ends short of the corner.
        Block(new(2.5f, 1, 0), new(1, 2, 40));
        Block(new(0, 1, 10.5f), new(40, 2, 1));
        Walk(new(4, -5, 4), 2);
        Near(new(1.48f, 0.02f, 8), Position);
        Walk(new(4, -5, 4), 2);
        Near(new(1.48f, 0.02f, 9.48f), Position);
        Assert.Equal(Blocked.Side | Blocked.Below, hero.Blocked);
    }

    /// <summary>A corner or a post met a little off its middle turns it aside, round the nearer side.</summary>
    [Theory]
    [InlineData(0.1f, false)]
    [InlineData(0.05f, false)]
    [InlineData(-0.1f, false)]
    [InlineData(0.1f, true)]
    [InlineData(-0.05f, true)]
    public void Slides_past_a_corner_or_a_post_met_a_little_off_its_middle(float offset, bool post)
    {
        Floor();
        // The block is shifted so that its nearer edge, not its middle, lies at the offset: 0.1
        // puts it from z 0.1 to 1.1, and the short way round is on the negative side.
        if (post) Place(new CapsuleCollider { Center = Vector3.UnitY, Radius = 0.3f, Height = 2 }, new(3, 0, offset));
        else Block(new(3.5f, 1, offset + MathF.Sign(offset) * 0.5f), new(1, 2, 1));
        Walk(new(4, -5, 0), 2);
        Assert.True(Position.X > 5, $"It stalls at {Position}.");
        Assert.True(MathF.Sign(Position.Z) == -MathF.Sign(offset), $"It goes round on the wrong side, to {Position}.");
    }

    /// <summary>
    /// A wall met all but head-on, as a fence is by a walker going the diagonal way, turns aside one that keeps a share of
    /// its speed along walls at a fair speed, rather than leaving it to creep; only one met squarely stops it.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(-8, true)]
    [InlineData(30, true)]
    [InlineData(0, false)]
    public void Slides_along_a_wall_met_nearly_head_on_when_told_to(float degrees, bool slides)
    {
        hero.LeastSlide = 0.4f;
        Floor();
        Place(new BoxCollider { Size = new(1, 2, 40) }, new(3, 1, 0)).Transform.Rotation = Rotations.Euler(0, degrees, 0);
        Walk(new(4, -5, 0), 2);
        // The wall is met after about half a second. A share of 0.4 of the speed 4 over the 1.5
        // seconds left makes 2.4, hence more than 2, where plain sliding at 3 degrees would bring
        // far less.
        var aside = MathF.Abs(Position.Z);
        Assert.True(slides ? aside > 2 : aside < 0.05f, $"It ends at {Position}.");
        Assert.True(!slides || MathF.Sign(Position.Z) == MathF.Sign(degrees), $"It goes the wrong way, to {Position}.");
    }

    /// <summary>
    /// Where a level's fence meets it 40 degrees off square, it slides on along it, whatever share of its speed it keeps
    /// along walls and whether it may step up: the seams of the ground under it count as no further walls in its way.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.4f, 0)]
    [InlineData(0.4f, 0.4f)]
    public void Slides_along_a_fence_over_the_seams_of_the_ground(float leastSlide, float stepHeight)
    {
        (hero.LeastSlide, hero.StepHeight) = (leastSlide, stepHeight);
        // Cut from a level, about the spot where it stood: the level ground (x, z) and the fence along its edge.
        float[] ground =
        [
            1.224f, -1.416f, 1.224f, -1.668f, 0.973f, -1.416f,
            -0.176f, -0.016f, -0.176f, -0.535f, -0.783f, -0.016f,
            -0.176f, -0.535f, -0.176f, -0.016f, 1.224f, -0.016f,
            -0.176f, -0.535f, 1.224f, -0.016f, 0.322f, -0.918f,
            0.322f, -0.918f, 1.224f, -0.016f, 1.224f, -1.416f,
            0.322f, -0.918f, 1.224f, -1.416f, 0.973f, -1.416f,
            1.224f, -0.016f, 2.624f, -1.416f, 1.224f, -1.416f,
            -1.576f, 1.384f, -1.576f, 0.626f, -2.35f, 1.384f,
            -1.576f, 0.626f, -1.576f, 1.384f, -0.176f, 1.384f,
            -1.576f, 0.626f, -0.176f, 1.384f, -1.231f, 0.329f,
            -1.231f, 0.329f, -0.176f, 1.384f, -0.176f, -0.016f,
            -1.231f, 0.329f, -0.176f, -0.016f, -0.783f, -0.016f,
            -0.176f, 1.384f, 1.224f, 1.384f, 1.224f, -0.016f,
            -0.176f, 1.384f, 1.224f, -0.016f, -0.176f, -0.016f,
            1.224f, -0.016f, 1.224f, 1.384f, 2.624f, 1.384f,
            -1.576f, 2.784f, -0.176f, 1.384f, -1.576f, 1.384f,
            -0.176f, 1.384f, 1.224f, 2.784f, 1.224f, 1.384f,
        ];
        // Triangles share no vertices, even where they meet: each three corners in turn make one,
        // so the indices simply count up.
        Place(new MeshCollider
        {
            Vertices = [.. ground.Chunk(2).Select(corner => new Vector3(corner[0], 0, corner[1]))],
            Triangles = [.. Enumerable.Range(0, ground.Length / 2)],
        }, default);
        Place(Fence(new(-2.35f, 0, 1.384f), new(-1.576f, 0, 0.626f), new(-1.231f, 0, 0.329f), new(-0.783f, 0, -0.016f),
            new(-0.176f, 0, -0.535f), new(0.322f, 0, -0.918f), new(0.973f, 0, -1.416f), new(1.224f, 0, -1.668f)), default);
        // This is about 0.53 from the nearest panel, so the hero meets the fence almost at once.
        hero.Transform.Position = new(0, 0.0207f, 0);
        Walk(new(0, -5, -6.25f), 0.5f);
        Assert.True(Position.X > 1, $"It stops at {Position}.");
    }

    /// <summary>An upright sheet along a line, as a level's edge is fenced.</summary>
    private static MeshCollider Fence(params Vector3[] line) => new()
    {
        Vertices = [.. line, .. line.Select(corner => corner + Vector3.UnitY * 6)],
        Triangles =
        [
            .. Enumerable.Range(0, line.Length - 1)
                .SelectMany(i => new[] { i, i + 1, i + line.Length, i + 1, i + 1 + line.Length, i + line.Length }),
        ],
    };

    [Fact]
    public void No_speed_carries_it_through_a_thin_wall_a_roof_or_the_ground()
    {
        Terrain(20, (_, _) => 0);
        Block(new(5, 2, 0), new(0.01f, 4, 10));
        Block(new(0, 4, 0), new(20, 0.01f, 20));
        // One move of 300, far longer than the wall is thick, has to stop at 5 - 0.005 - 0.5 -
        // 0.02, about 4.48.
        hero.Move(new(300, 0, 0));
        Assert.Equal(Blocked.Above, hero.Move(new(0, 300, 0)));
        Assert.Equal(Blocked.Below, hero.Move(new(0, -300, 0)));
        Near(new(4.48f, 0.02f, 0), Position);
    }

    [Fact]
    public void Roams_rough_ground_without_sinking_sticking_or_allocating()
    {
        static float Hills(float x, float z) => MathF.Sin(x * 0.5f) * MathF.Cos(z * 0.4f);
        Terrain(60, Hills);
        Walk(new(0, -5, 0), 1);
        var allocated = 0L;
        for (var i = 0; i < 3000; i++)
        {
            var (before, bytes) = (Position, GC.GetAllocatedBytesForCurrentThread());
            // The heading turns by 1/110 of a radian a move, which makes a circle of radius 11
            // over the hills, and the downward part holds the hero to them.
            hero.Move(new Vector3(MathF.Cos(i / 110f), -1, MathF.Sin(i / 110f)) * 0.1f);
            // Bytes are counted only once the first half of the moves has let buffers grow.
            if (i > 1500) allocated += GC.GetAllocatedBytesForCurrentThread() - bytes;
            Assert.True(hero.IsGrounded);
            Assert.InRange(Position.Y - Hills(Position.X, Position.Z), -0.1f, 0.2f);
            Assert.InRange(((Position - before) with { Y = 0 }).Length(), 0.09f, 0.11f);
        }
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void Characters_block_each_other_unless_the_pair_is_ignored_and_come_apart_when_they_overlap()
    {
        Floor();
        var other = Place(new CharacterController(), new(3, 0.02f, 0));
        // The walk would reach the other at x 3, but two radii and the gap stop it at 1.98.
        Walk(new(3, -5, 0), 1);
        Near(new(1.98f, 0, 0), Position);

        // Asked of the other character, this must hold for the hero's own moves too; further down
        // the hero takes it back.
        other.Ignore(hero);
        Walk(new(1, -5, 0), 1);
        Near(other.Transform.Position, Position);

        hero.Ignore(other, false);
        // With no sideways speed given, the parting is the controller's own work, and it must not
        // lift the hero or sink it.
        Walk(new(0, -5, 0), 0.5f);
        Assert.InRange(Vector3.Distance(Position, other.Transform.Position), 0.99f, 1.1f);
        Assert.InRange(Position.Y, 0, 0.05f);
    }

    [Fact]
    public void Falls_off_an_edge()
    {
        Floor(4);
        Walk(new(4, -5, 0), 1);
        Assert.False(hero.IsGrounded);
        Assert.True(Position.Y < -1);
    }

    [Fact]
    public void Falls_when_the_ground_it_rests_on_is_taken_away()
    {
        var floor = Floor();
        Walk(new(0, -5, 0), 1);
        // Nothing tells the hero that the floor is gone; its next moves have to find out. It then
        // falls 5 in one second, just the speed given.
        floor.Owner.SetActive(false);
        Walk(new(0, -5, 0), 1);
        Near(new(0, -5, 0), Position);
    }

    [Fact]
    public void Blundering_through_a_heap_of_tilted_blocks_it_never_ends_up_inside_one_or_caught_between_them()
    {
        Floor();
        for (var i = 0; i < 70; i++)
        {
            var center = new Vector3(Dice.Range(-12f, 12), Dice.Range(-1f, 2), Dice.Range(-12f, 12));
            var block = Block(center, new(Dice.Range(0.1f, 4), 1, 2));
            block.Transform.EulerAngles = new(Dice.Range(0, 90), Dice.Range(0, 360), Dice.Range(0, 90));
        }
        hero.Transform.Position = new(0, 6, 0);
        var travelled = 0f;
        for (var leg = 1; leg <= 600; leg++)
        {
            var start = Position;
            // The share of its position taken off draws the hero back to the middle, and each
            // ninth leg lifts it so that it drops into the heap anew.
            var heading = new Vector3(Dice.Range(-9f, 9), leg % 9 == 0 ? 3 : -7, Dice.Range(-9f, 9)) - Position * 0.3f;
            Walk(heading, 0.5f);
            // Only the last 50 legs count, so a hero caught for good by then fails the check
            // below.
            travelled += leg > 550 ? Vector3.Distance(start, Position) : 0;
            foreach (var height in new[] { 0.5f, 1, 1.5f })
            {
                // Three spheres stand for the body from foot to head; 0.48 instead of the full 0.5
                // lets it touch a block.
                Assert.False(Physics.AnyWithin(Position + Vector3.UnitY * height, 0.48f, Layers.Default), $"{leg}: {Position}");
            }
        }
        Assert.True(travelled > 30, $"{travelled}");
    }

    /// <summary>
    /// Runs no frames: the time only sets the number of moves, so 0.5 seconds are 30 moves.
    /// </summary>
    private void Walk(Vector3 velocity, float seconds)
    {
        for (var i = 0; i < seconds * 60; i++) hero.Move(velocity / 60);
    }
}
