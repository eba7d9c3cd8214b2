/*
 * Shows one offer and starts its purchase. Display stores the offer's ID and makes the price
 * buttons; a button calls Buy with its currency code and price, and Buy adds the ID and hands over
 * to the subclass's Purchase. Subclasses send the outcome to Report, which opens a success or an
 * error popup.
 */
using Norvo.Core;
using Norvo.Scriptable;
using Norvo.Utils;

namespace Norvo.UI;

/// <summary>A row of the shop, with a button for each of the offer's prices.</summary>
public abstract class OfferUI : Component, IScrollableItem<NorvoBaseItem>
{
    public Label Title = null!;
    public Label Description = null!;
    public Image Icon = null!;
    public SceneObject CurrencyRoot = null!;

    private readonly CellPool<PurchaseButton> CurrencyPool = new();
    private string? offerID;

    protected static CommonPrefabs Prefabs => NorvoScriptable.Require<CommonPrefabs>();

    protected static INorvoItems Items => NorvoModule.Get<NorvoItems>();

    public virtual void Display(NorvoBaseItem item)
    {
        offerID = item.ID;
        Icon.Picture = Sprites.OfItem(item.ID);
        Title.Text = item.DisplayName;
        Description.Text = item.Description;
        CurrencyPool.HideAll();
        foreach (var (code, price) in item.Prices)
        {
            var button = CurrencyPool.Next(Prefabs.PurchaseButton, CurrencyRoot);
            // Offer "sword" priced in "GC" gives "Buy_sword_GC", which tells the buttons apart by
            // name.
            button.Owner.Name = $"{nameof(Buy)}_{item.ID}_{code}";
            // A price too large for an int is capped, not wrapped: 3,000,000,000 becomes
            // 2,147,483,647.
            button.Display(code, int.CreateSaturating(price), Buy);
        }
    }

    public void Buy(string code, int price)
    {
        // Does nothing until Display has stored an ID.
        if (!string.IsNullOrEmpty(offerID)) Purchase(offerID, code, price);
    }

    protected abstract void Purchase(string id, string code, int price);

    protected static void Report(IResult result)
    {
        if (result.IsSuccess)
        {
            new PopupViewer().ShowSimplePopup(new(ItemTXTHandler.PurchaseTitle, ItemTXTHandler.PurchaseBody));
            return;
        }

        Log.Info("Failed to purchase item. " + result.Error.Message);
        new PopupViewer().ShowFabError(result.Error);
    }
}
