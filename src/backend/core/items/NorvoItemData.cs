namespace Norvo;

public enum ItemType { ITEMS, PACKS, LOOT_BOXES }

/// <summary>The custom data of an item. A catalog entry's item class names the subclass that holds the rest.</summary>
public class NorvoItemData : NorvoBaseCustomData
{
    public bool IsEquippable;
    public bool IsConsumable;
    public bool IsTradable;
    public ItemType ItemType;
}

public class NorvoDefaultData : NorvoItemData;
