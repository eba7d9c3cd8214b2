/// <summary>A hero. There is one card for each, shared by everything that holds the roster and indexed by hero id.</summary>
public sealed class Card
{
    public const int HealthPerUpgrade = 100, AttackPerUpgrade = 250;

    public string cardName = "", cardHistory = "", cardDescription = "";
    public Picture cardSprite = null!;

    /// <summary>The player does not own this hero.</summary>
    public bool locked;

    public int cardHealth, cardAttack, cardLevel;
    public int UpdatePercentage, currentExperience, upgradeCost;

    /// <summary>The number of upgrades bought.</summary>
    public float NextLevelValue;

    /// <summary>Reads the roster's statistics from the device, which takes them from the cards the first time.</summary>
    public static void RestoreAll(Card[] cards)
    {
        var seeded = PreferenceStore.GetInt(Keys.TakeData) != 0;
        foreach (var (id, card) in cards.Index())
        {
            if (seeded) card.Restore(id);
            else card.Store(id);
        }

        PreferenceStore.SetInt(Keys.TakeData, 1);
    }

    public void Store(int id)
    {
        PreferenceStore.SetInt(Keys.HeroHealth + id, cardHealth);
        PreferenceStore.SetInt(Keys.HeroAttack + id, cardAttack);
        PreferenceStore.SetInt(Keys.HeroLevel + id, cardLevel);
        PreferenceStore.SetFloat(Keys.HeroNextLevel + id, NextLevelValue);
    }

    private void Restore(int id)
    {
        cardHealth = PreferenceStore.GetInt(Keys.HeroHealth + id, cardHealth);
        cardAttack = PreferenceStore.GetInt(Keys.HeroAttack + id, cardAttack);
        cardLevel = PreferenceStore.GetInt(Keys.HeroLevel + id, cardLevel);
        NextLevelValue = PreferenceStore.GetFloat(Keys.HeroNextLevel + id);
        Log.Info(cardLevel.ToString());
    }
}
