using Norvo.UI;

/// <summary>The four VIP village slots. Keep it on an object that stays active: it waits for a village to be applied.</summary>
public sealed partial class VIPVillage : ProgressView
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

    /// <summary>The village that had been applied last when the menu started.</summary>
    public int TMP;

    public void ShowVIPVaillage(int num)
    {
        VIPWindow.Instantiate(World.FindByTag("CanvasMain"));
        InventorySlot.Num = num;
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

    protected override void OnStart()
    {
        TMP = InventorySlot.VIPVillageNum;
        // What was applied in the lobby may be another account's, or taken off again. The inventory decides.
        Run(MatchInventory(appliedLast: InventorySlot.Changed ? InventorySlot.invenId : null));
        InventorySlot.Changed = false;
    }

    protected override void ShowProgress()
    {
        for (var slot = 0; slot < VIPVillages.Length; slot++) Show(slot, PictureOf(Holdings.VipVillages[slot]) ?? None);
    }

    protected override void OnFrame()
    {
        if (!InventorySlot.Changed) return;
        InventorySlot.Changed = false;
        if (PictureOf(InventorySlot.VIPVillageNum) is { } picture) Fill(InventorySlot.Num, picture, InventorySlot.invenId ?? "");
    }

    private void Fill(int slot, Picture picture, string instance)
    {
        VIPVillages[slot].Owner.Name = instance;
        Show(slot, picture);
        Store(slot);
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
