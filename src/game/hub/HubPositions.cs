/// <summary>The positions in <see cref="UIGlobal.Panels"/>.</summary>
public static class HubPanel
{
    /// <summary>
    /// Count is the highest position plus one and sizes the Panels array, so a new panel must raise
    /// it too.
    /// </summary>
    public const int Chest = 0, RaidPopup = 1, CoinWin = 2, Spins = 3, Shields = 4, Clouds = 5, CoinCollect = 6, Shop = 7,
        LeftMenu = 8, Friends = 9, Frame = 10, Raid = 11, Wheel = 12, Build = 13, Village = 14, Count = 15;
}

/// <summary>The positions in <see cref="UIGlobal.Alltext"/>.</summary>
public static class HubText
{
    public const int Energy = 0, Coins = 1, SpinsWon = 2, Extra = 3, Caption = 4, FloatingEnergy = 5, Bet = 6, ShieldsWon = 7,
        CoinsToCollect = 8, FloatingCoins = 9, Count = 10;
}

/// <summary>The positions in <see cref="AudioManager.AllFX"/>.</summary>
public static class HubSound
{
    /// <summary>
    /// The numbers skip 12, 13 and 16. AllFX still needs entries there, or the later sounds would
    /// shift out of place.
    /// </summary>
    public const int SpinStart = 0, ChestOpening = 1, ChestOpen = 2, ChestEntry = 3, RaidEntry = 4, SpinsEntry = 5, Collect = 6,
        NoReward = 7, Whoosh = 8, Bet = 9, ShieldPlaced = 10, CoinsWon = 11, RaidFight = 14, ShieldsEntry = 15, RaidEnd = 17,
        RaidResult = 18;
}

/// <summary>The values of <see cref="WheelGameManager.TransitionID"/>.</summary>
public static class HubScreen
{
    /// <summary>
    /// UIGlobal writes one of these before the clouds start, and Transition reads it once they
    /// cover the screen.
    /// </summary>
    public const int Wheel = 0, Raid = 1, Village = 2;
}
