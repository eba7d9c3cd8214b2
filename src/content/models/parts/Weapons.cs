/*
 * Builds hand-held things out of simple solids, placing each part by its height above or below the
 * grip. Shaft is the handle that several of them share, and the heads are set to overlap its upper
 * end. Parts are first joined in an easy pose, and the whole is then turned and moved into the
 * hand, so a part added outside those brackets would not follow.
 */
using static Spinhold.Content.Palette;
using static Spinhold.Engine.Solids;

namespace Spinhold.Content;

/// <summary>What figures hold: gripped at the origin and pointing up.</summary>
public static class Weapons
{
    /// <summary>
    /// Runs from -below up to length, so the hand stays at the origin whatever the two are.
    /// </summary>
    public static Mesh Shaft(Color color, float length, float below = 0.2f) =>
        Cylinder(0.042f, length + below, color, 5).At(0, -below, 0);

    /// <summary>
    /// The blade is turned before it is flattened, because the flattening acts along z. With the
    /// default sizes its tip is at 0.85 + 0.24 = 1.09.
    /// </summary>
    public static Mesh Sword(Color blade, Color hilt, float length = 0.85f, float width = 0.2f) =>
        Lathe(blade, 4, (width * 0.45f, 0.16f), (width * 0.55f, length), (0, length + width * 1.2f)).Turned(0, 45, 0)
            .Scaled(1, 1, 0.4f)
        + Block(width + 0.18f, 0.08f, 0.12f, hilt).At(0, 0.16f, 0) + Shaft(Leather, 0.14f, 0.16f)
        + Gem(0.08f, 0.14f, hilt).At(0, -0.19f, 0);

    public static Mesh Cutlass(Color blade, Color hilt) =>
        Extrude(0.05f, blade, (-0.06f, 0.14f), (-0.07f, 0.6f), (-0.2f, 1.05f), (0.1f, 0.86f), (0.17f, 0.58f), (0.07f, 0.14f))
        + Dome(0.17f, hilt, 6).Scaled(1, 0.6f, 1).At(0, 0.08f, 0);

    /// <summary>
    /// The head moves with the length: at 0.9 it is centred at 0.78 and the shaft ends at 1.02.
    /// </summary>
    public static Mesh Axe(Color metal, float length = 0.9f) => Shaft(Wood, length + 0.12f)
        + Extrude(0.07f, metal, (-0.08f, 0.08f), (0.14f, 0.1f), (0.34f, 0.26f), (0.43f, 0), (0.34f, -0.26f), (0.14f, -0.1f),
            (-0.08f, -0.08f))
            .Turned(0, -50, 0).At(0, length - 0.12f, 0);

    /// <summary>
    /// The head is turned about the shaft before it is raised; its middle at 1 hides the shaft's
    /// end at 0.95.
    /// </summary>
    public static Mesh Hammer(Color metal, Color band) => Shaft(Leather, 0.95f)
        + (Pillow(0.62f, 0.38f, 0.38f, metal) + Pillow(0.12f, 0.44f, 0.44f, band).At(0.24f, 0, 0).Paired()).Turned(0, -55, 0)
            .At(0, 1, 0)
        + Cone(0.1f, 0.2f, band, 4).At(0, 1.18f, 0);

    public static Mesh Club(Color wood) =>
        Lathe(wood, 6, (0, -0.18f), (0.06f, -0.18f), (0.07f, 0.2f), (0.2f, 0.72f), (0.15f, 0.92f), (0, 0.96f));

    public static Mesh Spear(Color shaft, Color tip) =>
        Shaft(shaft, 1.1f, 0.5f) + Gem(0.13f, 0.44f, tip).Scaled(1, 1, 0.5f).At(0, 1.2f, 0);

    /// <summary>
    /// The outline is the right half, starting and ending at x 0, so the mirrored halves meet to
    /// form the middle prong.
    /// </summary>
    public static Mesh Trident(Color shaft, Color tip) => Shaft(shaft, 0.95f, 0.5f)
        + Extrude(0.07f, tip, (0, 0), (0.18f, 0.04f), (0.27f, 0.2f), (0.24f, 0.52f), (0.15f, 0.2f), (0.06f, 0.15f),
            (0.08f, 0.38f), (0, 0.64f))
            .Paired().At(0, 0.86f, 0);

    /// <param name="top">Modelled about the origin.</param>
    public static Mesh Staff(Color shaft, Color socket, Mesh top) =>
        Shaft(shaft, 0.95f, 0.6f) + Cylinder(0.05f, 0.16f, socket, 6, 0.14f).At(0, 0.86f, 0) + top.At(0, 1.17f, 0);

    /// <summary>
    /// Modelled with a ball of radius 1 and scaled at the end, so spikes keep their proportion: at
    /// 0.2 they reach 0.3 from the centre.
    /// </summary>
    public static Mesh SpikedBall(Color metal, Color spikes, float radius = 0.2f)
    {
        var spike = Cone(0.3f, 0.7f, spikes, 4).At(0, 0.8f, 0);
        // One spike on top, four at 70 degrees from it, and four at 125, turned by 45 to fall
        // between those above.
        return (Ball(1, metal, 6) + spike + spike.Turned(70, 0, 0).Around(4) + spike.Turned(125, 45, 0).Around(4)).Scaled(radius);
    }

    /// <summary>Upright in the off hand, with its back turned outwards.</summary>
    public static Mesh Bow(Color wood)
    {
        var limb = Extrude(0.08f, wood,
            (0.07f, 0), (0.02f, 0.34f), (-0.2f, 0.64f), (-0.16f, 0.78f), (-0.28f, 0.64f), (-0.08f, 0.3f), (-0.05f, 0));
        // The lower limb is the upper one flipped. The string is 1.28 long, so it ends at y 0.64
        // and -0.64, where the limbs bend furthest back.
        return (limb + limb.Scaled(1, -1, 1) + Block(0.02f, 1.28f, 0.02f, Cream).At(-0.25f, 0, 0)).Turned(0, -150, 0);
    }

    public static Mesh Arrow(Color feathers) =>
        Cylinder(0.025f, 0.75f, Sand, 4).At(0, -0.25f, 0) + Cone(0.08f, 0.18f, Steel, 4).At(0, 0.48f, 0)
        + Gem(0.08f, 0.22f, feathers).At(0, -0.22f, 0);

    /// <summary>Its barrel points forward.</summary>
    public static Mesh Gun(Color metal, Color muzzle, float bore = 0.07f) =>
        (Cylinder(bore, 0.5f, metal, 6) + Cylinder(bore, 0.14f, muzzle, 6, bore + 0.06f).At(0, 0.44f, 0)
            + Disc(bore, Outline, 6).At(0, 0.585f, 0))
            .Turned(76, 0, 0).At(0, 0.08f, -0.1f);

    public static Mesh KiteShield(Color field, Color rim, Mesh emblem)
    {
        (float, float)[] outline = [(0, 0.38f), (0.3f, 0.3f), (0.28f, -0.1f), (0, -0.42f), (-0.28f, -0.1f), (-0.3f, 0.3f)];
        // The field is smaller but thicker than the rim, so its front is at z 0.05 against 0.03,
        // and the emblem goes just over it at 0.06.
        return (Extrude(0.06f, rim, outline) + Extrude(0.1f, field, outline).Scaled(0.78f, 0.8f, 1) + emblem.At(0, 0.02f, 0.06f))
            .Turned(-14, -24, -12).At(-0.02f, 0.04f, 0.14f);
    }

    /// <summary>
    /// Stacked lying flat, then tipped up so that the boss faces forward.
    /// </summary>
    public static Mesh Buckler(Color wood, Color metal) =>
        (Cylinder(0.3f, 0.06f, wood) + Torus(0.3f, 0.045f, metal, 8).At(0, 0.04f, 0) + Dome(0.1f, metal, 6).At(0, 0.06f, 0))
            .Turned(76, -28, 0).At(0, 0, 0.12f);
}
