/*
 * Ties string ids to pictures in two tables, one for currencies and one for items. Register hands
 * over the two methods themselves, not finished tables, and each call to one of them builds a new
 * table. To add a picture, add a row whose id is spelled as in the title's data.
 */
using Norvo.Scriptable;

namespace Spinhold.Content;

/// <summary>Which picture stands for which id of the title's data.</summary>
public static class IconTables
{
    /// <summary>
    /// Passes both methods as factories, so neither table is built by this method's own code.
    /// </summary>
    public static void Register()
    {
        NorvoScriptable.Register(Currencies);
        NorvoScriptable.Register(Items);
    }

    /// <summary>
    /// Holds the currencies themselves and the packs that sell them, all in one list under plain
    /// string ids.
    /// </summary>
    public static CurrencyIcons Currencies() => new()
    {
        AllSprites =
        [
            new("GO", MoneyIcons.Coin),
            new("GE", MoneyIcons.Gem),
            new("gold_pouch", MoneyIcons.Pouch),
            new("gold_sack", MoneyIcons.Sack),
            new("gold_vault", MoneyIcons.Vault),
            new("gems_handful", MoneyIcons.Handful),
            new("gems_casket", MoneyIcons.Casket),
            new("gems_hoard", MoneyIcons.Hoard),
        ],
    };

    /// <summary>
    /// Different ids may share a picture: roulette_gold_big shows the same sack as gold_sack in the
    /// currency table, so redrawing it changes both. The last rows come from the village list, one
    /// for each entry, with vip_ before its Name. Renaming a village therefore changes its id, and
    /// a new village gets a row without an edit here.
    /// </summary>
    public static ItemsIcons Items() => new()
    {
        AllSprites =
        [
            new("101", PotionIcons.SpinFlask),
            new("potion_health", PotionIcons.Health),
            new("potion_mana", PotionIcons.Mana),
            new("potion_speed", PotionIcons.Speed),
            new("potion_strength", PotionIcons.Strength),
            new("potion_phoenix", PotionIcons.Phoenix),
            new("sword_wooden", WeaponIcons.WoodenSword),
            new("sword_iron", WeaponIcons.IronSword),
            new("sword_flame", WeaponIcons.FlameSword),
            new("sword_frost", WeaponIcons.FrostSword),
            new("axe_thunder", WeaponIcons.ThunderAxe),
            new("bow_elven", WeaponIcons.Bow),
            new("shield_wooden", ArmorIcons.WoodenShield),
            new("shield_iron", ArmorIcons.IronShield),
            new("shield_dragon", ArmorIcons.DragonShield),
            new("helmet_knight", ArmorIcons.Helmet),
            new("boots_wind", ArmorIcons.Boots),
            new("ring_ruby", TreasureIcons.Ring),
            new("amulet_moon", TreasureIcons.Amulet),
            new("scroll_ancient", TreasureIcons.Scroll),
            new("crown_gold", TreasureIcons.Crown),
            new("pack_starter", PackIcons.Starter),
            new("pack_alchemist", PackIcons.Alchemist),
            new("pack_knight", PackIcons.Knight),
            new("pack_royal", PackIcons.Royal),
            new("box_wooden", ChestIcons.Wooden),
            new("box_silver", ChestIcons.Silver),
            new("box_golden", ChestIcons.Golden),
            new("box_village", ChestIcons.Founder),
            new("roulette_gold_small", MoneyIcons.Coins),
            new("roulette_gold_big", MoneyIcons.Sack),
            new("roulette_gems", MoneyIcons.Handful),
            .. VipVillages.All.Select(village => new IconData($"vip_{village.Name}", village)),
        ],
    };
}
