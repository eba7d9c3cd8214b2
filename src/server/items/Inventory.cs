/*
 * Keeps a player's item instances and the custom data attached to them. Reads go through Select,
 * which joins the stored row with its catalog entry, and new instances go through Add, which
 * either inserts a row or enlarges the stack of a consumable. Consume, Remove and SetData call Get
 * first, which refuses an id that the caller doesn't own; their own SQL then names the instance by
 * id alone. Limits on instances and data are checked against what the database holds after the
 * write.
 */
namespace Spinhold.Server;

/// <summary>The item instances of a call's player. Nobody else's can be reached from here.</summary>
internal static class Inventory
{
    /// <summary>
    /// These two apply to a single instance: the number of keys, and the length of one value.
    /// </summary>
    private const int MaxDataKeys = 20;
    private const int MaxDataLength = 10_000;

    // Grants cost nothing that a client can't give itself, so these alone bound what one player keeps.
    private const int MaxInstances = 1_000;
    private const int MaxDataPerPlayer = 1_000_000;

    /// <summary>
    /// Ends inside its WHERE clause, so callers can append an AND or an ORDER BY. An instance
    /// without data yields the text "{}" and not null, which Select relies on.
    /// </summary>
    private const string SelectOwned = """
        SELECT id, catalog, item_id, uses, paid_currency, paid_amount, obtained_at,
            (SELECT json_group_object(key, value) FROM item_data WHERE instance_id = id) AS data
        FROM items WHERE player_id = @PlayerId
        """;

    /// <summary>Oldest first.</summary>
    public static List<ItemInstance> All(Call call) => Select(call, $"{SelectOwned} ORDER BY rowid", new { call.PlayerId });

    public static ItemInstance Get(Call call, string id) =>
        Select(call, $"{SelectOwned} AND id = @id", new { call.PlayerId, id }).FirstOrDefault()
        ?? throw new Refusal(ServiceErrorCode.ItemNotOwned, "You don't own this item.");

    /// <returns>The item's own instance, followed by a pack's contents.</returns>
    public static List<ItemInstance> Grant(Call call, CatalogItem item, string? paidCurrency = null, int paidAmount = 0)
    {
        // The pack itself comes first and alone carries the price; its contents are recorded as
        // paid with nothing. They go through Add and not through Grant, so a pack among them would
        // stay unopened, which is why Catalog.Check forbids one.
        List<ItemInstance> granted = [Add(call, item, paidCurrency, paidAmount)];
        if (item.Pack is { } pack)
        {
            var catalog = Catalog.Named(call.Title, item.CatalogId);
            Wallet.Credit(call, pack.Currencies);
            granted.AddRange(pack.Items.Select(id => Add(call, catalog.Get(id), null, 0)));
        }

        return granted;
    }

    /// <returns>The uses left. An instance without any is removed.</returns>
    public static int Consume(Call call, string id, int count)
    {
        Require.That(count > 0, "The count must be at least 1.");
        // Null uses mark an item that is no consumable, and these are refused before anything is
        // subtracted.
        var left = (Get(call, id).RemainingUses ?? throw Refusal.Invalid("This item can't be used up.")) - count;
        if (left < 0)
            throw new Refusal(ServiceErrorCode.NoRemainingUses, "You don't have that many.");
        // With 3 uses, a count of 2 leaves 1 and updates the row, a count of 3 leaves 0 and
        // deletes it, and a count of 4 has been refused above.
        var sql = left == 0 ? "DELETE FROM items WHERE id = @id" : "UPDATE items SET uses = @left WHERE id = @id";
        call.Execute(sql, new { id, left });
        return left;
    }

    public static void Remove(Call call, string id) =>
        call.Execute("DELETE FROM items WHERE id = @ItemInstanceId", new { Get(call, id).ItemInstanceId });

    /// <summary>A null value removes the key.</summary>
    public static void SetData(Call call, string id, string key, string? value)
    {
        // Leaves out the key being written, so an item with 20 keys can still change one of them
        // (19 others), while a 21st key is refused (20 others).
        var otherKeys = Get(call, id).CustomData?.Keys.Count(other => other != key) ?? 0;
        Require.That(otherKeys < MaxDataKeys && value is not { Length: > MaxDataLength }, "An item can't hold that much data.");
        var sql = value is null
            ? "DELETE FROM item_data WHERE instance_id = @id AND key = @key"
            : "REPLACE INTO item_data (instance_id, key, value) VALUES (@id, @key, @value)";
        // Has to be measured before the write, as the check below compares the two sums.
        var before = DataKept(call);
        call.Execute(sql, new { id, key = Require.Line(key, "A key"), value });
        // Data kept from before the limit stays writable as long as a write makes it no larger.
        var kept = DataKept(call);
        Require.That(kept <= MaxDataPerPlayer || kept <= before, "Your items can't hold that much data.");
    }

    /// <summary>
    /// Counts keys as well as values, over all of the player's items. A sum over no rows is null in
    /// SQL, hence the coalesce to 0.
    /// </summary>
    private static long DataKept(Call call) => call.Find<long>("""
        SELECT coalesce(sum(length(key) + length(value)), 0) FROM item_data JOIN items ON id = instance_id
        WHERE player_id = @PlayerId
        """, new { call.PlayerId });

    // A stack takes over the latest price, because the client refreshes the currency that the instance names.
    private static ItemInstance Add(Call call, CatalogItem item, string? paidCurrency, int paidAmount)
    {
        // Used only when a row is inserted. When a stack grows instead, the statement returns the
        // id of the existing row.
        var newId = Tokens.NewId();
        // The conflict covers only rows with uses: a consumable has one stack per player, catalog
        // and item, while other items get a row each time. If the stack would pass 2147483647, the
        // inner WHERE skips the update and no id is returned, which the last line turns into a
        // refusal. A growing stack keeps its first obtained_at.
        var id = call.Find<string>("""
            INSERT INTO items (id, player_id, catalog, item_id, uses, paid_currency, paid_amount, obtained_at)
            VALUES (@newId, @PlayerId, @CatalogId, @itemId, @Uses, @paidCurrency, @paidAmount, @Now)
            ON CONFLICT (player_id, catalog, item_id) WHERE uses IS NOT NULL DO UPDATE
                SET uses = uses + @Uses, paid_currency = @paidCurrency, paid_amount = @paidAmount
                WHERE uses + @Uses <= 2147483647
            RETURNING id
            """, new { newId, call.PlayerId, item.CatalogId, itemId = item.Id, item.Uses, paidCurrency, paidAmount, call.Now });
        // Counted after the insert, because only then is it known whether a row was added: with
        // 1,000 instances a stack can still grow, but a new row makes 1,001 and is refused.
        var count = call.Find<int>("SELECT count(*) FROM items WHERE player_id = @PlayerId", new { call.PlayerId });
        Require.That(count <= MaxInstances, $"Your inventory is full: it holds at most {MaxInstances} items.");
        return Get(call, id ?? throw Refusal.Invalid($"You can't hold any more of {item.Name}."));
    }

    private static List<ItemInstance> Select(Call call, string sql, object parameters) =>
        call.Query<Row>(sql, parameters).ConvertAll(row =>
        {
            // Find and not Get, so that an instance whose entry has left the catalog is still
            // listed, without a name or class.
            var entry = Catalog.Named(call.Title, row.Catalog).Find(row.ItemId);
            return new ItemInstance(row.Id, row.Catalog, row.ItemId, row.Uses, row.PaidCurrency, row.PaidAmount, row.ObtainedAt)
            {
                DisplayName = entry?.Name,
                ItemClass = entry?.Class,
                CustomData = row.Data == "{}" ? null : Wire.ReadText<Dictionary<string, string>>(row.Data),
            };
        });

    private sealed record Row(
        string Id, string Catalog, string ItemId, int? Uses,
        string? PaidCurrency, int PaidAmount, DateTime ObtainedAt, string Data);
}
