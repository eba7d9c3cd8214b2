/*
 * Fills the shop's rows for single items, packs and loot boxes, and sends their purchases. Each
 * Display lets OfferUI set the common parts first, then adds a use count or the icons of a
 * bundle's contents. A pressed price ends in Purchase, which calls the request for that kind of
 * offer and passes the result to Report.
 */
namespace Norvo.UI;

public sealed class ItemUI : OfferUI
{
    /// <summary>How often a consumable can be used.</summary>
    public Label Count = null!;

    public override void Display(NorvoBaseItem item)
    {
        base.Display(item);
        // A consumable with 3 uses shows "3"; anything else blanks the label, so no count stays
        // from an earlier offer.
        Count.Text = item is NorvoItem { IsConsumable: true } consumable ? $"{consumable.UsageCount}" : "";
    }

    protected override void Purchase(string id, string code, int price) => Items.PurchaseItem(id, code, price, OnItemPurchased);

    private static void OnItemPurchased(NorvoPurchaseItemResult result) => Report(result);
}

/// <summary>An offer that shows what it holds.</summary>
public abstract class BundleUI : OfferUI
{
    public SceneObject BundleRoot = null!;

    private readonly CellPool<SimpleIcon> BundlePool = new();

    protected void DisplayContents(List<string> itemIDs, Dictionary<string, uint> currencies)
    {
        // Hidden first, so that a shorter bundle leaves no old icons showing. Two items and one
        // currency then take three cells, items first.
        BundlePool.HideAll();
        foreach (var id in itemIDs) BundlePool.Next(Prefabs.SimpleIcon, BundleRoot).ShowItem(id);
        foreach (var (code, amount) in currencies) BundlePool.Next(Prefabs.SimpleIcon, BundleRoot).ShowCurrency(code, amount);
    }
}

public sealed class PackUI : BundleUI
{
    public override void Display(NorvoBaseItem item)
    {
        base.Display(item);
        // Throws for any other kind of offer, so this row belongs only with the offers of
        // PacksSection.
        var pack = (NorvoItemsPack)item;
        DisplayContents(pack.PackItemsIDs, pack.PackCurrecnies);
    }

    protected override void Purchase(string id, string code, int price) => Items.PurchasePack(id, code, price, OnPackPurchased);

    private static void OnPackPurchased(PurchasePackResult result) => Report(result);
}

public sealed class LootBoxUI : BundleUI
{
    public override void Display(NorvoBaseItem item)
    {
        base.Display(item);
        var box = (NorvoLootbox)item;
        DisplayContents(box.RandomItemsIDs, box.PackCurrecnies);
    }

    protected override void Purchase(string id, string code, int price) =>
        Items.PurchaseLootbox(id, code, price, OnLootBoxPurchased);

    private static void OnLootBoxPurchased(PurchaseLootboxResult result) => Report(result);
}
