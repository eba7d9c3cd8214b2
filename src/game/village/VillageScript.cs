/// <summary>The guard panel: each post shows the hero who stands there, and opens the roster to choose another.</summary>
public sealed class VillageScript : ProgressView
{
    /// <summary>The roster is open to pick a guard.</summary>
    public bool VillageSelection;

    /// <summary>By hero id; the last one stands for no guard.</summary>
    public Picture[] Characters = [];

    public Image? GetButtonImage;
    public int ValueOfButton;
    public CanvasAnimationControl ani = null!;

    /// <summary>The posts' pictures, on objects that are named by their number from 1.</summary>
    public Image[] HerosButtons = [];

    public void SelectTheCharacter(Image image)
    {
        GetButtonImage = image;
        ValueOfButton = int.Parse(image.Owner.Name) - 1;
        ani.SelectButton();
        Owner.SetActive(false);
    }

    public void SetTheCharacterImage(int id)
    {
        GetButtonImage?.Picture = Characters[id];
        Holdings.Guards[ValueOfButton] = id;
    }

    public void VillageOn() => VillageSelection = true;

    public void VillageOff() => VillageSelection = false;

    /// <summary>Grants nothing: energy comes from the wheel, the store, videos and flasks only.</summary>
    public void Add5MoreSpin() { }

    protected override void OnEnable() => UIGlobal.instance.GetItems();

    protected override void OnStart()
    {
        if (PreferenceStore.GetInt(Keys.HeroSetting) == 0) Holdings.Guards.Overwrite(Holdings.Guards.AllEmpty());
        PreferenceStore.SetInt(Keys.HeroSetting, 1);
        ShowProgress();
    }

    protected override void OnFrame() => Log.Trace($"{ValueOfButton}");

    protected override void ShowProgress()
    {
        foreach (var (post, image) in HerosButtons.Index())
        {
            image.Picture = Characters.ElementAtOrDefault(Holdings.Guards[post]) ?? Characters[^1];
        }
    }
}
