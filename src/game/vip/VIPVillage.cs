using Norvo.UI;

/// <summary>The four VIP village slots. Keep it on an object that stays active: it waits for a village to be applied.</summary>
public sealed class VIPVillage : ProgressView
{
    public const string Category = "VIP Village";

    public Template VIPWindow = null!;

    /// <summary>Each is named by its village number.</summary>
    public Picture[] VIPVillages_img = [];

    /// <summary>Child 0 of each is its add mark.</summary>
    public Image[] VIPVillages = [];

    /// <summary>Child 1 of the parent of each is its add mark.</summary>
    public Image[] BigVIPVillage = [];

    public Picture None = null!;

    private bool slotWasChosen;

    public void ShowVIPVaillage(int num)
    {
        VIPWindow.Instantiate(World.FindByTag("CanvasMain"));
        InventorySlot.Num = num;
        slotWasChosen = true;
    }

    public void SaveData()
    {
        for (var slot = 0; slot < VIPVillages.Length; slot++) Store(slot);
    }

    /// <summary>Empties a slot and stores that.</summary>
    public void Clear(int slot)
    {
        Show(slot, None);
        Store(slot);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ShowProgress();
    }

    protected override void ShowProgress()
    {
        for (var slot = 0; slot < VIPVillages.Length; slot++) Show(slot, PictureOf(Holdings.VipVillages[slot]) ?? None);
    }

    protected override void OnFrame()
    {
        // A village applied in the lobby waits for the account's progress, which would otherwise replace it.
        if (!InventorySlot.Changed || !ProgressSync.IsOnDevice) return;
        InventorySlot.Changed = false;
        if (PictureOf(InventorySlot.VIPVillageNum) is not { } picture) return;

        var slot = SlotToFill();
        VIPVillages[slot].Owner.Name = InventorySlot.invenId ?? "";
        Show(slot, picture);
        Store(slot);
    }

    // The lobby's inventory asks for no slot, so a village from there pushes out no other while there is room.
    private int SlotToFill()
    {
        var free = Array.FindIndex(VIPVillages, image => image.Picture == None);
        return slotWasChosen || free < 0 || VIPVillages[InventorySlot.Num].Picture == None ? InventorySlot.Num : free;
    }

    private Picture? PictureOf(int village) => Array.Find(VIPVillages_img, picture => picture.Name == $"{village}");

    private void Store(int slot) => Holdings.VipVillages[slot] =
        int.TryParse(VIPVillages[slot].Picture?.Name, out var village) ? village : Holdings.SlotRow.Empty;

    private void Show(int slot, Picture picture)
    {
        var (small, big) = (VIPVillages[slot], BigVIPVillage[slot]);
        small.Picture = big.Picture = picture;
        small.Owner.Children[0].SetActive(picture == None);
        big.Owner.Parent!.Children[1].SetActive(picture == None);
    }
}
