// The energy bar, the bet, the shields and the texts that float up from them.
public sealed partial class UIGlobal
{
    public const int FloatingEnergy = 0, FloatingCoins = 1;

    public Image ImgBet = null!, BarEnergy = null!;
    public Picture[] SpriteBetBtn = [];
    public SceneObject BarExtra = null!, FullShield = null!, FlotingEnergy = null!, FlotingWin = null!;
    public SceneObject[] AllShields = [];

    public void FloatingText(int id, float amount)
    {
        if (id == FloatingCoins) Float(FlotingWin, HubText.FloatingCoins, Economy.CalculateAbbreviate(amount));
        if (id == FloatingEnergy) Float(FlotingEnergy, HubText.FloatingEnergy, $"{amount:00}");
    }

    public void ApplyEnergyText()
    {
        ShowEnergy();
        Economy.ClearBusyFlags();
    }

    /// <summary>Leaves the busy flags alone, for changes that the backend brings at any moment.</summary>
    public void ShowEnergy()
    {
        Alltext[HubText.Energy].Text = $"{Economy.energy:00}/{Economy.maxEnergy:00}";
        Alltext[HubText.Extra].Text = $"+{Economy.extra:00}";
        BarExtra.SetActive(Economy.extra > 0);
        BarEnergy.FillAmount = Economy.energy / Economy.maxEnergy;
    }

    public void CheckAllShieldsTake()
    {
        foreach (var (i, icon) in AllShields.Index())
        {
            icon.SetActive(i < Holdings.Shields);
            icon.Get<PlaySoundShield>()?.DisableSparkle();
        }
    }

    /// <summary>Places the new shields one by one. Each that finds no room becomes one energy.</summary>
    public IEnumerable<Wait> ApplyShields(int total, float surplus)
    {
        var position = Math.Max(Holdings.Shields, 0);
        Log.Info($"CurrentValue :{position}");
        Log.Info($"Total Value :{total}");
        for (; position < total; position++)
        {
            AllShields[position].SetActive(true);
            AudioManager.Play(HubSound.ShieldPlaced);
            yield return Wait.Seconds(0.1f);
        }

        Holdings.Shields = position;
        OwedPrize.Settle();
        if (surplus > 0)
        {
            FullShield.SetActive(true);
            AudioManager.Play(HubSound.ShieldPlaced);
            AudioManager.Play(HubSound.Whoosh);
            Economy.CalculateEnergy(surplus);
        }

        Economy.ClearBusyFlags();
    }

    private void Float(SceneObject floater, int text, string amount)
    {
        Alltext[text].Text = $"+{amount}";
        // One that is still in the air starts over.
        floater.SetActive(false);
        floater.SetActive(true);
    }
}
