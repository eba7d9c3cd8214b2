/*
 * Holds looks for the heroes of spells and sparks, each a property that builds a fresh FigureLook
 * and its meshes on every read. Parts are written inline, and the order of calls matters: scaling
 * and turning work about the origin, so they mostly come before the move, and Paired mirrors what
 * has been placed so far. Flame and Shard are shared shapes, used on heads and in hands alike.
 */
using static Spinhold.Content.Headgear;
using static Spinhold.Content.Outfits;
using static Spinhold.Content.Palette;
using static Spinhold.Content.Visages;
using static Spinhold.Content.Weapons;
using static Spinhold.Engine.Solids;

namespace Spinhold.Content;

/// <summary>The heroes who fight with spells and sparks.</summary>
internal static class Mages
{
    private static readonly Color Lilac = Color.Hex(0xD9B3FF);
    private static readonly Color Cocoa = Color.Hex(0xA8683F);
    /// <summary>
    /// Private to this class and not the same value as the Plum in HeroLooks (0x7A3368), so
    /// changing one leaves the other as it is.
    /// </summary>
    private static readonly Color Plum = Color.Hex(0x6B2D5C);

    /// <summary>
    /// Leg is empty, so the barrel that narrows to a point at -0.45 takes the place of legs.
    /// Roughened runs before Paired, which gives both lobes the same bumps in mirror image. The
    /// orbs circle about 0.87 from the axis (0.85 and 0.2 combined).
    /// </summary>
    public static FigureLook Mind => new()
    {
        Skin = Lilac, Shirt = Violet, HeadSize = 1.05f, Girth = 0.85f, LegLength = 1.35f, Leg = Mesh.Empty, Attack = FigureClips.Cast,
        Face = Eyes(Teal) + Smile(0.1f) + Cheeks(),
        Headgear = Ball(0.42f, Pink).Scaled(0.9f, 0.85f, 1.3f).Roughened(0.035f).At(0.25f, 0.54f, -0.04f).Paired().Mottled(0.1f)
            + Band(Gold, 0.28f, 0.12f) + (Spot(0, 0.34f, 0.36f, 0.3f, Gold) + Spot(0, 0.34f, 0.26f, 0.19f, Color.White, 2)
                + Spot(0, 0.34f, 0.12f, 0.16f, Teal, 3).Glowing()).At(0, 0, 0.1f),
        Outfit = Barrel(Violet, (0, -0.45f), (0.2f, -0.28f), (0.38f, -0.04f), (0.35f, 0.12f)) + Belt(Gold, Teal) + Collar(Gold, 0.08f),
        Cape = Cloak(Panel, 0.6f, 0.9f),
        Orbit = Ball(0.15f, Teal, 6).Mottled(0.25f).Glowing().At(0.85f, 1.05f, 0.2f).Around(3),
    };

    /// <summary>
    /// The flame in the off hand is scaled before its move, so the 0.1 lift is not shrunk with it.
    /// </summary>
    public static FigureLook Harm => new()
    {
        Skin = Danger, Shirt = Danger, Trousers = Plum, Boots = Outline.Lighter(0.15f), Girth = 0.9f, LegLength = 0.9f, Attack = FigureClips.Thrust,
        Face = Spot(0.2f, -0.01f, 0.25f, 0.27f, Gold).Glowing().Paired() + Eyes() + Brows(Plum, 22) + Fangs(),
        Headgear = Horns(Cream, 1.1f) + PointedEars(Danger, 0.3f) + Flame.At(0, 0.4f, 0.12f),
        Outfit = Belt(Outline.Lighter(0.15f), Gold) + Tail(Danger, 0.07f) + Gem(0.14f, 0.28f, Plum).At(0, 0.22f, -0.92f),
        Cape = Wings(Plum), Weapon = Trident(Plum, Gold), OffHand = Flame.Scaled(0.8f).At(0, 0.1f, 0),
    };

    /// <summary>
    /// The chest plate lies outside Badge, so it is set at ChestDepth by hand. The jet flame has a
    /// negative height to point down, which turns its faces inside out, hence TwoSided.
    /// </summary>
    public static FigureLook Harm2 => new()
    {
        Skin = Orange, Shirt = Orange, Sleeves = Iron, Gloves = Steel, Trousers = Iron, Boots = Orange, Girth = 1.15f, Attack = FigureClips.Shoot,
        Skull = Pillow(1.12f, 0.84f, 0.9f, Orange, 0.12f),
        Torso = Pillow(0.64f, 0.5f, 0.5f, Orange, 0.14f).At(0, 0.33f, 0) + Cylinder(0.24f, 0.16f, Iron).At(0, -0.06f, 0),
        Face = Pillow(0.86f, 0.56f, 0.2f, Night, 0.3f).At(0, -0.03f, 0.365f)
            + (Spot(0.2f, 0.02f, 0.16f, 0.24f, Energy, 3).Paired() + Smile(0.2f).Painted(Energy).At(0, 0.04f, 0.02f)).Glowing(),
        Headgear = (Cylinder(0.2f, 0.14f, Steel, 6).Turned(0, 0, -90).At(0.55f, 0, 0) + Antenna(Iron, Energy).Turned(0, 0, -18).At(0.36f, 0.4f, 0)).Paired()
            + Block(0.22f, 0.06f, 0.8f, Cream).At(0, 0.42f, 0),
        Outfit = Badge(Extrude(0.04f, Gold, (0.06f, 0.17f), (-0.1f, -0.03f), (-0.01f, -0.03f), (-0.06f, -0.17f), (0.1f, 0.04f), (0.01f, 0.04f)).Glowing())
            + Block(0.34f, 0.36f, 0.02f, Night).At(0, 0.33f, ChestDepth)
            + (Cylinder(0.13f, 0.45f, Steel, 6) + Cone(0.1f, -0.25f, Energy, 5).TwoSided().Glowing()).At(0.15f, 0.12f, -0.34f).Paired(),
        Shoulder = Pauldron(Steel, Iron), OffHand = Gun(Steel, Energy, 0.16f),
    };

    /// <summary>
    /// In the initializer the left Skin is the look's member and the right one the imported colour,
    /// since the object being built is not in scope there.
    /// </summary>
    public static FigureLook Crystal => new()
    {
        Skin = Skin.Lighter(0.3f), Shirt = Energy, Sleeves = Ice, Trousers = Ice, Boots = Ice, Girth = 0.85f, LegLength = 1.1f, Attack = FigureClips.Cast,
        Face = Eyes(Energy) + Smile(0.12f) + Cheeks(),
        Headgear = Hair(Ice, 0.75f) + Gem(0.17f, 0.85f, Ice, 5).Turned(0, 0, 8).At(0.54f, -0.26f, 0.2f).Paired()
            + (Shard(0.62f).At(0, 0.66f, 0.34f) + Shard(0.44f).Turned(0, 0, -28).At(0.27f, 0.6f, 0.32f).Paired()),
        Outfit = Skirt(Energy, Color.White, 0.44f, 0.72f) + Belt(Color.White, Blue) + Collar(Color.White, 0.08f),
        Shoulder = Ball(0.15f, Color.White, 6).At(0.04f, 0, 0),
        Weapon = Staff(Color.White, Blue, Shard(0.62f).Scaled(1.4f, 1, 1.4f).At(0, 0.1f, 0) + Shard(0.3f).Turned(40, 0, 0).At(0, -0.08f, 0.16f).Around(3)),
    };

    /// <summary>
    /// The staff is moved before it is turned, so the small offset swings round with the tilt.
    /// </summary>
    public static FigureLook Wizard => new()
    {
        Shirt = Blue, Attack = FigureClips.Cast, HeadSize = 0.96f,
        Face = Eyes() + Brows(Color.White, -12) + Nose(Skin.Shade(0.6f), 0.1f) + Beard(Color.White, 0.62f) + Moustache(Steel).At(0, 0, 0.05f),
        Headgear = Pillow(1.08f, 0.7f, 0.56f, Color.White).At(0, -0.04f, -0.24f) + PointedHat(Blue, Gold) + Star(0.15f, 0.04f, Gold).Turned(-34, 0, 0).At(0, 0.82f, 0.31f).Glowing(),
        Outfit = Skirt(Blue, Gold, 0.38f) + Belt(Leather),
        Cape = Cloak(Raised),
        Weapon = Staff(Wood, Wood, Ball(0.17f, Orange, 6).Mottled(0.3f).Glowing() + Torus(0.25f, 0.045f, Gold, 8).Turned(90, 0, 0)).At(0.04f, -0.08f, 0.04f).Turned(8, 0, -8),
    };

    /// <summary>
    /// Each book half spans 0 to 0.34 in X, putting the spine on the axis; turning it 22 degrees
    /// before Paired opens the book, and the last turn tips it as a whole. The cap's board reaches
    /// 0.71 sideways after its 45 degree turn, just past the tassel at 0.66.
    /// </summary>
    public static FigureLook Reader => new()
    {
        Size = 0.94f, Skin = Cocoa, Shirt = Gold, Sleeves = Cream, Trousers = Cream, Boots = Plum, Girth = 0.9f, HeadSize = 1.05f, Attack = FigureClips.Cast,
        Face = Spectacles(Ruby) + Eyes(Wood) + Smile(0.14f).At(0, -0.04f, 0),
        Headgear = Hair(Plum, 0.25f).At(0, 0.03f, 0) + Ball(0.3f, Plum, 7).At(0.7f, 0.14f, -0.1f).Paired()
            + (Cylinder(0.4f, 0.16f, Panel) + Block(1, 0.06f, 1, Raised).Turned(0, 45, 0).At(0, 0.18f, 0) + Cone(0.07f, 0.3f, Gold, 5).At(-0.66f, -0.12f, 0.06f)
                + Ball(0.06f, Gold, 4).At(0, 0.23f, 0)).Turned(-6, 0, 8).At(0, 0.52f, 0),
        Outfit = Skirt(Raised, Cream, 0.18f, 0.5f) + Badge(Extrude(0.06f, Ruby, (0, 0.1f), (0.15f, 0.18f), (0.15f, 0.02f)).Paired())
            + Pillow(0.5f, 0.5f, 0.24f, Wood).At(0, 0.3f, -0.34f),
        Weapon = Shaft(Gold, 0.3f) + Extrude(0.04f, Cream, (0, 0.2f), (0.17f, 0.45f), (0.2f, 0.8f), (0.06f, 1.1f), (-0.1f, 0.8f), (-0.12f, 0.45f)).Painted(face => face.Center.Y > 0.72f ? Teal : Cream),
        OffHand = (Block(0.34f, 0.48f, 0.05f, Teal.Shade()).At(0.17f, 0, 0) + Block(0.3f, 0.42f, 0.07f, Cream).At(0.15f, 0, -0.05f)
            + Star(0.09f, 0.02f, Gold, 4).At(0.18f, 0, 0.03f)).Turned(0, 22, 0).Paired().Turned(12, -15, -14).At(0, 0.14f, 0.18f),
    };

    /// <summary>
    /// The bend shifts X by 0.3 times the height squared: nothing at the base, about 0.09 at the
    /// tip of 0.56. It leaves heights alone, so the blend painted afterwards still runs by height,
    /// from gold to orange at a third of a unit.
    /// </summary>
    private static Mesh Flame =>
        Lathe(Orange, 6, (0, 0), (0.17f, 0.06f), (0.2f, 0.18f), (0.09f, 0.36f), (0, 0.56f)).Bent(point => point with { X = point.X + point.Y * point.Y * 0.3f })
            .Painted(face => Color.Lerp(Gold, Orange, face.Center.Y * 3)).Glowing();

    /// <summary>
    /// Width follows length, so Shard(0.62) gets 0.136 and shards of different sizes keep the same
    /// proportions.
    /// </summary>
    private static Mesh Shard(float length) => Gem(length * 0.22f, length, Teal.Lighter(0.3f), 5).Mottled(0.4f).Glowing();
}
