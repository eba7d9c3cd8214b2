/*
 * Fills one row of the currency shop from a pack and has that pack granted on request. Each
 * currency in the pack becomes a CurrencyItem under CurrencySlots.
 */
using Norvo.Scriptable;
using Norvo.Utils;

namespace Norvo.UI;

/// <summary>One currency pack, with the button that has it granted.</summary>
public sealed class CurrencyPackItem : Component
{
    public Label Title = null!;
    public Label Description = null!;
    public Label Price = null!;
    public Image Icon = null!;
    public SceneObject CurrencySlots = null!;

    private CurrencyPack Pack = null!;

    /// <summary>
    /// Call it once per row: slots are added and earlier ones are not removed. It must also run
    /// before PurchasePack, which reads Pack.
    /// </summary>
    public void Display(CurrencyPack pack)
    {
        Pack = pack;
        Title.Text = pack.DisplayName;
        Description.Text = pack.Description;
        Icon.Picture = pack.IconSprite;
        Price.Text = pack.PriceTitle;
        Price.Owner.GetInParents<Button>()?.Owner.Name = $"{nameof(PurchasePack)}_{pack.PackID}";
        var slot = NorvoScriptable.Require<CurrencyPrefabs>().CurrencySlot;
        foreach (var (code, amount) in pack.Currencies)
        {
            // An amount beyond the range of int is held at the limit, so 3,000,000,000 shows as
            // 2147483647 rather than wrapping to a negative number.
            slot.Instantiate(CurrencySlots).Require<CurrencyItem>().Display(code, int.CreateSaturating(amount));
        }
    }

    public void PurchasePack() => NorvoModule.Get<NorvoCurrency>().GrantPack(Pack.PackID, result =>
    {
        if (result.IsSuccess) new PopupViewer().ShowSimplePopup(new(ItemTXTHandler.PurchaseTitle, ItemTXTHandler.PurchaseBody));
        else Log.Info("Failed to grand pack");
    });
}
