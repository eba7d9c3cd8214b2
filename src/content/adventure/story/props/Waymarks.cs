/*
 * Builds the points that a player's way through a scene hangs on: arrivals, portals and
 * checkpoints. Each starts from a bare mark or a scripted event, then gains the component that
 * does the work and, where it is to be seen, meshes and a glitter as children. Spawner is an
 * Arrival with a player template added.
 */
using static Spinhold.Content.Palette;
using static Spinhold.Engine.Solids;

namespace Spinhold.Content;

/// <summary>Where the player arrives, leaves and begins again.</summary>
public static class Waymarks
{
    /// <summary>
    /// The discs nest, 1.45 to 0.95, 0.95 to 0.45 and then the middle, so they meet without
    /// overlapping. The whole is laid out flat and stood upright by the last turn, so Swirl turns
    /// it about z.
    /// </summary>
    private static readonly Mesh Ring =
        (Torus(1.55f, 0.16f, Violet, 12).Mottled(0.15f) + Disc(1.45f, Energy, 12, 0.95f).TwoSided()
        + Disc(0.95f, Ice, 12, 0.45f).TwoSided() + Disc(0.45f, Cream, 12).TwoSided()
        + Gem(0.2f, 0.4f, Gold).At(0, 0, 1.6f).Around(6)).Glowing().Turned(90, 0, 0);

    private static readonly Mesh Dais = Cylinder(1.5f, 0.1f, Stone, 8) + Disc(1.25f, Teal, 8, 1.05f).Glowing().At(0, 0.12f, 0)
        + RuinProps.Obelisk(Stone, Teal).Scaled(0.4f).At(0, 0, 1.5f).Around(3);

    private static readonly Mesh Crystal = Gem(0.3f, 0.9f, Teal, 5).Mottled(0.15f).Glowing();

    private static readonly AnimationClip Swirl = new AnimationClip(nameof(Swirl), 5, ClipEnd.Loop)
        .TurnZ(AnimationClip.Self, (0, 0), (5, 360));

    /// <summary>The scene's first spawn point, which also makes a player for a scene that is started by itself.</summary>
    public static SceneObject Spawner(string name, Vector3 place, Vector3 facing) =>
        Arrival(name, place, facing).With(new SpawnPlayerC { player = Adventurers.All[0].Template });

    /// <summary>
    /// Only the place is raised by 0.1. The facing point needs no such lift, since Standing drops
    /// height when it turns an object.
    /// </summary>
    public static SceneObject Arrival(string name, Vector3 place, Vector3 facing) =>
        Script.Mark(name, place + Vector3.UnitY * 0.1f, facing);

    /// <summary>
    /// The ring's centre at 1.7 leaves its outer rim, 1.55 plus 0.16, just touching the ground. The
    /// trigger is smaller, a radius of 1, so the player must step into the ring and not merely
    /// brush it.
    /// </summary>
    public static SceneObject Portal(string name, Vector3 place, Vector3 facing, string scene, string spawnPoint) =>
        Script.Mark(name, place, facing)
            .With(Script.Earshot(1), new TeleporterC { teleportToMap = scene, spawnPointName = spawnPoint })
            .Holding(
                MeshView.Object(nameof(Ring), Ring, Vector3.UnitY * 1.7f).With(new ClipPlayer { Initial = Swirl }),
                StoryProps.Glitter(Ice, 2.4f));

    /// <summary>
    /// An Aside, so the player can walk on while the sound and the banner play. The event and
    /// CheckPointC sit on one object and share its trigger sphere, of radius 2. Each call adds a
    /// banner of its own to the stage.
    /// </summary>
    public static SceneObject Checkpoint(Stage stage, Vector3 place) =>
        Script.Aside(nameof(Checkpoint), stage.Play(Sounds.Heal), Cue.Meanwhile(stage.Banner("Checkpoint")))
            .Starting(StartConditions.TriggerEnter).Owner.Standing(place)
            .With(Script.Earshot(), new CheckPointC())
            .Holding(
                MeshView.Object(nameof(Dais), Dais),
                MeshView.Object(nameof(Crystal), Crystal, Vector3.UnitY * 2.8f)
                    .With(new ClipPlayer { Initial = StoryProps.Hover }),
                StoryProps.Glitter(Teal, 1.6f));

    /// <summary>The point so many metres from one place on the way to another.</summary>
    public static Vector3 Towards(this Vector3 from, Vector3 to, float metres) =>
        from + Vector3.Normalize((to - from) with { Y = 0 }) * metres;
}
