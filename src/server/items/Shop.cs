/*
 * Turns catalog entries into owned items. Every path resolves a catalog, checks its request and
 * ends in Inventory.Grant; Wallet takes the price of a purchase and pays out the currencies of a
 * box. Purchase and OpenBox answer in shapes of their own, while the two grants share GrantReply.
 */
namespace Spinhold.Server;

/// <summary>The ways to obtain catalog entries: buying, being granted, and opening a loot box.</summary>
internal static class Shop
{
    private const int MaxGrantsPerRequest = 100;

    public sealed record PurchaseRequest(string ItemId, string VirtualCurrency, int Price, string? CatalogVersion = null);

    /// <param name="Items">A JSON array of item ids, as text.</param>
    public sealed record GrantItemsRequest(string Items, string? CatalogID = null);

    public sealed record GrantPackRequest(string Item, string? CatalogID = null);

    public sealed record OpenBoxRequest(string ContainerItemInstanceId);

    public static object Purchase(Call call, PurchaseRequest request)
    {
        var item = Catalog.Named(call.Title, request.CatalogVersion).Get(request.ItemId);
        if (!item.Prices.TryGetValue(request.VirtualCurrency, out var price))
            throw new Refusal(ServiceErrorCode.WrongVirtualCurrency, "This can't be bought with that currency.");
        // The client's price is only compared, and the catalog's is what gets charged. If the
        // catalog says 120 and the client sends 100, the purchase is refused before the wallet is
        // touched.
        if (request.Price != price)
            throw new Refusal(ServiceErrorCode.WrongPrice, "That is not the current price.");
        Wallet.Charge(call, request.VirtualCurrency, price);
        return new { Items = Inventory.Grant(call, item, request.VirtualCurrency, price) };
    }

    public static object GrantItems(Call call, GrantItemsRequest request)
    {
        // The text "null" reads as null and fails the pattern below, just as an empty array does.
        var ids = Wire.ReadText<string?[]>(request.Items);
        Require.That(ids is { Length: > 0 and <= MaxGrantsPerRequest }, $"Name 1 to {MaxGrantsPerRequest} items.");
        var catalog = Catalog.Named(call.Title, request.CatalogID);
        // Nothing is granted until GrantReply walks this sequence, id by id in the order sent. An
        // id named twice is granted twice.
        return GrantReply(ids.SelectMany(id => Inventory.Grant(call, catalog.Get(id))));
    }

    public static object GrantPack(Call call, GrantPackRequest request)
    {
        var pack = Catalog.Named(call.Title, request.CatalogID).Get(request.Item);
        Require.That(pack.Kind == ItemKind.Pack, "This is not a pack.");
        // The pack's own instance must come first in this list, as granted[0] is what gets
        // removed.
        var granted = Inventory.Grant(call, pack);

        // The client removes the emptied pack after a purchase, but not after a grant.
        Inventory.Remove(call, granted[0].ItemInstanceId);
        return GrantReply(granted);
    }

    public static object OpenBox(Call call, OpenBoxRequest request)
    {
        var instance = Inventory.Get(call, request.ContainerItemInstanceId);
        // The catalog is the one the box was obtained from, so the request doesn't name any.
        var catalog = Catalog.Named(call.Title, instance.CatalogVersion);
        // An item missing from the catalog and one that has no Box both end in this refusal,
        // before anything changes.
        var box = catalog.Find(instance.ItemId)?.Box
            ?? throw new Refusal(ServiceErrorCode.InvalidContainerItem, "This is not a loot box.");
        Inventory.Remove(call, instance.ItemInstanceId);
        Wallet.Credit(call, box.Currencies);
        // The dice are thrown only when ToList below runs through the drops, once per draw.
        // Without that ToList, the grants would wait until something enumerated the reply.
        var drops = Enumerable.Range(0, box.Draws).Select(_ => catalog.Get(call.Dice.Draw(box.Drops).Item));
        return new
        {
            UnlockedItemInstanceId = instance.ItemInstanceId,
            GrantedItems = drops.SelectMany(item => Inventory.Grant(call, item)).ToList(),
            VirtualCurrency = box.Currencies,
        };
    }

    private static object GrantReply(IEnumerable<ItemInstance> granted) =>
        new { ItemGrantResults = granted.Select(instance => instance with { Result = true }).ToList() };
}
