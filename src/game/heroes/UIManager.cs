/// <summary>Selects a hero, to play or to stand guard, and keeps the roster's money texts fresh.</summary>
public sealed class UIManager : Component
{
    public CardManager cardManager = null!;
    public Label moneyMenuText = null!, gemMenuText = null!, moneyInfoText = null!, gemInfoText = null!;
    public Image playerImage = null!;
    public SceneObject SelectButton = null!;
    public VillageScript village = null!;
    public CanvasAnimationControl ani = null!;
    public SceneFader fader = null!;

    private Memo<int, string> moneyText, gemText;

    private static GameManager Game => GameManager.instance;

    /// <summary>
    /// Only opens the hero's card. The hero who plays stays the same until PressSelectonHeroButton
    /// is used.
    /// </summary>
    public void SelectCharacter(int id)
    {
        cardManager.Show(id);
        ani.SelectHero();
    }

    /// <summary>
    /// Acts on the card being shown. A locked hero is refused in either mode; otherwise
    /// VillageSelection decides whether the hero goes to the village's guard choice or becomes the
    /// one who plays.
    /// </summary>
    public void PressSelectonHeroButton()
    {
        if (cardManager.Current.locked)
        {
            Log.Info("SORRY, YOU DONT OWN THIS CHARACTER");
        }
        else if (village.VillageSelection)
        {
            village.Owner.SetActive(true);
            village.SetTheCharacterImage(cardManager.currentIndex);
        }
        else
        {
            // The selection must change first, because UpdatePlayerImage looks the picture up by
            // the playerID that it sets.
            LoadCharacterData();
            UpdatePlayerImage();
            Log.Info($"PLayer Default Class is : {Game.playerSelection}, And ITS ID is {Game.playerID}");
        }
    }

    public void StartButton() => fader.FadeTo("MapSelection");

    public void UpdateMoneyUI()
    {
        // GameManager copies the coin balance into money on each frame, so these texts follow
        // payments and rewards without being told.
        moneyMenuText.Text = moneyInfoText.Text = moneyText.Get(Game.money, static money => $"{money}");
        gemMenuText.Text = gemInfoText.Text = gemText.Get(Game.gem, static gems => $"{gems}");
    }

    /// <summary>
    /// Follows the hero who plays, not the card being browsed, so turning pages leaves the picture
    /// alone.
    /// </summary>
    public void UpdatePlayerImage() => playerImage.Picture = cardManager.cards[Game.playerID].cardSprite;

    public void LoadCharacterData() => Game.Select(cardManager.currentIndex);

    protected override void OnStart()
    {
        UpdateMoneyUI();
        UpdatePlayerImage();
    }

    protected override void OnFrame()
    {
        UpdateMoneyUI();
        var id = cardManager.currentIndex;
        // A hero can stand guard only once, so the button goes while a guard is being chosen and
        // this one is already posted. Outside that mode guards keep the button and can still be
        // picked to play.
        var alreadyPosted = village.VillageSelection && Holdings.Guards.Contains(id);
        if (alreadyPosted) Log.Trace($"Herovillage :{id} {id}");
        SelectButton.SetActive(!alreadyPosted);
    }
}
