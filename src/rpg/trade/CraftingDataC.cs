/// <summary>The recipe catalogue.</summary>
public sealed class CraftingDataC
{
    public CraftData[] craftingData = [];
}

public sealed class Ingredients
{
    public int itemId;
    public ItType itemType;
    public int quantity = 1;

    public Ware In(ItemDataC catalogue) => catalogue.Of(itemType, itemId);

    public bool IsHeldBy(InventoryC bag) => bag.CheckItem(itemId, (int)itemType, quantity);

    /// <summary>The name, how many are needed and how many are held.</summary>
    public string Tally(InventoryC bag) =>
        Wording.Of("{0} x {1} ({2})", In(bag.database).itemName, quantity, bag.CountOf(itemType, itemId));
}

/// <summary>A recipe, and the rule of crafting for both kinds of station.</summary>
public sealed class CraftData
{
    public const string NotEnoughItems = "Not enought items";

    public string itemName = "";
    public Ingredients[] ingredient = [];
    public Ingredients gotItem = new();

    public bool CanBeMadeFrom(InventoryC bag) => Array.TrueForAll(ingredient, needed => needed.IsHeldBy(bag));

    /// <summary>Answers with what to tell the player. A full bag keeps every ingredient.</summary>
    public string Craft(InventoryC bag)
    {
        if (!CanBeMadeFrom(bag)) return NotEnoughItems;
        if (bag.Add(gotItem.itemType, gotItem.itemId, gotItem.quantity)) return Trade.InventoryFull;
        foreach (var used in ingredient)
        {
            if (used.itemType == ItType.Usable) bag.RemoveItem(used.itemId, used.quantity);
            else bag.RemoveEquipment(used.itemId);
        }
        return $"You Got {itemName}";
    }
}
