/*
 * Builds the looks of five animal heroes, each as a property that makes a new FigureLook whenever
 * it is read, so a caller that needs one often should hold on to it. Worm takes its body from
 * Coil, Threesome its heads from Neck, Floger its eyes from Bulge and Fivesome its tails from
 * Brush. The only stored state is two read-only colours. Floger and Fivesome share names with
 * methods of HeroLooks but no code, so a change to one leaves the other as it was.
 */
using static Spinhold.Content.Headgear;
using static Spinhold.Content.Outfits;
using static Spinhold.Content.Palette;
using static Spinhold.Content.Visages;
using static Spinhold.Content.Weapons;
using static Spinhold.Engine.Solids;

namespace Spinhold.Content;

/// <summary>The heroes with fur, scales or no legs at all.</summary>
internal static class Beasts
{
    private static readonly Color Rose = Color.Hex(0xFF9FB2);
    private static readonly Color Rust = Color.Hex(0xD9622B);

    /// <summary>
    /// The body is one ball per Coil entry, with W as radius and the colour alternating between
    /// even and odd rings. Each ball is flattened to 0.72 before it is moved; flattening it
    /// afterwards would also pull the rings closer together in height. The whole tail belongs to
    /// Torso, so the legs are empty. On the helmet, the lamp's disc sits at 0.205, just clear of
    /// the 0.2 high cylinder.
    /// </summary>
    public static FigureLook Worm => new()
    {
        Skin = Rose, Shirt = Rose, Gloves = Wood, Girth = 0.95f, TorsoLength = 1.15f, HeadSize = 0.95f, Leg = Mesh.Empty,
        Skull = Lathe(Rose, 8, (0, -0.5f), (0.36f, -0.48f), (0.488f, -0.3f), (0.488f, 0.3f), (0, 0.5f)),
        Torso = Mesh.Join(Coil.Select((ring, i) => Ball(ring.W, i % 2 == 0 ? Rose : Rose.Shade(0.6f)).Scaled(1, 0.72f, 1).At(ring.AsVector3()))),
        Face = (Eyes() + Smile(0.26f) + Mark(Color.White, 2, (-0.05f, -0.17f), (0.05f, -0.17f), (0.05f, -0.25f), (-0.05f, -0.25f))).Scaled(0.72f, 1, 1),
        Headgear = Helmet(Gold, Gold.Shade()).Scaled(0.92f, 1, 0.95f) + (Cylinder(0.17f, 0.2f, Iron) + Disc(0.13f, Cream, 8).At(0, 0.205f, 0).Glowing()).Turned(84, 0, 0).At(0, 0.46f, 0.42f),
        Outfit = Collar(Blue, 0.08f) + Badge(Extrude(0.05f, Blue, (-0.17f, 0.18f), (0.17f, 0.18f), (0, -0.02f))).At(0, 0, 0.07f),
        Weapon = Shaft(Wood, 0.95f) + Extrude(0.1f, Steel, (0, 0.1f), (0.3f, 0.04f), (0.52f, -0.2f), (0.26f, -0.08f), (0, -0.07f)).Paired().Turned(0, -35, 0).At(0, 0.86f, 0),
    };

    /// <summary>
    /// Skull holds three complete heads with their own eyes, so Face is emptied to keep a further
    /// face off them. The back spikes follow a curve: for i = 0, 1, 2 they stand at heights 0.36,
    /// 0.17 and -0.02 and at depths -0.24, -0.30 and -0.48.
    /// </summary>
    public static FigureLook Threesome => new()
    {
        Skin = Teal, Shirt = Teal, Trousers = Teal, Boots = Teal.Shade(), Girth = 1.35f, TorsoLength = 1.1f, LegLength = 0.75f, Attack = FigureClips.Bite,
        Skull = Neck(new(0, 0.32f, 0.08f), 0, Eyes() + Brows(Panel, 14)) + Neck(new(0.74f, -0.02f, 0.08f), 18, HappyEyes()) + Neck(new(-0.74f, -0.02f, 0.08f), -18, Eyes(Gold)),
        Face = Mesh.Empty,
        Outfit = Ball(0.27f, Sand).Scaled(1, 1.1f, 0.6f).At(0, 0.24f, 0.17f) + Tail(Teal, 0.19f)
            + Mesh.Join(Enumerable.Range(0, 3).Select(i => Cone(0.09f, 0.2f, Orange, 4).Turned(-50, 0, 0).At(0, 0.36f - i * 0.19f, -0.24f - i * i * 0.06f))),
        Cape = Wings(Orange).Scaled(1.05f).At(0, -0.2f, 0),
    };

    /// <summary>
    /// The skull is painted after being lowered by 0.1, so the sand-coloured jaw begins 0.16 below
    /// the pillow's own centre. The chain sags because its drop grows with i squared: the links
    /// hang at heights 0.76, 0.735 and 0.66, leading to the ball at 0.48.
    /// </summary>
    public static FigureLook Floger => new()
    {
        Skin = Grass, Shirt = Leather, Sleeves = Grass, Trousers = Grass, Boots = Orange, Girth = 1.15f, LegLength = 0.85f, TorsoLength = 0.9f,
        Skull = Pillow(1.3f, 0.68f, 0.9f, Grass, 0.28f).At(0, -0.1f, 0).Painted(face => face.Center.Y < -0.26f ? Sand : Grass),
        Face = Bulge(0.36f) + Bulge(-0.36f) + Smile(0.6f).At(0, 0.09f, 0) + Spot(0, -0.145f, 0.2f, 0.07f, Pink, 2) + Spot(0.38f, -0.04f, 0.14f, 0.09f, Pink).Paired(),
        Headgear = (Cone(0.42f, 0.1f, Leaf) + Gem(0.08f, 0.3f, Pink).Turned(40, 0, 0).At(0, 0.18f, 0.1f).Around(5) + Ball(0.07f, Gold, 4).At(0, 0.2f, 0)).Turned(-12, 0, 0).At(0, 0.42f, -0.2f)
            + Cylinder(0.2f, 0.2f, Leaf, 6).At(0, 0.22f, -0.18f),
        Outfit = Bib(Sand, 0.36f) + Belt(Panel, Steel), Shoulder = Pauldron(Iron, Steel),
        Weapon = Shaft(Wood, 0.7f) + Mesh.Join(Enumerable.Range(0, 3).Select(i => Gem(0.06f, 0.14f, Steel).At(0.04f + i * 0.09f, 0.76f - i * i * 0.025f, 0)))
            + SpikedBall(Iron, Steel, 0.21f).At(0.4f, 0.48f, 0),
    };

    /// <summary>
    /// The mane is two stars, one behind the other, and their differing sizes and counts, 11 and 9,
    /// keep the points from lining up; a ball fills the back. The tail's tuft is placed separately,
    /// so it must be moved if Tail changes shape.
    /// </summary>
    public static FigureLook Main => new()
    {
        Size = 1.04f, Skin = Gold, Shirt = Cream, Sleeves = Gold, Trousers = Rust, Boots = Gold, Girth = 1.2f, ArmSize = 1.12f, HeadSize = 0.92f,
        Face = Eyes(Wood).At(0, 0.03f, 0) + Brows(Rust, 10).At(0, 0.04f, 0) + Snout(Cream),
        Headgear = Star(0.92f, 0.3f, Rust, 11, 0.76f).At(0, 0.06f, 0.06f) + Star(0.8f, 0.3f, Rust.Shade(), 9, 0.78f).At(0, 0.06f, -0.2f) + Ball(0.58f, Rust).At(0, 0.04f, -0.24f)
            + (Ball(0.17f, Gold, 6).Scaled(1, 1, 0.6f) + Ball(0.1f, Pink, 6).Scaled(1, 1, 0.4f).At(0, 0, 0.08f)).At(0.42f, 0.46f, 0.26f).Paired(),
        Outfit = Belt(Leather, Gold) + Skirt(Ruby, Gold, 0.12f, 0.41f) + Badge(Star(0.13f, 0.05f, Orange, 8, 0.65f)) + Tail(Gold, 0.06f) + Ball(0.12f, Rust, 6).At(0, 0.18f, -0.9f),
        Shoulder = Pauldron(Steel, Gold), Weapon = Sword(Steel, Ruby, 1.05f, 0.32f).Turned(8, 0, -8),
    };

    /// <summary>
    /// The five tails lean back first and are then fanned out at -80 to 80 degrees in steps of 40.
    /// Each fan blade is 0.11 wide to either side at height 0.55, about 11.3 degrees, so turning by
    /// 22.6 makes neighbours meet edge to edge. For odd i, negative ones too, the remainder is not
    /// 0, which makes the blades alternate ruby and gold.
    /// </summary>
    public static FigureLook Fivesome => new()
    {
        Skin = Cream, Shirt = Pink, Trousers = Ruby, Boots = Panel, Girth = 0.9f, Attack = FigureClips.Cast,
        Face = Eyes(Orange) + Snout(Color.White).Scaled(0.75f, 0.9f, 1) + Mark(Ruby, 1, (0, 0.12f), (0.06f, 0.2f), (0, 0.3f), (-0.06f, 0.2f))
            + Mark(Ruby, 1, (0.22f, -0.17f), (0.36f, -0.11f), (0.36f, -0.19f)).Paired(),
        Headgear = PerkedEars(Cream, Ruby) + Extrude(0.2f, Cream, (0.45f, 0.05f), (0.72f, -0.14f), (0.55f, -0.2f), (0.66f, -0.36f), (0.36f, -0.38f)).At(0, 0, 0.14f).Paired(),
        Outfit = Skirt(Ruby, Cream, 0.28f) + Belt(Panel, Gold) + Collar(Ruby, 0.06f),
        Cape = Mesh.Join(Enumerable.Range(-2, 5).Select(i => Brush.Turned(-24, 0, 0).Turned(0, 0, i * 40))).At(0, -0.35f, -0.05f),
        Weapon = Mesh.Join(Enumerable.Range(-2, 5).Select(i =>
            Extrude(0.03f, i % 2 == 0 ? Ruby : Gold, (0, 0), (0.11f, 0.55f), (-0.11f, 0.55f)).Turned(0, 0, i * 22.6f))).At(0, 0.02f, 0.08f),
    };

    /// <summary>The rings of the worm's body, from its neck to the tip of its tail: a place and a radius each.</summary>
    private static Vector4[] Coil =>
    [
        new(0, 0.44f, 0, 0.34f), new(0, 0.2f, 0.03f, 0.37f), new(0, -0.04f, 0.02f, 0.4f), new(0, -0.16f, -0.26f, 0.36f),
        new(-0.2f, -0.18f, -0.56f, 0.3f), new(-0.5f, -0.18f, -0.64f, 0.25f), new(-0.72f, -0.06f, -0.56f, 0.19f), new(-0.8f, 0.1f, -0.5f, 0.13f),
    ];

    /// <summary>
    /// The two colours meet at the ring of radius 0.25 and height 0.9, which both profiles repeat;
    /// change it in both or a gap opens.
    /// </summary>
    private static Mesh Brush =>
        Lathe(Cream, 6, (0.05f, 0), (0.22f, 0.55f), (0.25f, 0.9f)) + Lathe(Orange, 6, (0.25f, 0.9f), (0.16f, 1.2f), (0, 1.45f));

    /// <summary>
    /// The lid, the white and the pupil share one x, so a single value moves the entire eye.
    /// </summary>
    private static Mesh Bulge(float x) =>
        Pillow(0.42f, 0.44f, 0.42f, Grass, 0.26f).At(x, 0.3f, 0.245f) + Spot(x, 0.3f, 0.29f, 0.31f, Color.White) + Eye(x, 0.29f);

    /// <summary>
    /// Top is both the end of the neck and the place of the head. The foot of the neck is at a
    /// quarter of top's x, so an outer head at 0.74 grows from 0.185 and the three necks spread
    /// from one body.
    /// </summary>
    private static Mesh Neck(Vector3 top, float turn, Mesh eyes)
    {
        // The head is modelled around the origin so that it can be turned on its own centre later.
        // The fang's negative height makes it point down, and TwoSided keeps it visible whichever
        // way its faces wind.
        var head = Skull(Teal) + eyes.Scaled(1.15f, 1.15f, 1).At(0, 0.1f, 0) + Horns(Cream, 0.8f) + Pillow(0.74f, 0.36f, 0.5f, Teal.Light(0.6f), 0.3f).At(0, -0.25f, 0.5f)
            + (Spot(0.14f, -0.2f, 0.07f, 0.08f, Panel).At(0, 0, 0.3f) + Cone(0.06f, -0.14f, Color.White, 4).TwoSided().At(0.22f, -0.4f, 0.62f)).Paired();
        // Scaling and turning come before At; the other way round they would swing the head off
        // its neck. A turn of 18 also tilts the head by -9.
        return Rod(new(top.X * 0.25f, -0.55f, 0), top, 0.2f, Teal, 0.16f) + head.Scaled(0.7f).Turned(0, turn, -turn / 2).At(top);
    }
}
