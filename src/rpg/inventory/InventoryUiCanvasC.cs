/// <summary>The canvas window of the bag and of what is worn.</summary>
public sealed class InventoryUiCanvasC : PagedWindow
{
    public Label moneyText = null!;
    public Image[] itemIcons = [], equipmentIcons = [];
    public Label[] itemQty = [];

    /// <summary>In the order of <see cref="InventoryC.Worn"/>.</summary>
    public Image[] wornIcons = [];

    public SceneObject usableTab = null!, equipmentTab = null!;
    public Image draggingItemIcon = null!;
    public SceneObject discardItemConfirmation = null!;

    /// <summary>The bag slot whose icon is being dragged, or awaits being discarded.</summary>
    public int draggingItemId;

    /// <summary>
    /// Recorded with the slot when the drag begins, because the shown tab may change before the
    /// discard is confirmed.
    /// </summary>
    public ItType draggingItemType;
    public RectTransform discardArea = null!;

    /// <summary>
    /// The page of the equipment tab, and how many it has; each tab stays on its page while the other is shown.
    /// </summary>
    public int ePage, maxPageEq = 1;

    private ItType tab;
    private int itemPage;

    /// <summary>Cells on a page of each tab.</summary>
    public int itemLength => itemIcons.Length;

    public int eqLength => equipmentIcons.Length;

    public bool onDiscardArea => discardArea.Contains(Input.Pointer);

    protected override int Rows => tab == ItType.Usable ? itemLength : eqLength;
    protected override int Length => Bag.Slots(tab).Length;

    /// <summary>
    /// A cell counts from the start of the page, so the bag slot is cPage + cell: with cPage at 8,
    /// cell 3 is slot 11. A cell past the last slot uses nothing, but the tooltip is still
    /// refreshed.
    /// </summary>
    public void UseItem(int cell)
    {
        if (cPage + cell < Length) Bag.UseItem(cPage + cell);
        ShowTooltip(cell);
    }

    public void EquipItem(int cell)
    {
        // Length measures the shown tab while the id is read from Bag.equipment, so this relies on
        // the equipment tab being open.
        if (cPage + cell < Length) Bag.EquipItem(Bag.equipment[cPage + cell], cPage + cell);
        ShowTooltip(cell);
    }

    public void UnEquip(EqType place)
    {
        Bag.TakeOff((int)place);
        HideTooltip();
    }

    public void SwapWeapon() => Bag.SwapWeapon();

    public void OpenTab(ItType type)
    {
        // Must be read before tab changes, as page belongs to the tab being left. The equipment
        // page needs no saving here, since UpdateUi copies it to ePage.
        if (tab == ItType.Usable) itemPage = page;
        var wanted = type == ItType.Usable ? itemPage : ePage;
        tab = type;
        usableTab.SetActive(type == ItType.Usable);
        equipmentTab.SetActive(type == ItType.Equipment);
        // Follows the change of tab because Rows and Length answer for the current one.
        SetMaxPage();
        TurnTo(wanted);
    }

    public void ShowWornTooltip(int place) => ShowTooltip(Find(ItType.Equipment, Bag.Worn(place)));

    public void BeginDrag(int cell)
    {
        // An empty cell leaves the dragged icon hidden, which EndDrag takes to mean that no drag
        // took place.
        if (WareAt(cell) is not { } ware) return;
        (draggingItemId, draggingItemType) = (cPage + cell, tab);
        ware.ShowOn(draggingItemIcon);
        draggingItemIcon.Owner.SetActive(true);
        HideTooltip();
    }

    public void EndDrag()
    {
        // Reads whether the icon is active before the next line hides it. A drop outside the area
        // also closes a confirmation that was still open.
        discardItemConfirmation.SetActive(draggingItemIcon.Owner.IsActiveSelf && onDiscardArea);
        draggingItemIcon.Owner.SetActive(false);
    }

    public void DiscardItem()
    {
        Bag.Discard(draggingItemType, draggingItemId);
        CancelDiscard();
    }

    public void CancelDiscard() => discardItemConfirmation.SetActive(false);

    public void CloseMenu() => GamePause.Close(Owner);

    public override void UpdateUi()
    {
        // Rounds up: 16 slots in 6 cells give (16 + 5) / 6 = 3 pages. The inner Max prevents
        // division by zero without cells, the outer one gives an empty list one page.
        maxPageEq = Math.Max((Bag.equipment.Length + eqLength - 1) / Math.Max(eqLength, 1), 1);
        if (tab == ItType.Equipment) ePage = page;
        moneyText.Text = Wording.Of(Bag.cash);
        var icons = tab == ItType.Usable ? itemIcons : equipmentIcons;
        for (var cell = 0; cell < icons.Length; cell++)
        {
            Show(WareAt(cell), icons[cell]);
            // The quantity is read only for a filled cell, so cells beyond the last slot cannot
            // index past the array. Needs a label for each item icon.
            if (tab == ItType.Usable) itemQty[cell].Text = WareAt(cell) is null ? "" : Wording.Of(Bag.itemQuantity[cPage + cell]);
        }
        for (var place = 0; place < wornIcons.Length; place++) Show(Find(ItType.Equipment, Bag.Worn(place)), wornIcons[place]);
    }

    protected override Ware? WareAt(int row) => cPage + row < Length ? Find(tab, Bag.Slots(tab)[cPage + row]) : null;

    protected override void OnEnable()
    {
        CancelDiscard();
        draggingItemIcon.Owner.SetActive(false);
        OpenTab(tab);
    }

    protected override void OnFrame()
    {
        if (!player.Exists()) return;
        UpdateUi();
        draggingItemIcon.Rect.Position = new Vector3(Input.Pointer, 0);
    }

    private static void Show(Ware? ware, Image image)
    {
        // Cleared first, or an emptied cell would keep the picture of its last ware.
        image.Picture = null;
        ware?.ShowOn(image);
    }
}
