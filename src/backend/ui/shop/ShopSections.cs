/*
 * Gives the shop window one way to read different kinds of offer. The base class fetches
 * categories by item type, while each subclass names its row template and the two requests for its
 * offers. Answers come through callbacks as lists of NorvoBaseItem, and a failed read still calls
 * back with an empty list, so callers need no null check but cannot tell a failure from an empty
 * section.
 */
using Norvo.Scriptable;

namespace Norvo.UI;

/// <summary>One kind of offer: its row and where its categories and offers come from. A failed read gives none.</summary>
public interface IShopSection
{
    /// <summary>
    /// Has to suit the offers of the same section, because the pack and loot box rows cast what
    /// they are given.
    /// </summary>
    Template uiPrefab { get; }

    void GetCategories(Action<string[]> callback);

    void GetItems(Action<List<NorvoBaseItem>> callback);

    void GetItemsByCategory(string category, Action<List<NorvoBaseItem>> callback);
}

public abstract class ShopSection(ItemType type) : IShopSection
{
    public abstract Template uiPrefab { get; }

    protected static ShopPrefabs Prefabs => NorvoScriptable.Require<ShopPrefabs>();

    /// <summary>
    /// Looked up once, when the section is made, whereas Prefabs is looked up at each use.
    /// </summary>
    protected INorvoItems Items { get; } = NorvoModule.Get<NorvoItems>();

    public void GetCategories(Action<string[]> callback) =>
        Items.GetCategories(type, read => callback(read.IsSuccess ? read.Categories : []));

    public abstract void GetItems(Action<List<NorvoBaseItem>> callback);

    public abstract void GetItemsByCategory(string category, Action<List<NorvoBaseItem>> callback);
}

public sealed class ItemsSection() : ShopSection(ItemType.ITEMS)
{
    public override Template uiPrefab => Prefabs.ShopItem;

    /// <summary>
    /// The spread copies the reply into a new list of the base type. A list of a derived type could
    /// not be passed on directly, because List&lt;T&gt; is not covariant; packs and loot boxes are
    /// copied likewise.
    /// </summary>
    public override void GetItems(Action<List<NorvoBaseItem>> callback) =>
        Items.GetItems(read => callback(read.IsSuccess ? [.. read.Items] : []));

    public override void GetItemsByCategory(string category, Action<List<NorvoBaseItem>> callback) =>
        Items.GetItemsByCategory(category, read => callback(read.IsSuccess ? [.. read.Items] : []));
}

public sealed class PacksSection() : ShopSection(ItemType.PACKS)
{
    public override Template uiPrefab => Prefabs.ShopPack;

    public override void GetItems(Action<List<NorvoBaseItem>> callback) =>
        Items.GetPacks(read => callback(read.IsSuccess ? [.. read.Packs] : []));

    public override void GetItemsByCategory(string category, Action<List<NorvoBaseItem>> callback) =>
        Items.GetPacksByCategory(category, read => callback(read.IsSuccess ? [.. read.Packs] : []));
}

public sealed class LootBoxSection() : ShopSection(ItemType.LOOT_BOXES)
{
    public override Template uiPrefab => Prefabs.ShopLootBox;

    public override void GetItems(Action<List<NorvoBaseItem>> callback) =>
        Items.GetLootboxes(read => callback(read.IsSuccess ? [.. read.Lootboxes] : []));

    public override void GetItemsByCategory(string category, Action<List<NorvoBaseItem>> callback) =>
        Items.GetLootboxesByCategory(category, read => callback(read.IsSuccess ? [.. read.Lootboxes] : []));
}
