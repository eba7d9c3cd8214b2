/*
 * Describes how each figure is dressed, as data from which Figures.Build makes a model. Clothes,
 * faces and headgear are sums of meshes placed on the body, and whatever a look leaves unset keeps
 * the default of FigureLook. The first three looks belong to the playable characters in
 * Adventurers.All.
 */
using static Spinhold.Content.Outfits;
using static Spinhold.Content.Palette;
using static Spinhold.Content.Visages;

namespace Spinhold.Content;

/// <summary>The adventurers, whose hands are empty until they are equipped, and those who serve them.</summary>
internal static class AdventureLooks
{
    public static readonly FigureLook Swordsman = new()
    {
        Girth = 1.08f,
        Shirt = Ruby,
        Sleeves = Steel,
        Gloves = Leather,
        Face = Eyes(Blue) + Brows(Leather, 8) + Smile(),
        Headgear = Headgear.Hair(Orange) + Headgear.Spikes(Orange) + Headgear.Band(Cream),
        Outfit = Belt(Leather, Gold) + Collar(Gold),
        Shoulder = Pauldron(Steel, Gold),
        Cape = Cloak(Blue, 0.7f),
    };

    /// <summary>
    /// The last part of the outfit is a quiver. Around(3) rings only the gems, whose height of 0.68
    /// clears the 0.55 cylinder, and then the whole is tilted by 35 degrees and moved behind the
    /// back.
    /// </summary>
    public static readonly FigureLook Archer = new()
    {
        Girth = 0.9f,
        LegLength = 1.1f,
        Shirt = Orange,
        Trousers = Leather,
        Boots = Wood,
        Face = Eyes(Leaf) + Smile() + Cheeks(),
        Headgear = Headgear.Hair(Night, 0.6f) + Headgear.Band(Teal)
            + Headgear.Plume(Danger).Scaled(0.8f),
        Outfit = Skirt(Teal, Sand, 0.14f, 0.42f) + Sash(Leather)
            + (Solids.Cylinder(0.13f, 0.55f, Wood, 6) + Solids.Gem(0.07f, 0.26f, Danger).At(0, 0.68f, 0.07f).Around(3))
            .Turned(0, 0, -35).At(-0.12f, 0, -0.38f),
    };

    public static readonly FigureLook Mage = new()
    {
        Girth = 0.94f,
        Shirt = Violet,
        Face = Eyes(Violet) + Smile(0.12f) + Cheeks(),
        Headgear = Headgear.Hair(Pink, 0.55f) + Headgear.PointedHat(Violet, Gold).Scaled(0.9f),
        Outfit = Skirt(Violet, Gold) + Belt(Gold),
        Cape = Cloak(Teal),
    };

    /// <summary>
    /// Skin, shirt and trousers share one colour so that they read as a single coat of fur; change
    /// them together.
    /// </summary>
    public static readonly FigureLook Fox = new()
    {
        Size = 0.62f,
        Skin = Orange,
        Shirt = Orange,
        Trousers = Orange,
        Boots = Cream,
        Face = Eyes() + Snout(Cream),
        Stoop = 14,
        Headgear = Headgear.PerkedEars(Orange, Cream),
        Outfit = Bib(Cream) + Tail(Orange, 0.2f),
    };

    /// <summary>
    /// Skin in the nose's colour is the palette's, not this look's property, so giving the pedlar
    /// another skin would leave the nose as it is.
    /// </summary>
    public static readonly FigureLook Pedlar = new()
    {
        Girth = 1.35f,
        Shirt = Teal,
        Face = HappyEyes() + Moustache(Leather) + Nose(Skin.Shade()),
        Headgear = Headgear.Hair(Leather),
        Outfit = Bib(Cream) + Belt(Leather, Gold),
    };

    public static readonly FigureLook Apothecary = new()
    {
        Shirt = Pink,
        Face = Friendly + Spectacles(Gold),
        Headgear = Headgear.Hair(Steel, 0.5f),
        Outfit = Skirt(Pink, Cream) + Bib(Cream),
    };
}
