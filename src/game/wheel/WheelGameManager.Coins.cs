// Coins that are won, bought and spent. The balance itself is always the stored one.
public sealed partial class WheelGameManager
{
    public float WinCoinsAfterAttack, CoinsBuying;

    /// <summary>The collect popup holds bought coins rather than a raid's winnings.</summary>
    public bool CoinsBuyOrWin;

    /// <summary>The whole thousands of the last amount that was shortened with a K.</summary>
    public int WinData;

    private int _currentCoinsAmount = 1000, _previousCoinsAmount, _newCoinsAmount;
    private int shownCoins;
    private Memo<int, string> coinText;

    /// <summary>The collect button of the coin popup.</summary>
    public void Addcoins()
    {
        var bought = CoinsBuyOrWin;
        Log.Info(bought ? "wiN" : "Not wiN");
        UpdateCoins((int)(bought ? CoinsBuying : WinCoinsAfterAttack));
        ClearBusyFlags();
        (CoinsBuyOrWin, CoinsBuying, WinCoinsAfterAttack) = (false, 0, 0);
        UI.Hide(HubPanel.CoinCollect);
        NoteCollected(bought);
    }

    /// <summary>Credits exactly this amount, and lets it float up to the balance.</summary>
    public void UpdateCoins(int amount)
    {
        _currentCoinsAmount += amount;
        UI.FloatingText(UIGlobal.FloatingCoins, amount);
        Log.Info($"Prev :{Holdings.Coins}");
        Log.Info($"Current :{_currentCoinsAmount}");
        Holdings.AddCoins(amount);
        ShowCoins();
    }

    /// <summary>Counts the shown balance down to the stored one, after a payment.</summary>
    public void DeductCoins()
    {
        (_previousCoinsAmount, _newCoinsAmount) = (shownCoins, Holdings.Coins);
        Run(CountText.Between(UI.Alltext[HubText.Coins], _previousCoinsAmount, _newCoinsAmount, "0"));
        _currentCoinsAmount = _newCoinsAmount;
    }

    public void refreshPreviousAmount() => _previousCoinsAmount = _currentCoinsAmount;

    public string CalculateWinCoinsWinning(float amount) => CalculateAbbreviate(amount);

    public string CalculateWinCoinsAfterAtack() => CalculateAbbreviate(WinCoinsAfterAttack);

    /// <summary>The unit's letter takes the place of the decimal point: 1K5, 2M.</summary>
    public string CalculateAbbreviate(float amount)
    {
        if (amount is >= 1e3f and < 1e6f) WinData = (int)(amount / 1e3f);
        return amount switch
        {
            < 1e3f => $"{amount:0.0}",
            < 1e6f => InUnits(amount / 1e3f, "K"),
            < 1e9f => InUnits(amount / 1e6f, "M"),
            _ => InUnits(MathF.Floor(amount / 1e9f), "B"),
        };

        static string InUnits(float count, string unit) => $"{count:0.0}".Replace(".0", ".").Replace(".", unit);
    }

    private void ShowCoins()
    {
        shownCoins = Holdings.Coins;
        UI.Alltext[HubText.Coins].Text = coinText.Get(shownCoins, static coins => coins.ToString());
    }
}
