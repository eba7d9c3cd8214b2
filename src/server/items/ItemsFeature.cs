/*
 * Sets up the item catalog, the two inventory tables and the calls that reach them. Register loads
 * the catalog first, because the three published category lists are computed from it. The handlers
 * here only shape replies: Inventory changes and reads what players own, Wallet supplies balances,
 * and Shop covers buying, granting and opening boxes.
 */
namespace Spinhold.Server;

/// <summary>The catalogs and the players' inventories.</summary>
internal static class ItemsFeature
{
    /// <summary>
    /// A null uses marks an item that isn't counted. The check rules out 0, so using up the last
    /// one must delete the row, not store 0. The partial unique index allows one counted row per
    /// player, catalog and item: granting 5 more to a stack of 3 has to raise it to 8, as a second
    /// row would be rejected. Uncounted items may repeat.
    /// </summary>
    private const string Tables = """
        CREATE TABLE items (
            id TEXT NOT NULL PRIMARY KEY,
            player_id TEXT NOT NULL REFERENCES players,
            catalog TEXT NOT NULL,
            item_id TEXT NOT NULL,
            uses INTEGER CHECK (uses BETWEEN 1 AND 2147483647),
            paid_currency TEXT,
            paid_amount INTEGER NOT NULL,
            obtained_at INTEGER NOT NULL
        ) STRICT;
        CREATE INDEX items_by_player ON items (player_id);
        CREATE UNIQUE INDEX one_stack_per_consumable ON items (player_id, catalog, item_id) WHERE uses IS NOT NULL;
        CREATE TABLE item_data (
            instance_id TEXT NOT NULL REFERENCES items ON DELETE CASCADE,
            key TEXT NOT NULL,
            value TEXT NOT NULL,
            PRIMARY KEY (instance_id, key)
        ) STRICT, WITHOUT ROWID;
        """;

    private sealed record CatalogRequest(string? CatalogVersion = null);

    private sealed record ConsumeRequest(string ItemInstanceId, int ConsumeCount);

    private sealed record RemoveRequest(string Item);

    /// <summary>
    /// An omitted DataValue reaches Inventory.SetData as null, which item_data can't hold, since
    /// its value column is NOT NULL.
    /// </summary>
    private sealed record DataRequest(string Item, string DataKey, string? DataValue = null);

    public static void Register(ServerSetup server)
    {
        var catalog = server.Title.Load<ItemCatalog>("items.json");
        server.Title.Load<CurrencyCatalog>("currency_packs.json");
        server.Title.Publish("NorvoCategories", new { List = catalog.Categories(ItemKind.Item) });
        server.Title.Publish("NorvoPackCategories", new { List = catalog.Categories(ItemKind.Pack) });
        server.Title.Publish("NorvoLutBoxesCategories", new { List = catalog.Categories(ItemKind.LootBox) });
        server.Schema.Add("items", Tables);

        server.Operations.Read<CatalogRequest>("GetCatalogItems", GetCatalogItems);
        server.Operations.Read("GetUserInventory", GetUserInventory);
        server.Operations.Write<ConsumeRequest>("ConsumeItem", ConsumeItem);
        server.Operations.Write<Shop.PurchaseRequest>("PurchaseItem", Shop.Purchase);
        server.Operations.Write<Shop.OpenBoxRequest>("UnlockContainerInstance", Shop.OpenBox);
        server.Functions.Write<Shop.GrantItemsRequest>("GrandItem", Shop.GrantItems);
        server.Functions.Write<Shop.GrantPackRequest>("GrandBundle", Shop.GrantPack);
        server.Functions.Write<RemoveRequest>("RemoveInvertoryItem", (call, request) => Inventory.Remove(call, request.Item));
        server.Functions.Write<DataRequest>("UpdateInvertoryItemData", (call, request) =>
            Inventory.SetData(call, request.Item, request.DataKey, request.DataValue));
    }

    /// <summary>
    /// Select is lazy, so the items are described when the reply is enumerated, not while this
    /// method runs.
    /// </summary>
    private static object GetCatalogItems(Call call, CatalogRequest request) =>
        new { Catalog = Catalog.Named(call.Title, request.CatalogVersion).Items.Select(item => item.Describe()) };

    private static object GetUserInventory(Call call) =>
        new { Inventory = Inventory.All(call), VirtualCurrency = Wallet.Balances(call) };

    private static object ConsumeItem(Call call, ConsumeRequest request) =>
        new { request.ItemInstanceId, RemainingUses = Inventory.Consume(call, request.ItemInstanceId, request.ConsumeCount) };
}
