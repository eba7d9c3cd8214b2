/*
 * Builds water plants, boats, a lighthouse, a hut on stilts and a bridge from joined solids. The
 * boat and the lighthouse take a far flag that picks cheaper solids with nearly the same measures,
 * so both looks must be changed together. Wreck, Lighthouse and StiltHut borrow finished props
 * from other builders. Only Bridge computes its layout from a given size.
 */
using static Spinhold.Content.Palette;
using static Spinhold.Engine.Solids;

namespace Spinhold.Content;

/// <summary>
/// What floats, what stands by the shore and what crosses over. Those that are seen from afar have a plainer look for
/// there, which keeps their outline.
/// </summary>
public static class WaterProps
{
    /// <summary>
    /// The pads lie at y 0.04, just above the surface. One tilted petal is repeated four times to
    /// make the flower.
    /// </summary>
    public static Mesh LilyPads() => Disc(0.6f, Leaf, 7).At(0, 0.04f, 0) + Disc(0.38f, Grass, 6).At(0.9f, 0.04f, 0.5f)
        + Gem(0.1f, 0.36f, Pink, 3).Turned(50, 0, 0).At(0, 0.16f, 0.12f).Around(4);

    /// <summary>
    /// Around(3) covers the stem and its head, while the tuft is added afterwards and stays single
    /// in the middle.
    /// </summary>
    public static Mesh Reeds() =>
        (Rod(new(0, 0, 0.15f), new(0, 1.1f, 0.3f), 0.05f, Leaf, 0.02f, 3) + Gem(0.08f, 0.4f, Leather, 3).At(0, 1.05f, 0.3f))
        .Around(3) + PlantProps.Tuft(Grass).Scaled(2);

    /// <summary>
    /// Squeezing a disc along x makes a thin streak: 0.7 * 0.12 leaves a half-width of about 0.08
    /// against a half-length of 0.7.
    /// </summary>
    public static Mesh Ripple(Color color) => Disc(0.7f, color, 6).Scaled(0.12f, 1, 1).At(0, 0.03f, 0).Glowing()
        + Disc(0.4f, color, 6).Scaled(0.18f, 1, 1).At(0.35f, 0.03f, 0.5f).Glowing();

    /// <summary>
    /// The star is built upright, so it is turned 90 degrees to lie flat.
    /// </summary>
    public static Mesh Starfish(Color color) => Star(0.3f, 0.1f, color).Turned(90, 0, 0).At(0, 0.03f, 0);

    /// <summary>
    /// The gem sits just past the branch's end, at y 0.85 against 0.8, and so caps it before both
    /// are repeated.
    /// </summary>
    public static Mesh Coral(Color color) => Cylinder(0.22f, 1.1f, color, 5, 0.14f)
        + (Rod(new(0, 0.2f, 0), new(0, 0.8f, 0.55f), 0.16f, color, 0.12f, 4) + Gem(0.2f, 0.3f, color.Light()).At(0, 0.85f, 0.58f))
            .Around(4);

    /// <summary>Lying along x; afar, with fewer sides, and sails of sheets that are seen from both sides.</summary>
    public static Mesh Boat(Color sail, bool far = false)
    {
        // The profile climbs the outside to the rim at 0.5, then goes back down to a floor at 0.2,
        // leaving the hull hollow. Stretching x by 2.1 turns the round bowl into a boat.
        return Lathe(Wood, far ? 6 : 8, (0.55f, -0.1f), (0.8f, 0.5f), (0.68f, 0.5f), (0.55f, 0.2f), (0, 0.2f)).Scaled(2.1f, 1, 1)
            + (far ? Lathe(Leather, 3, (0.06f, 0.2f), (0.06f, 2.4f), (0, 2.4f)) : Cylinder(0.06f, 2.4f, Leather, 4))
            + Sail(sail, (0.1f, 0.75f), (0.1f, 2.3f), (1.3f, 0.75f)) + Sail(Cream, (-0.1f, 0.75f), (-0.1f, 2), (-0.9f, 0.75f));

        // A pane is a flat sheet, so it needs TwoSided to show from behind; the near sail has real
        // thickness.
        Mesh Sail(Color cloth, params (float X, float Y)[] outline) => far
            ? Pane(cloth, outline).TwoSided()
            : Extrude(0.05f, cloth, outline);
    }

    public static Mesh Wreck() =>
        Boat(Night).Scaled(1.9f).Turned(14, 10, 8) + RuinProps.Chest().At(1.6f, 0, 2) + CampProps.Barrel().At(-2, 0, 1.9f);

    /// <summary>Afar, the striped tower is of one piece, and the rest has fewer sides.</summary>
    public static Mesh Lighthouse(bool far = false) => RockProps.Boulder(Stone).Scaled(2.4f, 0.7f, 2.4f)
        + (far ? Lathe(Ruby, 8, [.. Enumerable.Range(0, 5).Select(i => (1.3f - i * 0.12f, 0.3f + i * 0.8f))])
                .Painted(face => (int)((face.Center.Y - 0.3f) / 0.8f) % 2 == 0 ? Ruby : Cream)
            : Mesh.Join(Enumerable.Range(0, 4).Select(i =>
                Cylinder(1.3f - i * 0.12f, 0.8f, i % 2 == 0 ? Ruby : Cream, 8, 1.18f - i * 0.12f).At(0, 0.3f + i * 0.8f, 0))))
        + Cylinder(1.15f, 0.15f, Panel, far ? 6 : 8).At(0, 3.5f, 0)
        + (far ? Lathe(Gold, 6, (0.6f, 0), (0.6f, 0.7f)) : Cylinder(0.6f, 0.7f, Gold, 6)).Glowing().At(0, 3.6f, 0)
        + Cone(0.9f, 0.7f, Ruby, far ? 6 : 8).At(0, 4.3f, 0)
        + TownProps.Door(Panel, far).Turned(-8, 0, 0).At(0, 0.5f, 1.2f);

    /// <summary>
    /// The deck is 0.2 thick around y 0.9, so its top is at 1, where the hut and door start. The
    /// ramp, 1.5 long at 35 degrees, spans about 0.86 in height, from near the ground to the deck.
    /// </summary>
    public static Mesh StiltHut(Color thatch) =>
        Cylinder(0.14f, 1, Leather, 4).At(1.4f, 0, 1.4f).Around(4) + Block(3.4f, 0.2f, 3.4f, Wood).At(0, 0.9f, 0)
        + Cylinder(1.3f, 1.6f, Sand).At(0, 1, 0)
        + (Cone(2, 1.2f, thatch).At(0, 2.4f, 0) + Cone(1.2f, 1.1f, thatch.Light(0.5f)).At(0, 3, 0)).Mottled(0.08f)
        + TownProps.Door(Night).At(0, 1, 1.2f) + Block(1, 0.12f, 1.5f, Wood.Light(0.5f)).Turned(35, 0, 0).At(0, 0.45f, 2.3f);

    /// <summary>Along z and centred, with its deck just above the origin, and railed from end to end.</summary>
    public static Mesh Bridge(float length, float width, Color deck, Color rails)
    {
        // Rounding down keeps the spacing at 0.7 or more, wider than a plank's 0.62, so gaps
        // remain. A length of 10 gives 14 planks about 0.71 apart; below 0.7 there are none.
        var planks = (int)(length / 0.7f);
        // Half of one side: a post at the middle, a long one reaching down to -9 near the end, and
        // a handrail between. The length must exceed 2, or the end post reaches or passes the
        // middle.
        var rail = Cylinder(0.17f, 1.1f, rails, 5) + Cylinder(0.22f, 10.2f, rails, 5).At(0, -9, length / 2 - 1)
            + Gem(0.26f, 0.4f, Gold).At(0, 1.35f, length / 2 - 1)
            + Rod(new(0, 0.85f, 0), new(0, 0.95f, length / 2 - 1), 0.08f, deck.Light(), sides: 4);
        // Remainders vary the planks in a fixed pattern: widths cycle through three sizes and
        // tints through five. Paired puts the half rail on both sides, and the half turn of
        // Around(2) fills the other end.
        return Mesh.Join(Enumerable.Range(0, planks)
            .Select(i => Block(width + i % 3 * 0.14f, 0.2f, 0.62f, deck.Light(i * 7 % 5 * 0.15f))
                .At(0, -0.06f, (i + 0.5f) * length / planks - length / 2)))
            + Block(width - 0.6f, 0.3f, length, rails.Shade()).At(0, -0.3f, 0) + rail.At(width / 2, 0, 0).Paired().Around(2);
    }
}
