/*
 * Requests the packs each time the window is enabled until one answer has succeeded, then keeps
 * those rows. A failed request leaves hasPacks false, so reopening the window tries again.
 */
using Norvo.Scriptable;

namespace Norvo.UI;

/// <summary>The window of currency packs. Once it has its rows, it keeps them.</summary>
public sealed class CurrencyShop : Component
{
    public SceneObject RootContent = null!;

    private bool hasPacks;

    public void OnCloseWindow() => Owner.SetActive(false);

    protected override void OnEnable()
    {
        if (!hasPacks) NorvoModule.Get<NorvoCurrency>().GetPacks(OnPackGetted);
    }

    private void OnPackGetted(NorvoGetPacksResult result)
    {
        // Checked again because closing and reopening can leave two requests under way, and the
        // second answer would double the rows.
        if (result.IsSuccess && !hasPacks) SpawnPacks(result.Packs);
    }

    private void SpawnPacks(List<CurrencyPack> packs)
    {
        hasPacks = true;
        var row = NorvoScriptable.Require<CurrencyPrefabs>().CurrencyPackItem;
        foreach (var pack in packs) row.Instantiate(RootContent).Require<CurrencyPackItem>().Display(pack);
    }
}
