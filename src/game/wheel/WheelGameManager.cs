/// <summary>The wheel's economy: energy, shields, the bet and the hub's busy flags.</summary>
public sealed partial class WheelGameManager : ProgressView
{
    private const int SpinsPerBet = 10;

    /// <summary>Which of the bet button's pictures each step of the ladder shows.</summary>
    private static readonly int[] BetPictures = [0, 1, 1, 2, 3, 3];

    public static WheelGameManager instance = null!;

    public UIGlobal UI = null!;
    public float energy, maxEnergy = 50;

    /// <summary>Energy above the maximum. It is spent first.</summary>
    public float extra;

    public float Shield, maxShields = 5;
    public int[] AllBet = [];
    public int Bet = 1;
    public bool CurrentSpinning, CurrentCollect, OpenUI;

    /// <summary>One of <see cref="HubScreen"/>.</summary>
    public int TransitionID;

    public bool OfferSpins, OfferShields;
    public float AmountSpinsOffer, AmountShieldsWin;
    public int ChestIDBuy;

    /// <summary>The player has collected bought coins or spins, and they have been credited.</summary>
    public event Action? OfferCollected;

    /// <summary>No spin, reward or raid is under way.</summary>
    public bool IsIdle => !CurrentSpinning && !CurrentCollect && WinCoinsAfterAttack == 0
        && !UI.Panels[HubPanel.RaidPopup].IsActive && !UI.Panels[HubPanel.Raid].IsActive;

    /// <summary>
    /// A bet that is not in AllBet counts as step 0. Where a value appears twice, the last place
    /// counts, so that IncreaseBet moves past it.
    /// </summary>
    private int BetStep => Math.Max(Array.LastIndexOf(AllBet, Bet), 0);

    public float CalculateSpinsWin() => Bet * SpinsPerBet;

    public float CalculateShieldsWin() => Bet;

    /// <summary>Splits the stored energy into what the bar holds and the extra.</summary>
    public void LoadEnergy()
    {
        // With 62 stored and a maximum of 50, energy is 50 and extra 12. With 30 stored, extra is
        // 0.
        energy = MathF.Min(Holdings.Energy, maxEnergy);
        extra = Holdings.Energy - energy;
        UI.ShowEnergy();
    }

    public void CalculateEnergy(float amount)
    {
        ChangeEnergy(amount);
        UI.FloatingText(UIGlobal.FloatingEnergy, amount);
    }

    public void DeductEnergy() => ChangeEnergy(-Bet);

    /// <summary>Credits what the spins popup shows.</summary>
    public void CollectSpins(float amount)
    {
        // Kept before the flag is cleared, as NoteCollected needs it to tell bought spins from won
        // ones.
        var bought = OfferSpins;
        OfferSpins = false;
        CalculateEnergy(amount);
        NoteCollected(bought);
    }

    public void CalculateShields(float amount)
    {
        var total = Shield + amount;
        // Shields beyond the maximum are handed to the UI as surplus: 4 held and 3 added, with a
        // maximum of 5, leave 5 and a surplus of 2.
        Shield = MathF.Min(total, maxShields);
        OfferShields = false;
        Run(UI.ApplyShields((int)Shield, surplus: total - Shield));
    }

    public void IncreaseBet()
    {
        AudioManager.Play(HubSound.Bet);
        // Wraps from the last step to the first. AllBet needs at least one entry, or the remainder
        // divides by zero.
        SetBet(AllBet[(BetStep + 1) % AllBet.Length]);
    }

    public void SetBet(int bet)
    {
        Bet = bet;
        // A step past the end of BetPictures keeps the picture that is already there.
        if (BetStep < BetPictures.Length) UI.ImgBet.Picture = UI.SpriteBetBtn[BetPictures[BetStep]];
        UI.Alltext[HubText.Bet].Text = $"x{Bet:00}";
    }

    public void SpinsOffer(float amount)
    {
        // An offer made during another collection is dropped without a sign to the caller; when
        // IsIdle is true, it is accepted.
        if (CurrentCollect) return;
        (CurrentCollect, OfferSpins, AmountSpinsOffer) = (true, true, amount);
        UI.Show(HubPanel.Spins);
    }

    public void ShieldsOffer(float amount)
    {
        if (CurrentCollect) return;
        (CurrentCollect, OfferShields, AmountShieldsWin) = (true, true, amount);
        UI.Show(HubPanel.Shields);
    }

    public void ClearBusyFlags() => CurrentSpinning = CurrentCollect = OpenUI = false;

    protected override void OnCreate()
    {
        base.OnCreate();
        instance = this;
        _previousCoinsAmount = Holdings.Coins;
        ShowCoins();
        SetBet(Bet);
    }

    protected override void OnStart() => ShowProgress();

    protected override void ShowProgress()
    {
        Shield = Holdings.Shields;
        Log.Info($"Sheild Value : {Shield}");
        UI.CheckAllShieldsTake();
        LoadEnergy();
    }

    protected override void OnFrame()
    {
        var free = !CurrentSpinning && !CurrentCollect;
        // Worked out anew each frame, so code that changes a busy flag need not touch the buttons.
        UI.BtnSpin.Interactable = UI.BtnMulti.Interactable = free && energy >= 1;
        UI.BtnShop.Interactable = UI.BtnSpins.Interactable = UI.BtnShields.Interactable = free;
        ShowCoins();
    }

    private void ChangeEnergy(float amount)
    {
        // Both parts go back into one total, which LoadEnergy splits again. That is how the extra
        // is spent first: 62 less a bet of 3 leaves 50 and 9.
        Holdings.Energy = energy + extra + amount;
        LoadEnergy();
        UI.ApplyEnergyText();
    }

    private void NoteCollected(bool bought)
    {
        // Bought goods raise the event, and anything else settles the owed prize; one collection
        // never does both.
        if (bought) OfferCollected?.Invoke();
        else OwedPrize.Settle();
    }
}
