/*
 * Holds the meshes, clips and effects that story scenes share, and builds the objects that use
 * them. Meshes are sums of simple solids, made once as static fields and used again by each object
 * that shows them. Find joins a mesh with the Hover clip, a glitter and the quest components, and
 * names Sparkles as its effect. Sparkles and Confetti are both made by Burst, at different
 * strengths.
 */
using static Spinhold.Content.Palette;
using static Spinhold.Engine.Solids;

namespace Spinhold.Content;

/// <summary>The things that the story is about.</summary>
public static class StoryProps
{
    /// <summary>
    /// Post derives its shaft, cap and rod from this, so a new height moves all three together.
    /// </summary>
    public const float AxleHeight = 4.2f;

    /// <summary>
    /// One full turn in 3 seconds, with a rise to 0.18 at half time. The last keys match the first,
    /// 360 degrees being the same as 0, so the loop has no jump.
    /// </summary>
    public static readonly AnimationClip Hover = new AnimationClip(nameof(Hover), 3, ClipEnd.Loop)
        .TurnY(AnimationClip.Self, (0, 0), (3, 360))
        .Move(AnimationClip.Self, (0, 0, 0, 0), (1.5f, 0, 0.18f, 0), (3, 0, 0, 0));

    /// <summary>
    /// The shaft ends 0.3 above the axle, at 4.5, where the ruby cap sits. The rod crosses at 4.2
    /// and reaches further out in front (0.75) than behind (0.3).
    /// </summary>
    public static readonly Mesh Post = Cylinder(1, 0.35f, Stone, 8) + Cylinder(0.7f, 0.7f, Stone.Light(0.5f), 8)
        + Taper(0.5f, 0.5f, 0.34f, 0.34f, AxleHeight + 0.3f, Wood) + Cone(0.42f, 0.5f, Ruby, 4).At(0, AxleHeight + 0.3f, 0)
        + Rod(new(0, AxleHeight, -0.3f), new(0, AxleHeight, 0.75f), 0.1f, Iron);

    /// <summary>
    /// Only the bracketed blossom glows, tips by 30 degrees and is lifted; the stem and the fern
    /// stay upright on the ground.
    /// </summary>
    public static readonly Mesh Moonpetal = Cylinder(0.04f, 0.6f, Leaf, 4) + PlantProps.Fern(Leaf).Scaled(0.5f)
        + (Star(0.42f, 0.1f, Ice, 6).Mottled(0.1f) + Ball(0.13f, Gold, 6)).Glowing().Turned(30, 0, 0).At(0, 0.75f, 0);

    public static readonly Mesh Locket = (Torus(0.3f, 0.035f, Gold).Turned(90, 0, 0).At(0, 0.45f, 0)
        + Pillow(0.4f, 0.44f, 0.14f, Gold) + Gem(0.13f, 0.28f, Ruby).Glowing()).At(0, 0.6f, 0);

    /// <summary>
    /// The lift comes last, so it is neither scaled nor tipped and stays a full 0.6.
    /// </summary>
    public static readonly Mesh Cog = MachineProps.Cog(Gold).Scaled(0.45f).Turned(75, 0, 0).At(0, 0.6f, 0);

    public static readonly Mesh Spoon =
        (Cylinder(0.05f, 0.8f, Steel, 5) + Ball(0.2f, Steel).Scaled(1, 1.4f, 0.35f).At(0, 0.95f, 0)
        + Star(0.16f, 0.12f, Ruby, 4).At(0, 0.35f, 0)).Turned(0, 0, 20).At(0.2f, 0.3f, 0);

    /// <summary>
    /// Curios.Notice puts a collider of the same 1.4 width round this, so a wider board needs a
    /// wider box there. The sheet and the gem lie further along +z than the board, on the side that
    /// is turned to the reader.
    /// </summary>
    public static readonly Mesh Signpost = Cylinder(0.09f, 1.7f, Leather, 5) + Block(1.4f, 0.8f, 0.12f, Wood).At(0, 1.3f, 0.1f)
        + Block(0.7f, 0.55f, 0.03f, Cream).Turned(0, 0, 5).At(0, 1.3f, 0.17f) + Gem(0.05f, 0.08f, Ruby).At(0, 1.52f, 0.2f);

    public static readonly Template Sparkles = new(nameof(Sparkles), () =>
        Burst(26, 0.3f, [Gold, Cream, Ice])
            .Holding(new SceneObject("Chime").With(new AudioSource { Clip = Sounds.PickUp, PlayOnEnable = true })));

    /// <summary>
    /// At full force, motes fly at 6 to 14 and live 2 to 4 seconds; Sparkles, at 0.3, gets 1.8 to
    /// 4.2 and 0.6 to 1.2 seconds.
    /// </summary>
    public static readonly Template Confetti = new(nameof(Confetti), () => Burst(160, 1, [Gold, Ruby, Energy, Go, Pink]));

    private static readonly AnimationClip Spin = new AnimationClip(nameof(Spin), 9, ClipEnd.Loop)
        .TurnZ(AnimationClip.Self, (0, 0), (9, 360));

    /// <summary>
    /// Built lying flat, with spokes and points copied about the upright axis, then tipped as a
    /// whole by the last turn. That is why Spin turns it about z.
    /// </summary>
    private static readonly Mesh Wheel = (Torus(1.25f, 0.14f, Gold, 16) + Cylinder(0.42f, 0.36f, Orange).At(0, -0.18f, 0)
        + Block(0.1f, 0.1f, 1.2f, Cream).At(0, 0, 0.65f).Around(8) + Gem(0.26f, 0.6f, Ruby).Glowing()
        + Cone(0.24f, 0.6f, Gold, 4).Turned(90, 0, 0).At(0, 0, 1.3f).Mottled(0.1f).Glowing().Around(12)).Turned(90, 0, 0);

    /// <summary>The turning wheel, upright about its hub and facing +z.</summary>
    public static SceneObject Sunwheel(Vector3 hub) =>
        MeshView.Object(nameof(Sunwheel), Wheel, hub).With(new ClipPlayer { Initial = Spin });

    /// <summary>Something that a quest sends the player to pick up. It is there only while the quest is held.</summary>
    public static Template Find(QuestId quest, Mesh mesh) => new($"{quest}Find", () =>
    {
        // The clip plays on the model child, so the root with its trigger stays still while the
        // model turns and bobs.
        var find = new SceneObject("")
            .Holding(MeshView.Object("Model", mesh).With(new ClipPlayer { Initial = Hover }), Glitter(Gold));
        // The object needs a name before its components are added, since DestroyQuestObj must
        // point back at the whole find.
        return find.With(
            Script.Earshot(1),
            new QuestProgressiveC { questId = (int)quest, type = progressType.Trigger, effect = Sparkles },
            new DestroyQuestObj { dontHaveQuestId = (int)quest, questObject = find });
    });

    /// <summary>Rising motes, which draw the eye from afar.</summary>
    public static SceneObject Glitter(Color color, float width = 0.9f) => new SceneObject(nameof(Glitter)).With(
        new ParticleEmitter
        {
            Looping = true,
            Rate = 8 * width,
            Shape = EmitterShape.Volume(new Vector3(width, 0.3f, width), Vector3.UnitY),
            Life = (1.4f, 2.4f),
            Speed = (0.8f, 1.6f),
            Size = (0.14f, 0.28f),
            Colors = [color, color.Light(2)],
        },
        new WorldParticles());

    /// <summary>
    /// Force scales speed, gravity and life alike, but not the duration of 4. That equals the
    /// longest life at force 1, so a stronger burst needs a longer duration too.
    /// </summary>
    private static SceneObject Burst(int count, float force, Color[] colors) => new SceneObject("Burst").With(
        new ParticleEmitter
        {
            Bursts = [(0, count)],
            Shape = EmitterShape.Cone(Vector3.UnitY, 60),
            Speed = (6 * force, 14 * force),
            Drag = 1.2f,
            Gravity = 4 * force,
            Life = (2 * force, 4 * force),
            Size = (0.15f, 0.32f),
            Colors = colors,
        },
        new WorldParticles(),
        new DestroyObjectC { duration = 4 });
}
