/*
 * Defines the cast as shared, static speakers, each pairing a name and a colour with a look. A
 * look is data: Speaker builds a new figure from it on each call, but makes the portrait and talk
 * window once, when first asked for. The meshes are put together from small solids, and a call
 * such as At binds tighter than the plus, so it moves just the piece it follows unless brackets
 * group several. The Narrator is given a picture instead of a look, so it can speak but has no
 * figure to place.
 */
using static Spinhold.Content.Headgear;
using static Spinhold.Content.Outfits;
using static Spinhold.Content.Palette;
using static Spinhold.Content.Visages;
using static Spinhold.Content.Weapons;
using static Spinhold.Engine.Solids;

namespace Spinhold.Content;

/// <summary>The people of Bramblewick, and of the barrow under its hill.</summary>
public static class Folk
{
    /// <summary>
    /// Only the smile is lowered by 0.04, and only the white ball is moved up and back to sit
    /// behind the hair.
    /// </summary>
    public static readonly Speaker Maple = new("Elder Maple", Orange, new FigureLook
    {
        Size = 0.92f,
        Stoop = 10,
        Girth = 1.15f,
        Shirt = Ruby,
        Face = Spectacles(Gold) + HappyEyes() + Cheeks() + Smile().At(0, -0.04f, 0),
        Headgear = Hair(Color.White, 0.2f) + Ball(0.27f, Color.White, 7).At(0, 0.66f, -0.14f),
        Outfit = Skirt(Ruby, Cream, 0.4f) + Collar(Orange),
        Weapon = Staff(Wood, Leather, Star(0.2f, 0.06f, Orange)),
    });

    public static readonly Speaker Bram = new("Captain Bram", Blue, new FigureLook
    {
        Size = 1.1f,
        Girth = 1.45f,
        Shirt = Blue,
        Gloves = Steel,
        Face = Eyes() + Brows(Orange) + Nose(Danger.Lighter(0.3f), 0.1f) + Moustache(Orange),
        Headgear = Helmet(Steel, Gold) + Plume(Ruby),
        Outfit = Belt(Leather) + Sash(Gold),
        Shoulder = Pauldron(Steel, Gold),
        Weapon = Spear(Wood, Steel),
    });

    /// <summary>
    /// The gold ball is set 0.11 in front of the red one before the pair is moved out to the hair,
    /// so each flower keeps its centre when Around(7) repeats it. No Face is set, so FigureLook's
    /// own stands.
    /// </summary>
    public static readonly Speaker Poppy = new("Poppy", Leaf, new FigureLook
    {
        Size = 0.96f,
        Shirt = Leaf,
        Sleeves = Cream,
        Headgear = Hair(Orange, 0.5f)
            + (Ball(0.13f, Ruby, 5) + Ball(0.06f, Gold, 4).At(0, 0, 0.11f)).At(0, 0.42f, 0.46f).Around(7),
        Outfit = Skirt(Leaf, Cream) + Bib(Cream),
        OffHand = PlantProps.Flowers(Pink).Scaled(0.8f),
    });

    /// <summary>
    /// Palette names are plain colours here: Wood serves as her skin and Night as her hair.
    /// </summary>
    public static readonly Speaker Tilda = new("Tilda", Iron, new FigureLook
    {
        Girth = 1.25f,
        ArmSize = 1.3f,
        Skin = Wood,
        Shirt = Orange,
        Gloves = Leather,
        Face = Eyes(Leather) + Grin(),
        Headgear = Hair(Night, 0.15f) + Band(Ruby) + Knot(Ruby),
        Outfit = Bib(Leather) + Belt(Iron),
        Weapon = Hammer(Iron, Gold).Scaled(0.7f),
    });

    /// <summary>
    /// A small Size with a HeadSize above 1 gives a child's proportions, as with Nettle. The
    /// saucepan is tilted about its own origin first and then lifted onto the head; the other way
    /// round, the tilt would also shift it sideways.
    /// </summary>
    public static readonly Speaker Pip = new("Pip", Teal, new FigureLook
    {
        Size = 0.76f,
        HeadSize = 1.15f,
        Shirt = Teal,
        Face = Eyes(Leaf) + Grin() + Cheeks(),
        Headgear = Hair(Gold, 0.1f) + Saucepan.Turned(-8, 0, 8).At(0, 0.34f, 0),
        Cape = Cloak(Ruby, 0.6f),
        Outfit = Belt(Leather),
        Weapon = Sword(Sand, Leather),
        OffHand = Buckler(Wood, Iron),
    });

    /// <summary>
    /// Skin inside Nose is the imported static colour, not this look's Skin, so giving him another
    /// Skin would leave the nose as it is. The hat's ruby band is 0.51 against the dome's 0.5, so
    /// that it shows outside the crown.
    /// </summary>
    public static readonly Speaker Barley = new("Farmer Barley", Gold, new FigureLook
    {
        Girth = 1.2f,
        Shirt = Cream,
        Trousers = Blue,
        Face = HappyEyes() + Nose(Skin.Shade()) + Beard(Leather, 0.3f),
        Headgear = (Cylinder(0.85f, 0.06f, Sand) + Dome(0.5f, Sand) + Cylinder(0.51f, 0.12f, Ruby)).At(0, 0.36f, 0),
        Outfit = Bib(Blue),
        Weapon = Trident(Wood, Iron),
    });

    /// <summary>
    /// Paired applies to the side ball alone, which stands at x 0.62; the hair is not doubled.
    /// </summary>
    public static readonly Speaker Nettle = new("Nettle", Pink, new FigureLook
    {
        Size = 0.72f,
        HeadSize = 1.15f,
        Skin = Wood.Light(),
        Shirt = Pink,
        Headgear = Hair(Leather, 0.2f) + Ball(0.24f, Leather, 6).At(0.62f, 0.3f, -0.1f).Paired(),
        Outfit = Skirt(Pink, Cream, 0.2f),
    });

    public static readonly Speaker Crumb = new("Baker Crumb", Sand, new FigureLook
    {
        Girth = 1.4f,
        LegLength = 0.8f,
        Shirt = Cream,
        Trousers = Violet,
        Face = Friendly + Brows(Leather, -10),
        Headgear = Hair(Leather, 0.1f) + Pillow(1.15f, 0.4f, 1.1f, Color.White).At(0, 0.56f, 0),
        Outfit = Bib(Violet),
        Weapon = Pillow(0.22f, 1, 0.2f, Wood.Light()).At(0, 0.3f, 0),
    });

    /// <summary>
    /// A ghost: the legs are an empty mesh, and the torso's profile starts at width 0 at height
    /// -0.3, widens to 0.33 by 0.2 and closes again at 0.6, so the body hangs to a point where legs
    /// would be.
    /// </summary>
    public static readonly Speaker Dusty = new("Sir Dusty", Violet, new FigureLook
    {
        Skin = Ice,
        Shirt = Ice,
        Leg = Mesh.Empty,
        Face = HappyEyes() + Moustache(Color.White),
        Headgear = Helmet(Muted, Ice) + Plume(Teal),
        Torso = Barrel(Ice, (0, -0.3f), (0.33f, 0.2f), (0.33f, 0.42f), (0, 0.6f)).Glowing(),
        Shoulder = Pauldron(Muted, Ice),
        Weapon = CampProps.Torch(Teal).Scaled(0.5f),
    });

    public static readonly Speaker Rattle = new("King Rattle", Violet, FoeLooks.Skeleton(Ruby).Crowned(Ruby, 0.65f));

    /// <summary>The voice of signs, chests and stones.</summary>
    public static readonly Speaker Narrator = new("You find", Raised, () => TreasureIcons.Scroll);

    /// <summary>
    /// A property, not a field: static fields are set from top to bottom, so a field down here
    /// would still be unset when Pip's look above reads it. The handle starts at x 0.5, inside the
    /// pan's 0.58 rim, so no gap shows.
    /// </summary>
    private static Mesh Saucepan =>
        Cylinder(0.58f, 0.34f, Steel, 10, 0.52f) + Rod(new(0.5f, 0.08f, 0), new(1, 0.08f, -0.2f), 0.06f, Iron);
}
