/*
 * Turns a look into a tree of named joints that the clips move. Shape makes the meshes once for
 * each look, near and far versions alike, and Build hangs them on fresh joints each time, so
 * figures of one look share meshes but not poses. Head, arms and cape hang from the torso, and
 * torso, legs and orbit from the body. Build places the joints with the same proportions by which
 * Shape stretches the meshes, so the two must change together.
 */
using System.Runtime.CompilerServices;
using static Spinhold.Engine.Solids;

namespace Spinhold.Content;

/// <summary>Builds a jointed figure from its look, with its feet at the origin and all its joints below its one child.</summary>
public static class Figures
{
    public const float Hip = 0.44f;

    public static readonly Vector3 Hand = new(0.2f, -0.27f, 0.16f);

    // From this distance on a limb is drawn in a plainer look, whose surface strays from its own by no more than the error:
    // about three pixels of the default window there.
    private const float FarFrom = 12, FarError = 0.05f;

    private const float HeadScale = 0.84f;
    private const float TorsoHeight = 0.6f;

    /// <summary>
    /// Finds a look by reference, not by its values: an equal look made anew gets meshes of its
    /// own. An entry does not keep its look alive.
    /// </summary>
    private static readonly ConditionalWeakTable<FigureLook, Limbs> Made = [];

    /// <summary>The figure without animation; <see cref="FigureAnimators"/> has that.</summary>
    public static SceneObject Build(FigureLook look)
    {
        var limbs = Made.GetValue(look, Shape);
        var (hip, chest) = (Hip * look.LegLength, TorsoHeight * look.TorsoLength);
        var shoulder = new Vector3(0.3f * look.Girth, chest - 0.12f, 0);
        var (hand, mirror) = (Hand * look.ArmSize, new Vector3(-1, 1, 1));

        // The head turns back by the stoop and 4 degrees more, so a figure that leans forward
        // still looks ahead.
        var torso = Joint(Joints.Torso, limbs.Torso, new(0, hip, 0), new(look.Stoop, 0, 0)).Holding(
            Joint(Joints.Head, limbs.Head, new(0, chest - 0.04f, 0), new(-look.Stoop - 4, 0, 0)),
            Joint(Joints.ArmR, limbs.ArmR, shoulder).Holding(Joint(Joints.Weapon, limbs.Weapon, hand, new(10, 0, -16))),
            Joint(Joints.ArmL, limbs.ArmL, shoulder * mirror)
                .Holding(Joint(Joints.OffHand, limbs.OffHand, hand * mirror, new(10, 0, 16))),
            Joint(Joints.Cape, limbs.Cape, new(0, chest - 0.08f, -0.22f * look.Girth)));
        // The legs hang from the body, so a leaning torso leaves them in place. The body's origin
        // is at the feet, which makes the whole figure tip about them.
        var body = Joint(Joints.Body, default, default).Holding(
            torso,
            Joint(Joints.LegR, limbs.LegR, new(0.16f * look.Girth, hip, 0)),
            Joint(Joints.LegL, limbs.LegL, new(-0.16f * look.Girth, hip, 0)),
            Joint(Joints.Orbit, limbs.Orbit, default));
        // Only the body is scaled, not the model above it, so the shadow there has to reckon with
        // the size itself.
        body.Transform.LocalScale = new Vector3(look.Size);
        if (look.Orbit is not null) body.Find(Joints.Orbit)!.Add(new ClipPlayer { Initial = FigureClips.Circling });
        return new SceneObject("Model").With(new BlobShadow { Radius = 0.72f * look.Size * MathF.Sqrt(look.Girth) })
            .Holding(body);
    }

    private static SceneObject Joint(string name, Limb limb, Vector3 position, Vector3 angles = default)
    {
        var joint = new SceneObject(name, new Transform { LocalPosition = position, LocalEulerAngles = angles });
        // A joint without a mesh is still made, only without a view, so that it can be found by
        // name.
        return limb.Near is { Faces.Count: > 0 } near
            ? joint.With(new MeshView { Mesh = near, Far = limb.Far, FarFrom = FarFrom })
            : joint;
    }

    private static Limbs Shape(FigureLook look)
    {
        // The skull reaches 0.44 below its middle, so this lift puts its base on the neck joint.
        // Scaling comes after it and so keeps the base there.
        var head = ((look.Skull ?? Visages.Skull(look.Skin)) + look.Face + look.Headgear).At(0, 0.44f, 0)
            .Scaled(HeadScale * look.HeadSize).WithoutBuried();
        var torso = ((look.Torso ?? UsualTorso(look)) + look.Outfit)
            .Scaled(look.Girth, look.TorsoLength, look.Girth).WithoutBuried();
        var arm = ((look.Arm ?? UsualArm(look)) + look.Shoulder).Scaled(look.ArmSize).WithoutBuried();
        // Legs thicken by the root of the girth only: a girth of 1.44 makes them 1.2 times as
        // thick.
        var leg = (look.Leg ?? UsualLeg(look))
            .Scaled(MathF.Sqrt(look.Girth), look.LegLength, MathF.Sqrt(look.Girth)).WithoutBuried();
        // The order sets the indices of the far meshes below. The error is divided by the size
        // because the body is scaled later: at size 2, 0.025 here becomes 0.05. Each pass writes
        // only its own slot, so no lock is needed. Where nothing plainer comes out, the slot stays
        // null.
        Mesh?[] near = [head, torso, arm, leg, look.Weapon, look.OffHand, look.Cape, look.Orbit];
        var far = new Mesh?[near.Length];
        // Together a look's parts take a few milliseconds to make plainer, so each is given a thread of its own.
        Parallel.For(0, near.Length, i =>
            far[i] = near[i]?.Simplified(FarError / look.Size) is var plain && plain != near[i] ? plain : null);
        // The arguments go by position and share one type, so the compiler would not notice two
        // that were swapped.
        return new Limbs(
            new(head, far[0]), new(torso, far[1]),
            new(arm, far[2]), Mirrored(arm, far[2]), new(leg, far[3]), Mirrored(leg, far[3]),
            new(look.Weapon, far[4]), new(look.OffHand, far[5]), new(look.Cape, far[6]), new(look.Orbit, far[7]));

        static Limb Mirrored(Mesh near, Mesh? far) => new(near.Scaled(-1, 1, 1), far?.Scaled(-1, 1, 1));
    }

    private static Mesh UsualTorso(FigureLook look) =>
        Outfits.Barrel(look.Trousers, (0, -0.06f), (0.28f, -0.06f), (0.335f, 0.1f))
        + Outfits.Barrel(look.Shirt, (0.335f, 0.1f), (0.335f, 0.42f), (0.24f, TorsoHeight), (0, TorsoHeight));

    /// <summary>
    /// The rod starts a little behind the shoulder and stops at 0.8 of the way to the hand. The gap
    /// left is about 0.07, which the ball of 0.125 covers.
    /// </summary>
    private static Mesh UsualArm(FigureLook look) =>
        Rod(Hand * -0.15f, Hand * 0.8f, 0.115f, look.Sleeves ?? look.Shirt, 0.1f, 6)
        + Ball(0.125f, look.Gloves ?? look.Skin, 6).At(Hand);

    /// <summary>
    /// The boot is 0.2 high and its middle is 0.1 above the end of the leg, so its sole is on the
    /// ground.
    /// </summary>
    private static Mesh UsualLeg(FigureLook look) =>
        Cylinder(0.11f, 0.3f, look.Trousers, 6, 0.135f).At(0, -0.28f, 0)
        + Pillow(0.25f, 0.2f, 0.36f, look.Boots, 0.3f).At(0, 0.1f - Hip, 0.05f);

    private sealed record Limbs(
        Limb Head, Limb Torso, Limb ArmR, Limb ArmL, Limb LegR, Limb LegL, Limb Weapon, Limb OffHand, Limb Cape, Limb Orbit);

    /// <summary>A limb's mesh, and its plainer look for afar.</summary>
    private readonly record struct Limb(Mesh? Near, Mesh? Far);
}
