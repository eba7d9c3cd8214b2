/*
 * Builds the adventure's items, skills and recipes, each on first access, and keeps them so that
 * all readers share the same objects. An ID is a position: Usables follows ItemId and GearList.All
 * follows GearId, so table and enum must change together. Recipes relies on Items for the names of
 * its products. Small builders such as Material, Of and Recipe keep the tables short.
 */
namespace Spinhold.Content;

/// <summary>All that can be carried, made and learned in the adventure.</summary>
public static class Catalogues
{
    public static ItemDataC Items => field ??= new() { usableItem = Usables(), equipment = GearList.All(), pickUp = PickUps.Any };

    public static SkillDataC Skills => field ??= new() { skill = SkillList.All() };

    /// <summary>
    /// The product comes first, then what it costs: 2 Slime Jelly and 1 Herb give 2 Health Potions.
    /// Equipment can be an ingredient too, as Leather Gloves are for Gauntlets.
    /// </summary>
    public static CraftingDataC Recipes => field ??= new()
    {
        craftingData =
        [
            Recipe(Of(ItemId.HealthPotion, 2), Of(ItemId.SlimeJelly, 2), Of(ItemId.Herb)),
            Recipe(Of(ItemId.ManaPotion), Of(ItemId.SlimeJelly, 2)),
            Recipe(Of(ItemId.Elixir), Of(ItemId.HealthPotion), Of(ItemId.ManaPotion), Of(ItemId.Herb)),
            Recipe(Of(ItemId.PowerSeed), Of(ItemId.Herb, 3), Of(ItemId.Crystal)),
            Recipe(Of(ItemId.Arrow, 40), Of(ItemId.Bone)),
            Recipe(Of(GearId.LeatherVest), Of(ItemId.BoarHide, 2)),
            Recipe(Of(GearId.Gauntlets), Of(GearId.LeatherGloves), Of(ItemId.IronOre, 2)),
            Recipe(Of(GearId.WindBoots), Of(GearId.TravelBoots), Of(ItemId.BoarHide, 2), Of(ItemId.SlimeJelly, 2)),
            Recipe(Of(GearId.FlameSword), Of(ItemId.IronOre, 3), Of(ItemId.Crystal)),
            Recipe(Of(GearId.StormBow), Of(ItemId.BoarHide, 2), Of(ItemId.IronOre), Of(ItemId.Crystal)),
            Recipe(Of(GearId.FrostStaff), Of(ItemId.SlimeJelly, 3), Of(ItemId.IronOre), Of(ItemId.Crystal)),
        ],
    };

    /// <summary>
    /// Fills in the given ware and returns it under its own type, so a call can be chained in a
    /// Usable or an Equip table. The picture goes into both icon fields.
    /// </summary>
    internal static T Called<T>(this T ware, string name, Picture icon, int price, string story, string effect) where T : Ware
    {
        (ware.itemName, ware.icon, ware.iconSprite, ware.price) = (name, icon, icon, price);
        (ware.description, ware.description2) = (story, effect);
        return ware;
    }

    /// <summary>
    /// The order must match ItemId: the blank entry is None at 0, Health Potion is 1 and Relic is
    /// 12. An entry put in the middle would shift all later IDs.
    /// </summary>
    private static Usable[] Usables() =>
    [
        new(),
        new Usable { hpRecover = 80 }.Called("Health Potion", PotionIcons.Health, 25, "Tastes of cherries.", "Restores 80 HP"),
        new Usable { mpRecover = 60 }.Called("Mana Potion", PotionIcons.Mana, 30, "It fizzes behind the eyes.", "Restores 60 MP"),
        new Usable { hpRecover = 400, mpRecover = 200 }
            .Called("Elixir", PotionIcons.Phoenix, 120, "A night's sleep in a bottle.", "Restores 400 HP, 200 MP"),
        new Usable { atkPlus = 2, matkPlus = 2 }
            .Called("Power Seed", LootIcons.Seed, 300, "Small, bitter and mighty.", "STR and MATK +2 for good"),
        new Usable { unusable = true }.Called("Arrow", LootIcons.Arrows, 1, "The pointed end goes first.", "Ammunition for bows"),
        Material("Slime Jelly", LootIcons.Jelly, 8, "Still wobbling."),
        Material("Boar Hide", LootIcons.Hide, 20, "Tough, and a little smelly."),
        Material("Iron Ore", LootIcons.Ore, 40, "Goblins hoard it; smiths love it."),
        Material("Herb", LootIcons.Herb, 10, "The start of every good potion."),
        Material("Crystal", LootIcons.Crystal, 150, "It hums when nobody listens."),
        Material("Bone", LootIcons.Bone, 14, "Somebody is missing this."),
        new Usable { unusable = true }.Called("Relic", TreasureIcons.Crown, 400, "A king's spare crown.", "Sells for a fortune"),
    ];

    private static Usable Material(string name, Picture icon, int price, string story) =>
        new Usable { unusable = true }.Called(name, icon, price, story, "Crafting material");

    /// <summary>
    /// The enum's type chooses the overload, which keeps equal numbers apart: 1 is the Health
    /// Potion as an ItemId but the Iron Sword as a GearId.
    /// </summary>
    private static Ingredients Of(ItemId item, int quantity = 1) => new() { itemId = (int)item, quantity = quantity };

    /// <summary>
    /// Sets no quantity, so the default of Ingredients applies.
    /// </summary>
    private static Ingredients Of(GearId gear) => new() { itemId = (int)gear, itemType = ItType.Equipment };

    /// <summary>
    /// The name is looked up in Items and so follows the catalogue. Items must never read Recipes
    /// in turn, or the two getters would call each other without end.
    /// </summary>
    private static CraftData Recipe(Ingredients product, params Ingredients[] needed) =>
        new() { itemName = product.In(Items).itemName, gotItem = product, ingredient = needed };
}
