public sealed partial class CardManager
{
    private const string Unknown = "???";

    public Label cardNameText = null!, cardHisText = null!, cardHealthText = null!, cardAttText = null!, cardDesText = null!;
    public Label cardLvText = null!, titleText = null!, pageText = null!;
    public Image cardSpriteImage = null!, SelectButton = null!;

    /// <summary>One for each card, laid out as <see cref="RosterSlot"/> expects.</summary>
    public SceneObject[] slots = [];

    /// <summary>By level. The bars show health, so they do not read it.</summary>
    public int[] levelNeededeExp = new int[10];

    /// <summary>
    /// Built from the slots in OnStart. The tile at an index shows the card at the same index, so
    /// slots must follow the order of the hero ids.
    /// </summary>
    private RosterSlot[] tiles = [];
    private Memo<int, string> healthText, attackText;

    /// <summary>
    /// currentIndex counts from 0 and the page from 1, so the first of 18 cards reads 1/18.
    /// </summary>
    public void ShowPageUI()
    {
        titleText.Text = $"Hero Selection {GetUnlockedCount()}/{cards.Length}";
        pageText.Text = $"{currentIndex + 1}/{cards.Length}";
    }

    public void DisplayInfo()
    {
        var (card, locked) = (Current, Current.locked);
        SelectButton.Color = Grey(locked ? 0.5f : 1);
        (cardSpriteImage.Picture, cardSpriteImage.Color) = (card.cardSprite, Grey(locked ? 0.15f : 1));
        cardNameText.Text = locked ? Unknown : card.cardName;
        cardHisText.Text = locked ? Unknown : card.cardHistory;
        cardDesText.Text = locked ? Unknown : card.cardDescription;
        // The card already holds the whole gain, so the part still to be counted is taken off.
        // After an upgrade from 500 to 600 the next frame shows 600 - 95 = 505, and the text
        // climbs from there.
        cardHealthText.Text = locked ? Unknown : healthText.Get(card.cardHealth - uncountedHealth, static shown => $"{shown}");
        cardAttText.Text = locked ? Unknown : attackText.Get(card.cardAttack - uncountedAttack, static shown => $"{shown}");
    }

    public void DisplayLevelBar()
    {
        // Runs over the tiles, so there must be at least as many cards as tiles.
        for (var id = 0; id < tiles.Length; id++)
        {
            var card = cards[id];
            // This changes the shared card and not just its tile, so whatever else reads the card
            // finds level 0 too.
            if (card.locked) card.cardLevel = 0;
            // The goal grows with the level: with three upgrades to a level, level 0 aims at 100
            // health and level 2 at 3 * 2 * 100 + 100 = 700.
            tiles[id].ShowLevel(card, goal: LevelIncrease * card.cardLevel * 100 + 100);
        }
    }

    public void DisplayCharacters()
    {
        foreach (var (tile, card) in tiles.Zip(cards))
        {
            (tile.Portrait.Picture, tile.Portrait.Color) = (card.cardSprite, Grey(card.locked ? 0.2f : 1));
        }
    }

    public void UpdateLevel() => cardLvText.Text = $"Level {Current.cardLevel}";

    private static Color Grey(float brightness) => new(brightness, brightness, brightness);
}
