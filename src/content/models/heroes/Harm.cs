/*
 * Builds the look of a winged imp, using one flame mesh twice: on the head, and at 0.8 of its size
 * in the off hand.
 */
using static Spinhold.Content.Headgear;
using static Spinhold.Content.Outfits;
using static Spinhold.Content.Palette;
using static Spinhold.Content.Visages;
using static Spinhold.Content.Weapons;
using static Spinhold.Engine.Solids;

namespace Spinhold.Content;

internal static partial class HeroLooks
{
    /// <summary>A winged imp with a trident and a handful of fire.</summary>
    private static FigureLook Harm()
    {
        // The bend grows with the square of height, moving the tip at 0.56 sideways by about 0.09
        // while the base stays put. The colour goes from gold at the bottom to orange at a third
        // of a unit up.
        var flame = Lathe(Orange, 6, (0, 0), (0.17f, 0.06f), (0.2f, 0.18f), (0.09f, 0.36f), (0, 0.56f))
            .Bent(point => point with { X = point.X + point.Y * point.Y * 0.3f })
            .Painted(face => Color.Lerp(Gold, Orange, face.Center.Y * 3)).Glowing();
        // Set by hand at the end of the tail, so it must follow any change to Tail.
        var barb = Gem(0.14f, 0.28f, Plum).At(0, 0.22f, -0.92f);
        return new FigureLook
        {
            Girth = 0.9f,
            LegLength = 0.9f,
            Skin = Danger,
            Shirt = Danger,
            Trousers = Plum,
            Boots = Obsidian,
            Face = Spot(0.2f, -0.01f, 0.25f, 0.27f, Gold).Glowing().Paired() + Eyes() + Brows(Plum, 22) + Fangs(),
            Headgear = Horns(Cream, 1.1f) + PointedEars(Danger, 0.3f) + flame.At(0, 0.4f, 0.12f),
            Outfit = Belt(Obsidian, Gold) + Tail(Danger, 0.07f) + barb,
            Cape = Wings(Plum),
            Weapon = Trident(Plum, Gold),
            OffHand = flame.Scaled(0.8f).At(0, 0.1f, 0),
            Attack = FigureClips.Thrust,
        };
    }
}
