/*
 * Starts from the cached loot boxes so that a number is there at once, then asks for the list
 * whenever the badge is shown. While enabled it also follows boxes being added and opened.
 */
namespace Norvo.UI;

/// <summary>Counts the loot boxes that wait to be opened.</summary>
public sealed class LootBoxBadge : BaseBadge
{
    private INorvoInventory Inventory => field ??= NorvoModule.Get<NorvoInventory>();

    protected override void OnCreate() => Show(Inventory.GetLootboxesFromCache());

    protected override void OnEnable()
    {
        Inventory.OnLootboxAdded += OnLootboxAdded;
        Inventory.OnLootboxOpen += OnLootboxOpen;
        Inventory.GetLootboxes(Show);
    }

    protected override void OnDisable()
    {
        Inventory.OnLootboxAdded -= OnLootboxAdded;
        Inventory.OnLootboxOpen -= OnLootboxOpen;
    }

    /// <summary>
    /// An added box is counted from the cache, whereas an opened one causes a new request.
    /// </summary>
    private void OnLootboxAdded(InventoryLootboxGrandResult result) => Show(Inventory.GetLootboxesFromCache());

    private void OnLootboxOpen(OpenLootboxResult result) => Inventory.GetLootboxes(Show);

    /// <summary>
    /// A result without a list counts as 0.
    /// </summary>
    private void Show(GetInventoryLootboxesResult result) => UpdateCount(result.Lootboxes?.Count ?? 0);
}
