using Norvo;

// The flasks bought in the lobby's shop, which turn into wheel energy.
public sealed partial class UIGlobal
{
    private const string EnergyItem = "101";

    private static INorvoInventory NorvoInventory => NorvoModule.Get<NorvoInventory>();

    public void GetItems() => NorvoInventory.GetInventoryByCategory("Shop", OnGetItems);

    private static void OnGetItems(GetInventoryResult result)
    {
        if (!result.IsSuccess || !ProgressSync.IsOnDevice) return;
        var flasks = result.ConsumableItems.FindAll(item => item.ID == EnergyItem);
        flasks.ForEach(item => Log.Info($"ItemCount{item.Count}"));
        if (flasks is not [.., { Count: > 0 and int count } last]) return;

        NorvoInventory.ConsumeItem(last.InventoryID, count, consumed =>
        {
            // Credit only after the backend has taken the items, or a failed call would pay out twice.
            if (!consumed.IsSuccess) return;
            Log.Info("SpinConsum!");
            Holdings.Energy += count;
            if (!Economy.Exists()) return;
            Economy.LoadEnergy();
            Economy.UI.FloatingText(FloatingEnergy, count);
        });
    }
}
