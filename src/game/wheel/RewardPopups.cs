/// <summary>The popup for energy that was won or bought.</summary>
public sealed class Spins : Component
{
    public float SpinsWin;

    private static WheelGameManager Economy => WheelGameManager.instance;

    public void CalculateAmountSpins()
    {
        // An offered amount is taken as it is, a won one comes from the bet: a bet of 3 gives 30,
        // shown as x30.
        SpinsWin = Economy.OfferSpins ? Economy.AmountSpinsOffer : Economy.CalculateSpinsWin();
        Economy.UI.Alltext[HubText.SpinsWon].Text = $"x{SpinsWin:00}";
    }

    public void SendForCalculate()
    {
        PlayCollect();
        Economy.CollectSpins(SpinsWin);
        Owner.SetActive(false);
    }

    public void PlayEntry() => AudioManager.Play(HubSound.SpinsEntry);

    public void PlayCollect() => AudioManager.Play(HubSound.Collect);

    /// <summary>
    /// The amount is fixed when the popup opens, so what is shown is what SendForCalculate credits.
    /// SpinsOffer therefore sets its flag and amount before it shows the popup.
    /// </summary>
    protected override void OnEnable() => CalculateAmountSpins();
}

/// <summary>The popup for shields that were won or offered.</summary>
public sealed class Shield : Component
{
    public float ShieldsWin;

    private static WheelGameManager Economy => WheelGameManager.instance;

    public void CalculateAmountWin()
    {
        // Without an offer the amount is the bet itself, so a bet of 3 shows x03.
        ShieldsWin = Economy.OfferShields ? Economy.AmountShieldsWin : Economy.CalculateShieldsWin();
        Economy.UI.Alltext[HubText.ShieldsWon].Text = $"x{ShieldsWin:00}";
    }

    public void SendForCalculate()
    {
        PlayCollect();
        // Also lowers OfferShields, so the next popup goes by the bet unless a new offer is made.
        Economy.CalculateShields(ShieldsWin);
        Owner.SetActive(false);
    }

    public void PlayEntry() => AudioManager.Play(HubSound.ShieldsEntry);

    public void PlayCollect() => AudioManager.Play(HubSound.Collect);

    protected override void OnEnable() => CalculateAmountWin();
}

/// <summary>The popup that announces a raid.</summary>
public sealed class Attack : Component
{
    public void PlayEntry() => AudioManager.Play(HubSound.RaidEntry);

    public void TransitionCloud() => UIGlobal.instance.TransitiontoAttack();
}
