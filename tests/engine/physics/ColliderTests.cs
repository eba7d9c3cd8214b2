/*
 * Checks casts, overlap queries, trigger and contact events, and the motion of a thrown body. The
 * tests build a scene with the helpers of PhysicsTest, then either query Physics directly or run
 * frames and read what an Ears component wrote down. Events are told apart by the name of the
 * other collider's owner, which Place takes from its type argument, so the expected strings depend
 * on how an object was placed.
 */
namespace Spinhold.Engine.Tests;

public class ColliderTests : PhysicsTest
{
    [Fact]
    public void Casts_find_the_first_surface_and_skip_their_origin_triggers_and_other_layers()
    {
        Place(new CapsuleCollider(), default);
        var trigger = Place(new SphereCollider { IsTrigger = true }, new(2, 0, 0));
        var ball = Place(new SphereCollider { Radius = 1 }, new(5, 0, 0));
        var wall = Place(new BoxCollider { Size = new(2, 300, 300), Layer = Layers.Ground }, new(10, 0, 0));

        Assert.True(Physics.CastRay(default, new(3, 0, 0), float.PositiveInfinity, out var hit));
        Assert.Same(ball, hit.Collider);
        Near(new(4, 0, 0), hit.Point, 0.01f);
        Assert.True(Physics.CastRay(default, Vector3.UnitX, 50, out hit, triggers: true) && hit.Collider == trigger);
        // The wall's near face lies at 10 - 2 / 2 = 9, so the slanting ray meets it at (9, 0, 9),
        // well within 50.
        Assert.True(Physics.CastRay(default, new(1, 0, 1), 50, out hit, Layers.Ground) && hit.Collider == wall);
        Near(-Vector3.UnitX, hit.Normal, 0.01f);
        Assert.False(Physics.CastLine(default, new(3.9f, 0, 0), out _));
        // At z = 3 the swept sphere reaches down to 2.5 and clears the ball, which ends at z = 1.
        // It touches the wall when its centre is at 9 - 0.5 = 8.5.
        Assert.True(Physics.CastSphere(new(0, 0, 3), 0.5f, Vector3.UnitX, 50, out hit));
        Assert.Equal(8.5f, hit.Distance, 0.01f);
    }

    [Fact]
    public void Rays_never_slip_between_the_triangles_of_a_mesh()
    {
        Terrain(10, (x, z) => 0.3f * x + 0.1f * z);
        for (var i = 0; i < 1600; i++)
        {
            // Quarter steps put many rays exactly on vertices, cell edges and diagonals, where
            // rounding could let one through.
            var (x, z) = (i % 40 * 0.25f - 5, i / 40 * 0.25f - 5);
            Assert.True(Physics.CastRay(new(x, 9, z), -Vector3.UnitY, 20, out var hit), $"{x} {z}");
            Near(new(x, 0.3f * x + 0.1f * z, z), hit.Point, 0.01f);
        }
    }

    [Fact]
    public void Overlaps_follow_a_collider_that_is_moved_scaled_and_switched_off()
    {
        var box = Place(new BoxCollider(), default);
        var parent = World.Add(new SceneObject("Parent")).Holding(box.Owner);
        // The box's corner at (0.5, 0.5) is 0.6 * sqrt(2) = 0.85 away, just out of reach, though
        // the bounds of the two shapes overlap.
        Assert.False(Physics.AnyWithin(new(1.1f, 1.1f, 0), 0.8f));
        parent.Transform.Position = new(20, 0, 0);
        parent.Transform.LocalScale = new(4);
        // Scaled by 4, the box begins at x = 20 - 2 = 18 and the query reaches 18.1. No frame runs
        // after the move, so the query itself must see the new transform.
        Assert.Equal([box], Physics.AllWithin(new(17.5f, 0, 0), 0.6f));
        parent.SetActive(false);
        Assert.Empty(Physics.AllWithin(new(20, 0, 0), 5));
    }

    [Fact]
    public void Both_sides_hear_of_an_overlap_from_its_beginning_to_its_end()
    {
        var (zone, walker) = (new Ears(), new Ears());
        Place(new BoxCollider { IsTrigger = true }, default, zone);
        Floor();
        var character = Place(new CharacterController(), new(5, 3, 0), walker);
        Frames();
        character.Transform.Position = new(0, 0.3f, 0);
        Frames(2);
        character.Transform.Position = new(5, 3, 0);
        Frames();
        // The floor's owner is called BoxCollider too, so any report of it would show here as an
        // extra entry.
        Assert.Equal(["enter BoxCollider", "stay BoxCollider", "exit BoxCollider"], walker.Heard);
        Assert.Equal(["enter CharacterController", "stay CharacterController", "exit CharacterController"], zone.Heard);
    }

    [Fact]
    public void A_fast_trigger_meets_what_it_flies_through_once_and_in_order()
    {
        var ears = new Ears();
        Place(new SphereCollider { Radius = 0.2f }, new(2.6f, 0, 0));
        Block(new(2, 0, 0), new(0.05f, 5, 5));
        var body = new RigidBody { HasGravity = false, Velocity = new(90, 0, 0) };
        Place(new SphereCollider { IsTrigger = true, Radius = 0.1f }, default, body, ears);
        Frames(6);
        // The sphere was placed first but lies farther on: enters follow the flight, not the order
        // of placing. Both come before the exits, and no stay is heard.
        Assert.Equal(["enter BoxCollider", "enter SphereCollider", "exit BoxCollider", "exit SphereCollider"], ears.Heard);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_thrown_body_lands_and_comes_to_rest(bool round)
    {
        Floor();
        var (ears, body) = (new Ears(), new RigidBody());
        // The explicit type argument gives the two branches a common type, and names the thrown
        // object "Collider".
        Place<Collider>(round ? new SphereCollider() : new BoxCollider(), new(0, 3, 0), body, ears);
        body.Push(new(600, 0, 0));
        Seconds(4);
        Assert.InRange(body.Transform.Position.X, 8, 14);
        // Half the body's height is 0.5, so it may hover by up to 0.04 but not sink in.
        Assert.Equal(0.52f, body.Transform.Position.Y, 0.02f);
        Near(default, body.Velocity);
        Assert.Equal(["contact BoxCollider"], ears.Heard);
    }

    private sealed class Ears : Component, ITriggerEnter, ITriggerStay, ITriggerExit, IContactEnter
    {
        public List<string> Heard { get; } = [];

        public void OnEnter(Collider other) => Heard.Add($"enter {other.Owner.Name}");

        public void OnStay(Collider other) => Heard.Add($"stay {other.Owner.Name}");

        public void OnExit(Collider other) => Heard.Add($"exit {other.Owner.Name}");

        public void OnContact(Collider other) => Heard.Add($"contact {other.Owner.Name}");
    }
}
