/// <summary>A hero's stored statistics.</summary>
public readonly record struct CardTemplate(int Health, int Attack, int Level);

/// <summary>The progress that travels with an account.</summary>
public sealed partial record ProgressRecord(
    int Coins, int ShieldCount, float Energy, int[] Buildings, int[] Guards, int[] VipVillages, CardTemplate[] Heroes)
{
    private const int FirstCoins = 5000;
    private const float FirstEnergy = 15;

    public static ProgressRecord FirstRun(IEnumerable<CardTemplate> heroes) => new(FirstCoins, 0, FirstEnergy,
        Holdings.Buildings.AllEmpty(), Holdings.Guards.AllEmpty(), Holdings.VipVillages.AllEmpty(), [.. heroes]);

    public static ProgressRecord FromDevice(Card[] cards) => new(Holdings.Coins, Holdings.Shields, Holdings.Energy,
        Holdings.Buildings.ToArray(), Holdings.Guards.ToArray(), Holdings.VipVillages.ToArray(),
        [.. cards.Select(card => new CardTemplate(card.cardHealth, card.cardAttack, card.cardLevel))]);

    /// <summary>Gives a device on which the game has never run something to show until the download arrives.</summary>
    public static void WriteDeviceDefaults()
    {
        if (PreferenceStore.GetInt(Keys.FirstTimeOpenGame) == 0) FirstRun([]).WriteBasics();
    }

    public void WriteToDevice(Card[] cards, IReadOnlyList<CardTemplate> firstRun)
    {
        WriteBasics();
        PreferenceStore.SetInt(Keys.Shields, ShieldCount);
        Holdings.VipVillages.Overwrite(VipVillages);
        foreach (var (id, card) in cards.Index())
        {
            (card.cardHealth, card.cardAttack, card.cardLevel) = Heroes[id];
            // The record does not count the upgrades, but each has left the same mark on the health.
            card.NextLevelValue = Math.Max(0, (card.cardHealth - firstRun[id].Health) / Card.HealthPerUpgrade);
            card.Store(id);
        }

        // The roster and the guard panel would otherwise seed their keys over what was just written.
        PreferenceStore.SetInt(Keys.TakeData, 1);
        PreferenceStore.SetInt(Keys.HeroSetting, 1);
    }

    private void WriteBasics()
    {
        PreferenceStore.SetInt(Keys.Gold, Coins);
        PreferenceStore.SetInt(Keys.FirstTimeOpenGame, 1);
        PreferenceStore.SetFloat(Keys.WheelEnergy, Energy);
        Holdings.Buildings.Overwrite(Buildings);
        Holdings.Guards.Overwrite(Guards);
    }
}
