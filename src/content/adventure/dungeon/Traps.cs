using static Spinhold.Content.DungeonPlaces;
using static Spinhold.Content.Palette;
using static Spinhold.Engine.Solids;

namespace Spinhold.Content;

/// <summary>What moves in the dungeon without being alive: spikes, blades and the ferry over the pit.</summary>
public static class Traps
{
    private const int Damage = 45;
    private const float SpikeCycle = 3, FerrySeconds = 5, FerryHalf = 2.3f, PostSide = 3;

    private static readonly Mesh Spikes = Mesh.Join(Enumerable.Range(0, 20).Select(i =>
        Cone(0.2f, 1.1f, Steel, 4).At(i / 2 * 0.8f - 3.6f, 0, i % 2 - 0.5f)));

    private static readonly Mesh Plate = Block(8, 0.04f, 2.3f, Danger).Glowing() + Block(7.8f, 0.08f, 1.9f, Night);

    private static readonly Mesh Blade = Star(1.1f, 0.1f, Steel, 10, 0.72f).Turned(90, 0, 0).At(0, 0.7f, 0)
        + Cylinder(0.32f, 0.95f, Danger, 6).Glowing();

    private static readonly Mesh Raft =
        Block(4.6f, 0.4f, 4.6f, Gold).At(0, -0.22f, 0) + Block(4, 0.4f, 4, Teal.Shade()).At(0, -0.2f, 0)
        + Star(1.3f, 0.02f, Teal.Light(), 4, 0.4f).Glowing().Turned(90, 0, 0)
        + Gem(1.2f, 2.6f, Teal).Glowing().At(0, -0.6f, 0).Where(face => face.Normal.Y < 0);

    private static readonly Mesh Post = Cylinder(0.14f, 1.5f, Iron, 6) + Cylinder(0.3f, 0.14f, Iron.Shade(), 6).At(0, 1.5f, 0);

    private static readonly Mesh Lit = Gem(0.26f, 0.6f, Go, 6).Glowing().At(0, 1.95f, 0);

    private static readonly Mesh Unlit = Gem(0.24f, 0.56f, Night, 6).At(0, 1.95f, 0);

    // A green sill along the dock's edge, lit with the lamps, says where to step on.
    private static readonly Mesh Sill = Block(FerryHalf * 2, 0.03f, 0.3f, Go).Glowing();

    // The tips show a moment before they spring.
    private static readonly AnimationClip Spring = new AnimationClip(nameof(Spring), SpikeCycle, ClipEnd.Loop)
        .MoveY(nameof(Spikes), (1.4f, 0), (1.5f, 0.3f), (2, 0.3f), (2.08f, 1.15f), (2.75f, 1.15f), (SpikeCycle, 0))
        .Show("Harm", 2.05f, 2.8f);

    public static IEnumerable<SceneObject> Build() =>
    [
        SpikeRow(new(0, 0, 12)), SpikeRow(new(0, 0, 18)), Saw(new(-3, 0, 24), 6), Saw(new(-3, Depths, 97), 6),
        // The pit's floor has them, and the ramps out of it none.
        SpikeRow(Pit + new Vector3(-2, 0, -4)), SpikeRow(Pit + new Vector3(2, 0, 0)), SpikeRow(Pit + new Vector3(-2, 0, 4)),
        Ferry(),
    ];

    private static SceneObject SpikeRow(Vector3 place, float width = 1) =>
        new SceneObject(nameof(SpikeRow), new Transform { LocalPosition = place, LocalScale = new(width, 1, 1) })
            .With(new MeshView { Mesh = Plate }, new ClipPlayer { Initial = Spring })
            .Holding(
                MeshView.Object(nameof(Spikes), Spikes, Vector3.UnitY * -1.12f),
                Harm(new BoxCollider { Size = new(8, 1, 1.2f) }));

    /// <summary>Runs along x and back.</summary>
    private static SceneObject Saw(Vector3 start, float length) => new SceneObject(nameof(Saw)).Stood(start).Holding(
        MeshView.Object("Rail", Block(length + 1, 0.1f, 0.4f, Night), Vector3.UnitX * length / 2),
        Harm(new SphereCollider { Radius = 0.8f }).With(new UpDownObjectC { moveX = 3, moveY = 0, duration = length / 3 })
            .Holding(MeshView.Object(nameof(Blade), Blade, Vector3.UnitY * -0.5f).With(new RotateObjectC { rotateY = 600 })));

    private static SceneObject Harm(Collider shape)
    {
        (shape.IsTrigger, shape.Layer) = (true, Layers.Effects);
        return new SceneObject(nameof(Harm))
            .Stood(Vector3.UnitY / 2)
            .With(shape, new DamageAreaC { damage = Damage }, new Sting());
    }

    /// <summary>
    /// Waits at each ledge with its deck level with the floor and its end against the edge, while the lamps of that dock
    /// shine; they go out a moment before it sets off.
    /// </summary>
    private static SceneObject Ferry()
    {
        // Its ends reach a hand's breadth over each edge, so that no crack opens between deck and floor.
        var (start, end) = (NearLedge with { Z = 58 + FerryHalf - 0.1f }, FarLedge with { Z = 74 - FerryHalf + 0.1f });
        var (near, far) = (Dock(NearLedge with { Z = 57.6f }, 1), Dock(FarLedge with { Z = 74.4f }, -1));
        var ferry = MeshView.Object(nameof(Ferry), Raft, start).With(
            new BoxCollider { Size = new(4.6f, 0.4f, 4.6f), Center = Vector3.UnitY * -0.2f, Layer = Layers.Ground },
            new RigidBody { IsKinematic = true },
            new Shuttle
            {
                start = start,
                end = end,
                travelSeconds = FerrySeconds,
                startSignal = near.Find(Boarding),
                endSignal = far.Find(Boarding),
            });
        return new SceneObject(nameof(Ferry) + "Crossing").Holding(ferry, near, far);
    }

    private const string Boarding = nameof(Boarding);

    /// <summary>Two lamp posts either side of where the ferry docks, and the lights that say it waits there.</summary>
    /// <param name="towardsPit">+1 where the pit lies further along z, -1 where it lies back.</param>
    private static SceneObject Dock(Vector3 edge, float towardsPit)
    {
        var posts = new[] { -PostSide, PostSide }.Select(x => Vector3.UnitX * x).ToArray();
        var sill = new Vector3(0, 0.02f, 0.2f * towardsPit);
        return new SceneObject(nameof(Dock)).Stood(edge).Holding(
        [
            .. posts.Select(post => MeshView.Object(nameof(Post), Post + Unlit, post)
                .With(new CapsuleCollider { Radius = 0.2f, Height = 2.2f, Center = Vector3.UnitY * 1.1f })),
            new SceneObject(Boarding).Holding(
            [
                .. posts.Select(post => MeshView.Object(nameof(Lit), Lit, post)),
                MeshView.Object(nameof(Sill), Sill, sill),
            ]),
        ]);
    }

    /// <summary>A trap's harm shows no number, so it is made felt.</summary>
    private sealed class Sting : Component, ITriggerEnter
    {
        public void OnEnter(Collider other)
        {
            if (other.Owner.Tag != Sides.Player) return;
            MeshView.Flash(other.Owner, Danger);
            EffectCue.Play(Sounds.Hurt);
            Camera.Main?.Owner.Get<ARPGcameraC>()?.Shake(0.6f, 0.25f);
        }
    }
}
