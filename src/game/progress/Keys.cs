/// <summary>The game's preference keys. An indexed key is its prefix followed by the index.</summary>
public static class Keys
{
    /// <summary>The coin balance.</summary>
    public const string Gold = "Gold";

    /// <summary>All gold ever earned in the campaign, which unlocks its maps. It stays on the device.</summary>
    public const string Golds = "Golds";

    public const string WheelEnergy = "Wheelenergy";
    public const string Shields = "CurrentShieldValue";
    public const string FirstTimeOpenGame = "FirstTimeOpenGame";
    public const string TakeData = "TakeData";
    public const string HeroSetting = "HeroSetting";
    public const string CurrentPlayer = "CurrentPlayer";
    public const string SelectedLevel = "SelectedLevel";
    public const string FirstTimer = "FirstTimer";
    public const string Music = "Music";
    public const string Sound = "Sound";
    public const string Graphic = "graphic";

    // By building slot, guard post and VIP slot; -1 is empty.
    public const string HousePicture = "HousePicture";
    public const string HeroVillage = "HeroVillage";
    public const string VIP = "VIP";

    // By hero id.
    public const string HeroHealth = "HeroHealth";
    public const string HeroAttack = "HeroAttack";
    public const string HeroLevel = "HeroLevel";
    public const string HeroNextLevel = "HeroNextLevel";

    /// <summary>The account whose progress the other keys hold.</summary>
    public const string ProgressOwner = "ProgressOwner";

    /// <summary>The account that has played on the defaults while its record could not be read.</summary>
    public const string ProgressGuest = "ProgressGuest";

    /// <summary>By account: the record that the backend has not confirmed yet.</summary>
    public const string PendingProgress = "PendingProgress";

    // By account: the prize that a paid spin has yet to hand over.
    public const string OwedSector = "OwedSector";
    public const string OwedBet = "OwedBet";
    public const string OwedLoot = "OwedLoot";

    /// <summary>By purchase: it was granted, but the store may not know yet.</summary>
    public const string GrantedPurchase = "GrantedPurchase";
}
