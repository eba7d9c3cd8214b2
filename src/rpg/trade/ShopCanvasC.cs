/// <summary>
/// Trades between the player's bag and a stock through canvas panels, in one of three modes:
/// buying, selling items or selling equipment. OpenShop goes through SwitchMode to the list;
/// ButtonClick turns a row into pickupSlot and opens the confirmation of the current mode, where
/// buttons, typing and arrow keys set pickupQuan. ShopBuy or ShopSell then hands both to Trade, and
/// Cancel brings back the list, redrawn. The mode decides what the list, the prices and the
/// confirmation refer to.
/// </summary>
public sealed class ShopBuyInfo
{
    public int itemId;
    public ItType itemType;
}

public sealed class ConfirmationUI
{
    public SceneObject basePanel = null!;
    public Image icon = null!;
    public Label nameText = null!, priceText = null!;
    public InputField inputField = null!;

    /// <summary>The field and its buttons, which equipment has no use for.</summary>
    public SceneObject quantityPanel = null!;
}

/// <summary>A shop with a canvas window.</summary>
public sealed class ShopCanvasC : CanvasCounter
{
    public const int Buying = 0, SellingItems = 1, SellingEquipment = 2;

    public ShopBuyInfo[] shopSlot = [];
    public ShopButton[] shupUi = [];
    public SceneObject shopPanel = null!, buyErrorPanel = null!;
    public SceneObject? emptyNote;
    public Label cashText = null!, buyErrorText = null!;
    public ConfirmationUI buyConfirmation = new(), sellConfirmation = new();
    public int mode;

    /// <summary>The place in the list of what is about to be bought or sold, and how many.</summary>
    public int pickupSlot, pickupQuan = 1;

    protected override int Rows => shupUi.Length;
    protected override int Length => mode == Buying ? shopSlot.Length : Bag.Slots(Sold).Length;

    /// <summary>
    /// Has a meaning only in the selling modes; while buying it answers Equipment.
    /// </summary>
    private ItType Sold => mode == SellingItems ? ItType.Usable : ItType.Equipment;
    private ConfirmationUI Confirmation => mode == Buying ? buyConfirmation : sellConfirmation;
    private int Most => Picked is Equip ? 1 : mode == Buying ? Trade.MostBought : Trade.Held(Bag, Sold, pickupSlot);
    /// <summary>
    /// WareAt adds cPage again, so this looks up pickupSlot itself: with cPage 8, place 11 becomes
    /// row 3 and then 11 again.
    /// </summary>
    private Ware? Picked => WareAt(pickupSlot - cPage);

    public void OpenShop()
    {
        if (Open()) SwitchMode(mode);
    }

    /// <summary>
    /// The mode is set first, because Length, WareAt and the list that Cancel redraws depend on it.
    /// </summary>
    public void SwitchMode(int mode)
    {
        (this.mode, player) = (mode, GlobalConditionC.mainPlayer);
        buyErrorPanel.SetActive(false);
        SetMaxPage();
        Cancel();
    }

    public override void UpdateUi()
    {
        cashText.Text = $"$ : {Bag.cash}";
        emptyNote?.SetActive(WareAt(0) is null);
        for (var row = 0; row < Rows; row++)
        {
            var ware = WareAt(row);
            shupUi[row].Show(
                ware, mode == SellingItems && ware is not null ? $"{ware.itemName} x {Bag.itemQuantity[cPage + row]}" : null);
            if (ware is not null) shupUi[row].priceText.Text = $"$ : {PriceOf(ware, 1)}";
        }
    }

    public void ButtonClick(int row)
    {
        pickupSlot = cPage + row;
        buyErrorPanel.SetActive(false);
        if (Picked is not { } ware) return;
        HideTooltip();
        shopPanel.SetActive(false);
        ware.ShowOn(Confirmation.icon);
        Confirmation.nameText.Text = ware.itemName;
        Confirmation.quantityPanel.SetActive(ware is Usable);
        Confirmation.basePanel.SetActive(true);
        SetQuantity(1);
    }

    /// <summary>
    /// Buying usable wares goes round: 95 + 10 gives 1, and 5 - 10 gives 99. Selling stops at an
    /// end first: with 7 held, 3 + 10 gives 7, and the next step up gives 1. Equipment has a Most
    /// of 1 and stays there.
    /// </summary>
    public void QuantityPlus(int n) =>
        SetQuantity(mode == Buying && Most > 1 ? Trade.StepBuying(pickupQuan, n) : Trade.StepSelling(pickupQuan, n, Most));

    public void QuantitySubtract(int n) => QuantityPlus(-n);

    public void QuantityInput(string text)
    {
        if (Picked is not { } ware) return;
        // Only pickupQuan is kept from 1 to Most; the field keeps its text.
        pickupQuan = Trade.Typed(text, Most);
        Confirmation.priceText.Text = $"$ : {PriceOf(ware, pickupQuan)}";
    }

    public void ShopBuy()
    {
        buyErrorText.Text = Trade.Buy(Bag, shopSlot[pickupSlot].itemType, shopSlot[pickupSlot].itemId, pickupQuan);
        buyErrorPanel.SetActive(buyErrorText.Text != "");
        // Runs after a refusal too, and leaves buyErrorPanel as it was set above.
        Cancel();
    }

    public void ShopSell()
    {
        Trade.Sell(Bag, Sold, pickupSlot, pickupQuan);
        Cancel();
    }

    /// <summary>Goes back from a confirmation to the list.</summary>
    public void Cancel()
    {
        // Both are closed, because after SwitchMode the current Confirmation may not be the one
        // that was open.
        buyConfirmation.basePanel.SetActive(false);
        sellConfirmation.basePanel.SetActive(false);
        shopPanel.SetActive(true);
        UpdateUi();
    }

    /// <summary>
    /// Answers null past the end of the list, so the last page can have empty rows.
    /// </summary>
    protected override Ware? WareAt(int row) => cPage + row >= Length ? null
        : mode == Buying ? Find(shopSlot[cPage + row].itemType, shopSlot[cPage + row].itemId)
        : Find(Sold, Bag.Slots(Sold)[cPage + row]);

    protected override void OnCreate()
    {
        buyConfirmation.inputField.Changed += QuantityInput;
        sellConfirmation.inputField.Changed += QuantityInput;
    }

    protected override void OnFrame()
    {
        if (!Confirmation.basePanel.IsActive) return;
        if (Input.WasStruck(Key.Up)) QuantityPlus(10);
        if (Input.WasStruck(Key.Right)) QuantityPlus(1);
        if (Input.WasStruck(Key.Down)) QuantitySubtract(10);
        if (Input.WasStruck(Key.Left)) QuantitySubtract(1);
    }

    private int PriceOf(Ware ware, int quantity) => mode == Buying ? Trade.Cost(ware, quantity) : Trade.Proceeds(ware, quantity);

    /// <summary>
    /// The direct call sets pickupQuan and the price even if the assignment doesn't raise Changed;
    /// if it does, the same result is worked out twice.
    /// </summary>
    private void SetQuantity(int quantity) => QuantityInput(Confirmation.inputField.Text = quantity.ToString());
}
