/*
 * Composes pack pictures from the icons of single items, so redrawing an item changes its packs
 * too. Place takes a centre, a size and an optional turn, and what is placed later lies in front.
 * Some packs add a few shapes or coins of their own on top.
 */
using static Spinhold.Content.Palette;
using static Spinhold.Content.Shape;

namespace Spinhold.Content;

/// <summary>The catalog's packs, each showing what it holds.</summary>
public static class PackIcons
{
    public static readonly Picture Starter = Art.Icon(pen =>
    {
        pen.Place(WeaponIcons.WoodenSword, 66, 36, 70, -14);
        pen.Place(HubIcons.Inventory, 42, 52, 80);
        pen.Place(ArmorIcons.WoodenShield, 74, 73, 48);
        pen.Place(PotionIcons.Health, 18, 77, 40, -10);
    });

    public static readonly Picture Alchemist = Art.Icon(pen =>
    {
        pen.Place(PotionIcons.Speed, 50, 29, 56, -14);
        pen.Place(PotionIcons.Health, 26, 38, 52, -16);
        pen.Place(PotionIcons.Mana, 74, 38, 52, 16);
        // The pouch must follow the potions, because it hides their lower ends: the red one, 52
        // high round y 38, reaches y 64, while the flap starts at 53.
        pen.Matte(Rect(10, 55, 80, 38, 13), Leather.Light(0.4f));
        pen.Solid("M8 58Q8 53 14 53H86Q92 53 92 58Q90 78 50 80Q10 78 8 58Z", Violet);
        pen.Fill(Star(27, 64, 5).Mirrored(), Gold);
        pen.OutlineWidth = 2.2f;
        pen.Solid(Circle(50, 76, 9), Gold);
        pen.Fill(Circle(50, 76, 4.5f), Teal.Shade());
    });

    public static readonly Picture Knight = Art.Icon(pen =>
    {
        pen.Place(WeaponIcons.IronSword, 56, 43, 86);
        pen.Place(ArmorIcons.IronShield, 35, 46, 72, -10);
        pen.Place(ArmorIcons.Helmet, 68, 67, 62);
    });

    public static readonly Picture Royal = Art.Icon(pen =>
    {
        pen.Place(WeaponIcons.FlameSword, 68, 36, 64, -8);
        pen.Place(ChestIcons.Golden, 46, 62, 72);
        pen.Place(TreasureIcons.Crown, 38, 26, 52, -12);
        pen.OutlineWidth = 2.2f;
        // The stack stands on (82, 89) and rises by about 4.7 a coin, 5.5 scaled by 11/13, so four
        // coins reach up to about y 70.
        pen.CoinStack(82, 89, 4, 11);
        pen.StruckCoin(15, 84, 9, -14);
    });
}
