// The immediate-mode window.
public sealed partial class InventoryC
{
    /// <summary>
    /// The cells are 72 wide and start 80 apart, which leaves gaps of 8.
    /// </summary>
    private const float Cell = 72, Pitch = 80, Left = 32, Top = 132;

    /// <summary>
    /// The order on screen, which differs from the order of the places: the sub-weapon, place 6, is
    /// drawn second. The number is therefore kept beside each name and is not taken from the index.
    /// </summary>
    private static readonly (int Place, string Name)[] Places =
    [
        ((int)EqType.Weapon, "Weapon"), (SubWeaponPlace, "Swap"), ((int)EqType.Armor, "Armor"), ((int)EqType.Headgear, "Head"),
        ((int)EqType.Gloves, "Gloves"), ((int)EqType.Boots, "Boots"), ((int)EqType.Accessory, "Charm"),
    ];

    public bool useLegacyUi;
    public GuiSkin? skin;

    /// <summary>What the notice of a full bag lies on, at the top of the screen above any window.</summary>
    public Picture? noticePlate;

    public Box windowRect = new(300, 116, 680, 508);
    public bool menu;
    public bool itemMenu = true;

    private Box originalRect;

    public bool equipMenu => !itemMenu;

    public void OnOffMenu()
    {
        GamePause.Toggle(ref menu);
        ResetPosition();
    }

    public void ResetPosition() => windowRect = windowRect.OnScreenOr(originalRect);

    protected override void OnFrame()
    {
        if (useLegacyUi && GamePause.IsCalledBy(Key.I)) OnOffMenu();
    }

    protected override void OnGui()
    {
        if (skin is null) return;
        if (menu) DrawWindow(Gui.Window(ref windowRect, itemMenu ? "Items" : "Equipment", skin));
        // The notice does not depend on menu, so it also shows when something is refused with the
        // window closed. Unscaled time lets it run out during a pause.
        if (Clock.UnscaledTime >= refusedUntil) return;
        var (hud, notice) = (Gui.Overlay(skin), new Box(Gui.Size.X / 2 - 80, 0, 160, 40));
        hud.Picture(notice, noticePlate);
        hud.Label(notice, "Full", skin.Figure);
    }

    private void DrawWindow(GuiArea window)
    {
        // Two toggles share one flag. The first can only set itemMenu and the second only clear
        // it, so pressing the tab that is already on changes nothing and exactly one is always on.
        itemMenu |= window.Toggle(new Box(Left, 64, 152, 52), itemMenu, "Item");
        itemMenu &= !window.Toggle(new Box(Left + 160, 64, 152, 52), equipMenu, "Equip");
        window.Purse(new Box(368, 68, 280, 44), cash);
        var hovered = itemMenu ? DrawItems(window) : DrawEquipment(window);
        window.Describe(new Box(368, Top, 280, 326), hovered);
        if (window.Close(windowRect.Width)) OnOffMenu();
    }

    /// <summary>
    /// Four cells to a row: index 5 is column 1 of row 1, so with the usual top it lies at 32 + 80
    /// = 112 and 132 + 80 = 212.
    /// </summary>
    private static Box CellAt(int index, float top = Top) => new(Left + index % 4 * Pitch, top + index / 4 * Pitch, Cell, Cell);

    /// <summary>
    /// Returns the ware under the pointer for the description beside the cells, or null over an
    /// empty slot or none.
    /// </summary>
    private Ware? DrawItems(GuiArea window)
    {
        Ware? hovered = null;
        for (var slot = 0; slot < itemSlot.Length; slot++)
        {
            var item = itemSlot[slot] == 0 ? null : database.usableItem[itemSlot[slot]];
            var count = item is null ? "" : Wording.Of(itemQuantity[slot]);
            // Using up a stack closes the gap at once, so the later cells of this pass already
            // show the items moved forward. A click on an empty slot ends in UseItem, which
            // ignores id 0.
            if (window.Slot(CellAt(slot), item?.icon, Wording.Of("UseItem{0}", slot), count)) UseItem(slot);
            if (window.IsLastHovered) hovered = item;
        }
        return hovered;
    }

    private Ware? DrawEquipment(GuiArea window)
    {
        Ware? hovered = null;
        for (var i = 0; i < Places.Length; i++)
        {
            var (place, name) = Places[i];
            // An empty place shows its name as a caption; clicking it does nothing, since TakeOff
            // returns on 0, except that "Swap" still exchanges the weapons.
            if (!Piece(CellAt(i), Worn(place), name, Worn(place) == 0 ? name : "")) continue;
            if (place == SubWeaponPlace) SwapWeapon();
            else TakeOff(place);
        }
        window.Box(new Box(Left - 6, Top + 2 * Pitch + 2, 4 * Pitch + 4, 2 * Pitch + 4));
        for (var slot = 0; slot < equipment.Length; slot++)
        {
            // The bag starts below the two rows of worn places, at 132 + 160 + 8 = 300.
            var cell = CellAt(slot, Top + 2 * Pitch + 8);
            if (Piece(cell, equipment[slot], Wording.Of("EquipItem{0}", slot), "")) EquipItem(equipment[slot], slot);
        }
        return hovered;

        // Draws one cell and, as a side effect, notes its piece in hovered, which the method
        // returns after both loops.
        bool Piece(Box cell, int id, string name, string caption)
        {
            var piece = id == 0 ? null : database.equipment[id];
            var clicked = window.Slot(cell, piece?.icon, name, caption);
            if (window.IsLastHovered) hovered = piece;
            return clicked;
        }
    }
}
