/*
 * Makes the features of a face as meshes that callers join with +. Flat ones go through Spot or
 * Mark, which set them at Front plus a number of layers, so overlapping pieces need different
 * layer numbers to keep out of each other's plane. Solid ones, such as noses and beards, carry
 * their own depth. Nothing is stored between calls.
 */
using static Spinhold.Content.Palette;
using static Spinhold.Engine.Solids;

namespace Spinhold.Content;

/// <summary>Faces and their features, in head space.</summary>
public static class Visages
{
    /// <summary>The plane of the face.</summary>
    public const float Front = 0.452f;

    /// <summary>
    /// Layer 1 lies at z 0.46 and layer 4 at 0.484.
    /// </summary>
    private const float Layer = 0.008f;

    /// <summary>
    /// Built anew at each read, so keep the result if it is needed often.
    /// </summary>
    public static Mesh Friendly => Eyes() + Smile() + Cheeks();

    /// <summary>
    /// Its depth of 0.9 puts the face at z 0.45, just behind Front; change the two together.
    /// </summary>
    public static Mesh Skull(Color skin) => Pillow(1, 0.88f, 0.9f, skin, 0.18f);

    /// <summary>A flat oval on the face; a higher layer lies over a lower one.</summary>
    public static Mesh Spot(float x, float y, float width, float height, Color color, int layer = 1) =>
        Disc(0.54f, color, 8).Turned(90, 0, 0).Scaled(width, height, 1).At(x, y, Front + layer * Layer);

    /// <summary>A flat convex shape on the face.</summary>
    public static Mesh Mark(Color color, int layer, params (float X, float Y)[] corners) =>
        new(Sheet(color, [.. corners.Select(corner => new Vector3(corner.X, corner.Y, Front + layer * Layer))]).Faces
            .Select(face => face.Facing(Vector3.UnitZ)));

    /// <summary>One dark eye with a glint, and a coloured iris if wanted.</summary>
    public static Mesh Eye(float x, float y, Color? iris = null) =>
        Spot(x, y, 0.16f, 0.23f, Outline, 2) + (iris is { } color ? Spot(x, y - 0.045f, 0.105f, 0.105f, color, 3) : Mesh.Empty)
        + Spot(x + 0.025f, y + 0.05f, 0.065f, 0.075f, Color.White, 4).Glowing();

    /// <summary>
    /// Placed twice, not mirrored, so both glints sit on the same side: at x 0.225 and -0.175.
    /// </summary>
    public static Mesh Eyes(Color? iris = null) => Eye(0.2f, -0.02f, iris) + Eye(-0.2f, -0.02f, iris);

    public static Mesh GlowingEyes(Color color) =>
        Mark(color, 3, (0.08f, -0.08f), (0.27f, -0.1f), (0.32f, 0.1f), (0.09f, 0.02f)).Glowing().Paired();

    /// <summary>Shut in a smile.</summary>
    public static Mesh HappyEyes() =>
        Mark(Outline, 2, (0, 0.07f), (0.1f, -0.02f), (0.07f, -0.05f), (0, 0.015f)).Paired().At(0.2f, 0, 0).Paired();

    /// <param name="slant">Degrees; positive is fierce, negative worried.</param>
    public static Mesh Brows(Color color, float slant = 14) =>
        Block(0.22f, 0.065f, 0.05f, color).Turned(0, 0, slant).At(0.2f, 0.14f, 0.47f).Paired();

    public static Mesh Cheeks() => Spot(0.275f, -0.185f, 0.13f, 0.075f, Pink).Paired();

    /// <summary>
    /// Only the width scales, not the height. Layer 1 leaves the layers above free for teeth.
    /// </summary>
    public static Mesh Smile(float width = 0.18f) =>
        Mark(Ruby.Darker(0.45f), 1,
            (-width / 2, -0.17f), (width / 2, -0.17f), (width / 3, -0.25f), (0, -0.27f), (-width / 3, -0.25f));

    /// <summary>
    /// The teeth are fixed in size and fit inside a mouth 0.34 wide; a narrower one would let them
    /// stick out.
    /// </summary>
    public static Mesh Grin() =>
        Smile(0.34f) + Mark(Color.White, 2, (-0.14f, -0.18f), (0.14f, -0.18f), (0.12f, -0.22f), (-0.12f, -0.22f));

    /// <summary>
    /// The fangs end at y -0.29, a little below the mouth's lowest point at -0.27.
    /// </summary>
    public static Mesh Fangs() => Smile(0.34f) + Mark(Color.White, 2, (0.05f, -0.17f), (0.15f, -0.17f), (0.1f, -0.29f)).Paired();

    public static Mesh Tusks() => Rod(new(0.2f, -0.3f, 0.44f), new(0.27f, -0.06f, 0.56f), 0.065f, Cream, 0).Paired();

    public static Mesh Nose(Color color, float size = 0.09f) => Ball(size, color, 6).At(0, -0.1f, 0.47f);

    /// <summary>
    /// The muzzle reaches z 0.63 and the nose 0.67, so the nose stands out by 0.04.
    /// </summary>
    public static Mesh Snout(Color color) =>
        Pillow(0.42f, 0.26f, 0.3f, color, 0.3f).At(0, -0.25f, 0.48f) + Pillow(0.16f, 0.1f, 0.1f, Outline).At(0, -0.15f, 0.62f);

    public static Mesh Moustache(Color color) =>
        Extrude(0.1f, color, (0, -0.14f), (0.16f, -0.13f), (0.3f, -0.2f), (0.42f, -0.1f), (0.38f, -0.27f), (0.2f, -0.31f),
            (0, -0.23f))
            .At(0, 0, 0.5f).Paired();

    /// <summary>
    /// Length moves only the lower points: at 0.5 the tip is at y -0.8, while the upper edge stays
    /// on the face.
    /// </summary>
    public static Mesh Beard(Color color, float length) =>
        Lathe(color, 6, (0, -0.3f - length), (0.36f, -0.3f - length * 0.4f), (0.52f, -0.26f), (0.5f, -0.17f), (0, -0.24f))
            .Scaled(1, 1, 0.62f).At(0, 0, 0.26f);

    /// <summary>
    /// The lens is on layer 1, so the eyes, on layers 2 to 4, show in front of it.
    /// </summary>
    public static Mesh Spectacles(Color rim) =>
        (Torus(0.18f, 0.03f, rim, 8, 3).Turned(90, 0, 0).At(0.21f, -0.02f, 0.5f) + Spot(0.21f, -0.02f, 0.33f, 0.33f, Color.White))
            .Paired();
}
