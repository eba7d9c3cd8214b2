/// <summary>The selected hero and the coin balance. The first menu's manager lives on through every scene after it.</summary>
public sealed class GameManager : Component
{
    public static GameManager instance = null!;

    /// <summary>The roster of the last menu.</summary>
    public CardManager cardManager = null!;

    /// <summary>By hero id, as <see cref="playerSprites"/>.</summary>
    public Card[] cards = [];

    public Picture[] playerSprites = [];
    public int money, gem;
    public PlayerSelection playerSelection;
    public int playerID, playerHealth, playerAttack, playerExp, PercentOfDamage;
    public Picture? playerSprite;

    /// <summary>Pays this many coins.</summary>
    public void Coins(int coins)
    {
        Holdings.AddCoins(-coins);
        money = Holdings.Coins;
    }

    /// <summary>Makes a hero the one who plays, with the statistics that its card has now.</summary>
    public void Select(int id)
    {
        var card = cards[id];
        (playerID, playerSelection, playerSprite) = (id, (PlayerSelection)id, playerSprites[id]);
        (playerHealth, playerAttack, playerExp) = (card.cardHealth, card.cardAttack, card.currentExperience);
    }

    protected override void OnCreate()
    {
        ProgressRecord.WriteDeviceDefaults();
        money = Holdings.Coins;
        if (instance.Exists())
        {
            instance.cardManager = cardManager;
            Enabled = false;
            Owner.Destroy();
            return;
        }

        (instance, Owner.SurvivesLoads) = (this, true);
        cards = [.. cardManager.cards];
        Select((int)PlayerSelection.Shadow);
        Log.Info($"Default Character is : {playerSelection}, ID is {playerID}");
    }

    protected override void OnFrame()
    {
        money = Holdings.Coins;
        // Upgrades and downloads change the card after it was selected.
        (playerHealth, playerAttack) = (cards[playerID].cardHealth, cards[playerID].cardAttack);
    }
}
