/// <summary>
/// What a paid spin still owes the signed-in player. It is noted in the same write as the energy spent and struck out in the
/// same write as the gain, so that the prize is paid exactly once wherever the game is cut off.
/// </summary>
public static class OwedPrize
{
    /// <summary>The sector that was drawn and has not paid yet.</summary>
    public static int? Sector => PreferenceStore.Get(SectorKey) as int?;

    public static int Bet => PreferenceStore.GetInt(BetKey, 1);

    /// <summary>The coins of a raid that was struck and has not been collected.</summary>
    public static int Loot => PreferenceStore.GetInt(LootKey);

    private static string SectorKey => Keys.OwedSector + ProgressSync.Account;
    private static string BetKey => Keys.OwedBet + ProgressSync.Account;
    private static string LootKey => Keys.OwedLoot + ProgressSync.Account;

    public static void NoteSpin(int sector, int bet)
    {
        PreferenceStore.SetInt(SectorKey, sector);
        PreferenceStore.SetInt(BetKey, bet);
    }

    public static void NoteLoot(int coins)
    {
        Settle();
        PreferenceStore.SetInt(LootKey, coins);
    }

    public static void Settle()
    {
        PreferenceStore.DeleteKey(SectorKey);
        PreferenceStore.DeleteKey(BetKey);
        PreferenceStore.DeleteKey(LootKey);
    }
}
