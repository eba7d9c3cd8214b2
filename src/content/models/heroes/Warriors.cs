/*
 * Holds looks for heroes who fight with steel, fists or plain arms, each a property that builds a
 * new FigureLook on every read. An initializer sets colours and proportions as well as meshes, and
 * what it leaves out keeps FigureLook's default. Meshes are summed with +, and calls such as At or
 * Paired bind to the term or bracket just before them, so moving a bracket changes which parts are
 * placed or mirrored. Glove and Brim are shapes that one hero each uses twice.
 */
using static Spinhold.Content.Headgear;
using static Spinhold.Content.Outfits;
using static Spinhold.Content.Palette;
using static Spinhold.Content.Visages;
using static Spinhold.Content.Weapons;
using static Spinhold.Engine.Solids;

namespace Spinhold.Content;

/// <summary>The heroes who fight with steel or fists.</summary>
internal static class Warriors
{
    private static readonly Color Indigo = Color.Hex(0x5B43C9);
    /// <summary>
    /// Darker than the Obsidian of HeroLooks (0x443D70) and separate from it; Shadow, Real, Fighter
    /// and Boss in this class share it.
    /// </summary>
    private static readonly Color Obsidian = Color.Hex(0x3B3560);
    private static readonly Color Tan = Color.Hex(0xC98552);

    /// <summary>
    /// The dome is squashed to half height before the lift, so the 0.38 itself is not halved.
    /// </summary>
    public static FigureLook Shadow => new()
    {
        Shirt = Indigo, Trousers = Panel, Boots = Obsidian, Gloves = Obsidian, Girth = 0.92f,
        Skull = Skull(Indigo) + Dome(0.46f, Indigo).Scaled(1, 0.5f, 0.9f).At(0, 0.38f, 0),
        Face = Pillow(0.8f, 0.34f, 0.2f, Skin, 0.3f).At(0, 0, 0.36f) + Eyes(Violet) + Brows(Outline, 16),
        Headgear = Band(Ruby, 0.27f, 0.16f) + Knot(Ruby) + Star(0.15f, 0.05f, Steel, 4, 0.4f).At(0, 0.29f, 0.55f),
        Outfit = Belt(Ruby, Gold) + Collar(Ruby) + Sash(Obsidian),
        Cape = Scarf(Ruby),
        Weapon = Sword(Steel, Gold, 0.6f, 0.17f), OffHand = Sword(Steel, Gold, 0.42f, 0.15f),
    };

    /// <summary>
    /// The torso is moved before it is painted, so the 0.12 limit applies to the placed belly:
    /// faces centred below it take the trousers' orange. The pan's profile climbs the outer wall to
    /// 0.1 and returns inside to 0.04, with the egg white at 0.05 just clear of that floor; the 90
    /// degree turn then makes it face forwards on its handle.
    /// </summary>
    public static FigureLook Fatter => new()
    {
        Shirt = Cream, Trousers = Orange, Girth = 1.6f, TorsoLength = 1.25f, LegLength = 0.7f, ArmSize = 1.15f,
        Torso = Ball(0.37f, Cream, 10).Scaled(1, 1.05f, 0.9f).At(0, 0.27f, 0.02f).Painted(face => face.Center.Y < 0.12f ? Orange : Cream),
        Face = HappyEyes() + Nose(Danger.Lighter(0.3f), 0.1f) + Moustache(Leather) + Brows(Leather, -8),
        Headgear = Cylinder(0.46f, 0.34f, Color.White).At(0, 0.34f, 0) + Ball(0.3f, Color.White, 6).At(0, 0.82f, 0.3f).Around(5)
            + Ball(0.34f, Color.White, 6).At(0, 0.92f, 0),
        Outfit = Torus(0.2f, 0.07f, Ruby, 8).At(0, 0.57f, 0.02f) + (Gem(0.035f, 0.07f, Gold).At(0.08f, 0.4f, 0.33f) + Gem(0.035f, 0.07f, Gold).At(0.08f, 0.26f, 0.35f)).Paired(),
        Weapon = Shaft(Wood, 0.45f) + (Lathe(Iron, 10, (0, 0), (0.28f, 0), (0.37f, 0.1f), (0.32f, 0.1f), (0.27f, 0.04f), (0, 0.04f))
            + Disc(0.2f, Color.White, 7).At(0, 0.05f, 0) + Dome(0.09f, Gold, 6).At(0.02f, 0.05f, 0)).Turned(90, 0, 0).At(0, 0.75f, -0.04f),
        OffHand = Shaft(Cream, 0.25f) + Ball(0.19f, Wood, 6).Scaled(1, 1.35f, 1).At(0, 0.42f, 0),
    };

    /// <summary>
    /// The cheek guard outline covers +X only and is mirrored after its move; gem and neck guard
    /// lie on the centre line, so they stay outside Paired.
    /// </summary>
    public static FigureLook Knight => new()
    {
        Shirt = Steel, Sleeves = Iron, Gloves = Steel, Trousers = Iron, Boots = Steel, Girth = 1.1f,
        Face = Eyes(Blue) + Smile(0.14f),
        Headgear = Helmet(Steel, Gold) + Plume(Blue) + Pillow(1.14f, 0.72f, 0.8f, Steel).At(0, -0.08f, -0.14f)
            + Extrude(0.2f, Steel, (0.36f, 0.22f), (0.57f, 0.22f), (0.55f, -0.3f), (0.26f, -0.46f), (0.37f, -0.2f)).At(0, 0, 0.36f).Paired()
            + Gem(0.09f, 0.36f, Gold).At(0, 0.24f, 0.6f),
        Outfit = Bib(Blue, 0.66f) + Belt(Leather, Gold),
        Shoulder = Pauldron(Steel, Gold), Cape = Cloak(Blue),
        Weapon = Sword(Steel, Gold), OffHand = Shield(Blue, Gold, Star(0.15f, 0.04f, Cream)),
    };

    /// <summary>
    /// The gold brim is larger but thinner than the dark one, so it edges it. Brims and emblem
    /// share one bracket and tilt by -10 degrees together before the move; a part added to the brim
    /// belongs inside it.
    /// </summary>
    public static FigureLook Real => new()
    {
        Shirt = Ruby, Trousers = Cream, Boots = Obsidian, Girth = 1.05f,
        Face = Eye(-0.2f, -0.02f) + Spot(0.2f, -0.02f, 0.26f, 0.26f, Outline, 2) + Mark(Outline, 1, (-0.1f, 0.27f), (-0.02f, 0.27f), (0.36f, -0.1f), (0.34f, -0.16f))
            + Beard(Orange, 0.34f) + Grin().At(0, -0.04f, 0.1f) + Nose(Skin.Shade()),
        Headgear = Hair(Orange) + Dome(0.54f, Obsidian).At(0, 0.36f, 0) + Torus(0.09f, 0.03f, Gold, 6, 3).Turned(90, 0, 0).At(0.58f, -0.22f, 0.14f)
            + (Brim(Gold, 0.1f).Scaled(1.05f, 1.1f, 1) + Brim(Obsidian, 0.16f) + Spot(0, 0.3f, 0.24f, 0.22f, Cream).At(0, 0, -0.36f)
                + Spot(0.05f, 0.3f, 0.06f, 0.07f, Outline, 2).Paired().At(0, 0, -0.36f) + Block(0.12f, 0.08f, 0.02f, Cream).At(0, 0.17f, 0.09f))
            .Turned(-10, 0, 0).At(0, 0.3f, 0.5f),
        Outfit = Skirt(Ruby, Gold, 0.16f, 0.44f) + Bib(Cream, 0.4f) + Belt(Obsidian, Gold),
        Shoulder = Pauldron(Gold, Gold).Scaled(0.8f),
        Weapon = Cutlass(Steel, Gold), OffHand = Gun(Iron, Gold),
    };

    /// <summary>
    /// Where drops hair that is both forward and low, clearing the face: a face centred at Z 0.45,
    /// Y 0.1 goes, one at Z 0.45, Y 0.5 stays. The second glove is the first with X negated, which
    /// puts the thumb on the other side.
    /// </summary>
    public static FigureLook Fighter => new()
    {
        Skin = Tan, Shirt = Tan, Trousers = Blue, Boots = Cream, Girth = 1.12f, ArmSize = 1.2f, Attack = FigureClips.Punch,
        Face = Eyes() + Brows(Outline, 18) + Grin() + Mark(Cream, 1, (0.22f, -0.15f), (0.34f, -0.12f), (0.35f, -0.19f), (0.23f, -0.22f)),
        Headgear = Hair(Obsidian, 0.1f).Where(face => face.Center.Z < 0.4f || face.Center.Y > 0.36f) + Spikes(Obsidian) + Band(Cream, 0.28f) + Knot(Cream),
        Outfit = Belt(Obsidian) + Pillow(0.32f, 0.24f, 0.08f, Gold).At(0, 0.11f, 0.28f) + Star(0.08f, 0.04f, Ruby).At(0, 0.11f, 0.32f)
            + Pillow(0.24f, 0.17f, 0.12f, Tan).At(0.13f, 0.38f, 0.22f).Paired(),
        Weapon = Glove, OffHand = Glove.Scaled(-1, 1, 1),
    };

    /// <summary>
    /// The feather gem is thinned in Z before it is tilted and moved, so its 0.2 offset is not
    /// shrunk as well.
    /// </summary>
    public static FigureLook Last => new()
    {
        Shirt = Leaf, Sleeves = Cream, Trousers = Leather, Boots = Wood, Gloves = Leather, Girth = 0.88f, LegLength = 1.12f,
        Attack = FigureClips.Shoot,
        Face = Eyes(Go) + Smile(0.12f) + Cheeks(),
        Headgear = Hood(Leaf) + PointedEars(Skin, 0.5f).At(0, 0, 0.1f) + Extrude(0.08f, Gold, (-0.42f, 0.32f), (-0.42f, 0), (-0.24f, 0.18f), (-0.1f, 0.12f), (0.2f, 0.24f), (0.42f, 0.06f), (0.42f, 0.32f)).At(0, 0, 0.45f)
            + Gem(0.12f, 0.7f, Danger).Scaled(1, 1, 0.3f).Turned(0, 0, -32).At(0.52f, 0.68f, 0.2f),
        Outfit = Skirt(Leaf, Grass, 0.12f, 0.42f) + Belt(Leather, Gold) + Sash(Wood)
            + (Cylinder(0.13f, 0.55f, Wood, 6) + Gem(0.07f, 0.26f, Danger).At(0, 0.68f, 0.07f).Around(3)).Turned(0, 0, -35).At(-0.05f, 0.1f, -0.42f),
        Cape = Cloak(Leaf.Shade(), 0.6f, 0.75f),
        Weapon = Arrow(Danger), OffHand = Bow(Wood),
    };

    /// <summary>
    /// The mask is two five-point marks: the dark one on layer 2 is 0.04 narrower on each side at
    /// the top, which leaves the gold one beneath it showing as a rim.
    /// </summary>
    public static FigureLook Boss => new()
    {
        Size = 1.12f, HeadSize = 0.9f, Girth = 1.45f, TorsoLength = 1.2f, ArmSize = 1.35f,
        Shirt = Obsidian, Trousers = Obsidian, Boots = Gold, Gloves = Gold,
        Skull = Pillow(1.06f, 0.92f, 0.9f, Obsidian, 0.18f),
        Face = Mark(Gold, 1, (-0.37f, 0.17f), (0.37f, 0.17f), (0.35f, -0.16f), (0, -0.3f), (-0.35f, -0.16f))
            + Mark(Outline, 2, (-0.33f, 0.12f), (0.33f, 0.12f), (0.31f, -0.13f), (0, -0.24f), (-0.31f, -0.13f)) + GlowingEyes(Danger),
        Headgear = Crown(Gold, Ruby).At(0, 0.42f, 0) + Horns(Cream, 1.35f).Scaled(1.3f, 1, 1).At(0, -0.24f, 0),
        Outfit = Belt(Gold, Ruby) + Collar(Cream, 0.09f) + Badge(Gem(0.11f, 0.2f, Danger).Scaled(1, 1, 0.4f).Glowing()) + Skirt(Obsidian, Gold, 0.14f, 0.4f),
        Shoulder = Pauldron(Obsidian, Gold) + Rod(new(0.1f, 0.08f, 0), new(0.26f, 0.3f, 0), 0.07f, Gold, 0),
        Cape = Cloak(Ruby, 1, 1.4f), Weapon = Hammer(Obsidian, Gold).Scaled(1.1f),
    };

    /// <summary>
    /// The thumb sits at -0.2 in X, so the shape fits one hand and has to be mirrored for the
    /// other.
    /// </summary>
    private static Mesh Glove => Pillow(0.4f, 0.42f, 0.44f, Danger, 0.3f).At(0, 0.03f, 0.1f) + Ball(0.11f, Danger, 6).At(-0.2f, 0.06f, 0.12f)
        + Cylinder(0.17f, 0.1f, Cream, 6).Turned(60, 0, 30).At(-0.04f, 0.04f, -0.18f);

    /// <summary>
    /// Only the +X half is outlined. After Paired, the bend pulls each point back by 0.35 times X
    /// squared, so the middle stays put while 0.9 and -0.9 both move about 0.28.
    /// </summary>
    private static Mesh Brim(Color color, float thickness) =>
        Extrude(thickness, color, (0, 0), (0.6f, 0), (0.9f, 0.26f), (0.52f, 0.3f), (0.3f, 0.54f), (0, 0.6f)).Paired()
            .Bent(point => point with { Z = point.Z - point.X * point.X * 0.35f });
}
