/*
 * Holds what the title offers as two catalogs, one for items and one for currency packs, which
 * differ only in type and id. Named picks the catalog for an id, and Find and Get look up an entry
 * in it. Check tests a whole catalog against the title's currencies and against itself, and
 * Inventory builds on the rules it enforces when it grants packs.
 */
namespace Spinhold.Server;

/// <summary>Items, packs and loot boxes.</summary>
internal sealed class ItemCatalog(CatalogItem[] items) : Catalog(Id, items)
{
    public const string Id = "NorvoItems";
}

/// <summary>Packs of currency.</summary>
internal sealed class CurrencyCatalog(CatalogItem[] items) : Catalog(Id, items)
{
    public const string Id = "NorvoCurrency";
}

internal abstract class Catalog(string id, CatalogItem[] items) : ITitleFile
{
    /// <summary>
    /// Each entry is copied with this catalog's id, replacing whatever it carried. Inventory stores
    /// that id with an instance and uses it to find a pack's contents.
    /// </summary>
    public CatalogItem[] Items { get; } = [.. items.Select(item => item with { CatalogId = id })];

    /// <summary>The catalog a request names; the item catalog when it names none.</summary>
    public static Catalog Named(TitleData title, string? id) => id switch
    {
        null or "" or ItemCatalog.Id => title.Get<ItemCatalog>(),
        CurrencyCatalog.Id => title.Get<CurrencyCatalog>(),
        _ => throw Refusal.Invalid("There is no such catalog."),
    };

    /// <summary>
    /// Returns null for an unknown id, for callers that can do without the entry; Get refuses
    /// instead.
    /// </summary>
    public CatalogItem? Find(string? itemId) => Array.Find(Items, item => item.Id == itemId);

    public CatalogItem Get(string? itemId) =>
        Find(itemId) ?? throw new Refusal(ServiceErrorCode.ItemNotFound, "There is no such item.");

    public string[] Categories(ItemKind kind) =>
        [.. Items.Where(item => item.Kind == kind).Select(item => item.Category).Distinct()];

    public void Check(TitleData title)
    {
        var currencies = title.Get<Currencies>();
        // Find returns the first match, so a second entry with the same id could never be reached.
        TitleRule.Unique(Items.Select(item => item.Id));
        foreach (var item in Items)
        {
            currencies.CheckAmounts(item.Prices);
            // Null means that the item is no consumable, while 0 would be a consumable with
            // nothing to consume.
            TitleRule.Holds(item.Uses is null or > 0, $"'{item.Id}' has no uses");
            // Counts the roles that are set: a plain item has 0 and a pack 1, but a pack that also
            // has uses has 2 and fails.
            TitleRule.Holds(
                new object?[] { item.Uses, item.Pack, item.Box }.Count(role => role is not null) <= 1,
                $"'{item.Id}' can be only one of consumable, pack and loot box");
            if (item.Pack is { } pack)
                CheckContents(item, pack.Items, pack.Currencies);
            if (item.Box is { } box)
            {
                TitleRule.Drawable(box.Drops, $"'{item.Id}'");
                TitleRule.Holds(box.Draws > 0, $"'{item.Id}' draws nothing");
                CheckContents(item, box.Drops.Select(drop => drop.Item), box.Currencies);
            }
        }

        // Packs unpack themselves, so a pack inside a pack could go on for ever.
        void CheckContents(CatalogItem holder, IEnumerable<string> itemIds, Dictionary<string, int> amounts)
        {
            currencies.CheckAmounts(amounts);
            // The pattern fails both for an id that this catalog lacks and for a pack, so contents
            // must come from the same catalog. Loot boxes are allowed, even inside a loot box.
            foreach (var itemId in itemIds)
                TitleRule.Holds(Find(itemId) is { Pack: null }, $"'{holder.Id}' holds '{itemId}', which is no item or loot box");
        }
    }
}
