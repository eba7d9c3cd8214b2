/// <summary>Sells the village's buildings level by level.</summary>
public sealed class BuildYourVillage : ProgressView
{
    private const int FirstBuildingFactor = 5;

    /// <summary>The lit star, and the one that stands for a level still to come.</summary>
    public Picture Stars = null!, EmptyStar = null!;

    public Button BtnShowBuild = null!;

    /// <summary>By level: the price of the next one, as a multiple of the slot's value.</summary>
    public int[] Multiplicator = [];

    public List<Buildingvillage> builds = [];
    public int idSelected;

    /// <summary>
    /// The argument is the place in builds, while slot.Slot is the index into the stored buildings;
    /// the two need not match.
    /// </summary>
    public void Build(int idSlot)
    {
        idSelected = idSlot;
        var slot = builds[idSlot];
        if (!CanBuy(slot)) return;

        // Paid before the level goes up, because Price reads the level and would otherwise charge
        // for the stage after.
        Holdings.AddCoins(-Price(slot));
        // slot.level reads this stored value, so from here on it is the new level: a first
        // building goes from -1 to 0.
        Holdings.Buildings[slot.Slot] = slot.level + 1;
        WheelGameManager.instance.DeductCoins();
        // The old stage stands until the dust hides it; a first building has none.
        if (slot.level == 0) ShowBuilding(slot);
        ShowOffer(slot);
        Raise(slot);
        UIGlobal.instance.HideBuild();
    }

    public void UpgradeBuild() => builds.ForEach(ShowBuilding);

    public void EndingBuild()
    {
        AllowButtons(true);
        RefreshBtn();
    }

    public void RefreshBtn()
    {
        foreach (var slot in builds) slot.BtnBuild.Interactable = CanBuy(slot);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ShowProgress();
    }

    protected override void OnStart()
    {
        foreach (var slot in builds.Where(slot => !slot.newBuild))
        {
            Log.Info($"Loop Level : {slot.level}i value : {slot.Slot}");
            Raise(slot);
        }
    }

    /// <summary>
    /// Checked each frame, because coins also change outside this class.
    /// </summary>
    protected override void OnFrame() => RefreshBtn();

    // Leaving the village cuts the animation short, and its events with it.
    protected override void OnDisable()
    {
        UpgradeBuild();
        EndingBuild();
    }

    protected override void ShowProgress()
    {
        builds.ForEach(ShowBuilding);
        builds.ForEach(ShowOffer);
        RefreshBtn();
    }

    private static void ShowBuilding(Buildingvillage slot)
    {
        // The sign and the building exclude each other. An empty slot has level -1, so its hidden
        // image takes picture 0.
        slot.SlotSign.SetActive(slot.newBuild);
        slot.SlotImage.Owner.SetActive(!slot.newBuild);
        (slot.SlotImage.Picture, slot.SlotImage.Fit) = (slot.ImageObject[Math.Max(slot.level, 0)], ImageFit.Contain);
    }

    /// <summary>
    /// A slot with a value of 1,000 costs 5,000 at first; at level 2, with a multiple of 8, the
    /// next stage costs 8,000.
    /// </summary>
    private int Price(Buildingvillage slot) => slot.Value * (slot.newBuild ? FirstBuildingFactor : Multiplicator[slot.level]);

    /// <summary>
    /// The level test comes first: at the top level Price would look for Multiplicator[6], one past
    /// the steps that can be bought.
    /// </summary>
    private bool CanBuy(Buildingvillage slot) => slot.level < Buildingvillage.TopLevel && Holdings.Coins >= Price(slot);

    private void ShowOffer(Buildingvillage slot)
    {
        var finished = slot.level == Buildingvillage.TopLevel;
        slot.TitleText.Text = slot.Title;
        slot.Image.Picture = slot.ImageObject[finished ? slot.level : slot.level + 1];
        slot.PriceText.Owner.SetActive(!finished);
        if (!finished) slot.PriceText.Text = $"{Price(slot):N0}";
        // Level 2 lights the stars 0, 1 and 2; an empty slot at -1 lights none.
        foreach (var (level, star) in slot.Stars.Index()) star.Picture = level <= slot.level ? Stars : EmptyStar;
    }

    private void Raise(Buildingvillage slot)
    {
        slot.AnimBuild.SetActive(true);
        slot.SlotImage.Owner.Require<Animator>().SetFlag(ResetBuild.Flag, true);
        // Both buttons stay off until EndingBuild, which OnDisable also calls.
        AllowButtons(false);
    }

    private void AllowButtons(bool allowed) => UIGlobal.instance.BtnMenu.Interactable = BtnShowBuild.Interactable = allowed;
}
