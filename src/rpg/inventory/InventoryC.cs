/// <summary>The player's bag and cash. Filled slots stand at the front, and id 0 is an empty one.</summary>
public sealed partial class InventoryC : Component
{
    /// <summary>
    /// Added to the bag's length when a search fails, giving 66 for 16 item slots. Callers test
    /// against the length, and EquipItem takes such a slot to mean that the piece is not from the
    /// bag.
    /// </summary>
    private const int BeyondTheBag = 50;
    private const float RefusalTime = 1.5f;

    public ItemDataC database = null!;
    public int[] itemSlot = new int[16];
    public int[] itemQuantity = new int[16];

    /// <summary>The pieces that are carried and not worn.</summary>
    public int[] equipment = new int[8];

    public int cash = 500;

    private float refusedUntil;

    /// <summary>
    /// Looked up on first use and then kept.
    /// </summary>
    private StatusC Status => field ??= Owner.Require<StatusC>();

    public int[] Slots(ItType type) => type == ItType.Usable ? itemSlot : equipment;

    /// <summary>
    /// Pieces of equipment take a slot each and are counted one by one. A usable item has a single
    /// stack, so the quantity in its first slot is the whole count.
    /// </summary>
    public int CountOf(ItType type, int id) => id <= 0 ? 0
        : type == ItType.Equipment ? equipment.AsSpan().Count(id)
        : Array.IndexOf(itemSlot, id) is >= 0 and var slot ? itemQuantity[slot] : 0;

    /// <summary>
    /// A usable item that is already carried fits even a full bag, because its stack grows. A piece
    /// of equipment needs an empty slot.
    /// </summary>
    public bool HasRoomFor(ItType type, int id) => Slots(type).Contains(0) || (type == ItType.Usable && itemSlot.Contains(id));

    /// <summary>True when the bag is full and nothing was added.</summary>
    public bool Add(ItType type, int id, int quantity) => type == ItType.Usable ? AddItem(id, quantity) : AddEquipment(id);

    /// <inheritdoc cref="Add"/>
    public bool AddItem(int id, int quan)
    {
        // An unknown id also gives false, so false means only that the bag did not refuse, not
        // that something was added.
        if (!database.Knows(ItType.Usable, id)) return false;
        if (!HasRoomFor(ItType.Usable, id)) return Refuse();
        var slot = Array.IndexOf(itemSlot, itemSlot.Contains(id) ? id : 0);
        // Added as long and capped: int.MaxValue and 1 more stay at int.MaxValue. An int sum would
        // turn negative, and SetStack would then empty the slot.
        SetStack(slot, id, (int)Math.Min((long)CountOf(ItType.Usable, id) + quan, int.MaxValue));
        return false;
    }

    /// <inheritdoc cref="Add"/>
    public bool AddEquipment(int id)
    {
        if (!database.Knows(ItType.Equipment, id)) return false;
        if (!HasRoomFor(ItType.Equipment, id)) return Refuse();
        equipment[Array.IndexOf(equipment, 0)] = id;
        return false;
    }

    /// <summary>Takes as many as there are, up to the amount. False when there were none.</summary>
    public bool RemoveItem(int id, int amount)
    {
        var slot = FindItemSlot(id);
        if (slot >= itemSlot.Length) return false;
        var held = itemQuantity[slot];
        // Taking 5 from a stack of 3 gives -2, which SetStack treats as empty, and the result is
        // still true. A slot with an id but no quantity is cleared and gives false.
        SetStack(slot, id, held < 1 ? 0 : held - amount);
        return held >= 1;
    }

    public void RemoveEquipment(int id)
    {
        if (FindEquipmentSlot(id) is var slot && slot < equipment.Length) Discard(ItType.Equipment, slot);
    }

    public void Discard(ItType type, int slot)
    {
        Slots(type)[slot] = 0;
        // SetStack clears the quantity as well, closes the gap and updates the ammunition display.
        // Equipment has no quantities and only needs the gap closed.
        if (type == ItType.Usable) SetStack(slot, 0, 0);
        else AutoSortEquipment();
    }

    /// <param name="type">An <see cref="ItType"/>; of equipment, one piece is enough.</param>
    public bool CheckItem(int id, int type, int qty) => CountOf((ItType)type, id) >= (type == 0 ? Math.Max(qty, 1) : 1);

    /// <summary>Beyond the bag when there is none.</summary>
    public int FindItemSlot(int id) => Find(itemSlot, id);

    /// <inheritdoc cref="FindItemSlot"/>
    public int FindEquipmentSlot(int id) => Find(equipment, id);

    public void UseItem(int slot)
    {
        var id = itemSlot[slot];
        // The pattern also fails on a null entry, so an item without data is not used.
        if (id == 0 || database.usableItem[id] is not { unusable: false } item) return;
        Status.Heal(item.hpRecover, item.mpRecover);
        // The bonuses go into the status fields themselves, and nothing here takes them back.
        // CalculateStatus follows once all four are added.
        Status.atk += item.atkPlus;
        Status.def += item.defPlus;
        Status.matk += item.matkPlus;
        Status.mdef += item.mdefPlus;
        Status.CalculateStatus();
        // Sent before the item is removed, so whoever receives it still finds the item in the bag.
        if (item.sendMsg != "") Owner.Send(item.sendMsg);
        // Removed by id, not by slot, so that the right stack shrinks even if the slots have moved
        // meanwhile.
        RemoveItem(id, 1);
    }

    /// <summary>Puts something that does not fit the bag on the ground, where it stays until it is picked up.</summary>
    public void LeaveAtFeet(ItType type, int id, int quantity = 1)
    {
        if (database.pickUp?.Build() is not { } left) return;
        var pickUp = left.Require<AddItemC>();
        (pickUp.itemType, pickUp.itemID, pickUp.itemQuantity, pickUp.duration) = (type, id, quantity, 0);
        left.Transform.Position = Transform.Position;
        // Added only once the pick-up knows its contents and place.
        World.Add(left);
    }

    public void AutoSortItem() => CloseUp(itemSlot, itemQuantity);

    public void AutoSortEquipment() => CloseUp(equipment, null);

    /// <summary>
    /// Moves filled slots forward in their order and swaps quantities along with their ids: 5, 0,
    /// 7, 0 becomes 5, 7, 0, 0. The index to always marks the first slot not yet settled.
    /// </summary>
    private static void CloseUp(int[] ids, int[]? quantities)
    {
        for (int from = 0, to = 0; from < ids.Length; from++)
        {
            if (ids[from] == 0) continue;
            (ids[to], ids[from]) = (ids[from], ids[to]);
            if (quantities is not null) (quantities[to], quantities[from]) = (quantities[from], quantities[to]);
            to++;
        }
    }

    private static int Find(int[] slots, int id)
    {
        // Id 0 is ruled out, since the search would otherwise report an empty slot as a find.
        if (id != 0 && Array.IndexOf(slots, id) is >= 0 and var slot) return slot;
        Log.Info("No Item");
        return slots.Length + BeyondTheBag;
    }

    /// <summary>
    /// A quantity of 0 or less empties the slot, id included. Sorting may then move the stacks, so
    /// callers must not rely on the slot number afterwards.
    /// </summary>
    private void SetStack(int slot, int id, int quantity)
    {
        (itemSlot[slot], itemQuantity[slot]) = quantity > 0 ? (id, quantity) : (0, 0);
        AutoSortItem();
        UpdateAmmoUI();
    }

    /// <summary>
    /// Returns true so that the adding methods can pass the refusal straight on to their callers.
    /// </summary>
    private bool Refuse()
    {
        Log.Info("Full");
        refusedUntil = Clock.UnscaledTime + RefusalTime;
        return true;
    }
}
