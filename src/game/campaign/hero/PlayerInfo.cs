/// <summary>The selected hero's name, level, picture and health. The slider is where that health is kept.</summary>
public sealed class PlayerInfo : Component
{
    /// <summary>By hero id.</summary>
    public Card[] cards = [];

    public Slider Health = null!;
    public Label HealthTxt = null!, PlayerName = null!, Level = null!;
    public Image playerImage = null!;

    /// <summary>For a scene whose HUD has no pause panel of its own.</summary>
    public SceneObject? PausePanel;

    private Memo<float, string> healthText;

    public static int SelectedHero => PreferenceStore.GetInt(Keys.CurrentPlayer);

    public Card Card => cards[SelectedHero];

    /// <summary>What the selected hero's upgrades add to its damage.</summary>
    public int UpgradePercentage
    {
        get
        {
            var upgrades = PreferenceStore.GetFloat(Keys.HeroNextLevel + SelectedHero);
            Log.Trace($"{upgrades}");
            return upgrades > 0 ? Card.UpdatePercentage * (int)upgrades : 0;
        }
    }

    public void ContinueButton() => Pause(false);

    public void PauseButton() => Pause(true);

    public void RestartButton() => CampaignLevels.Restart();

    public void MenuButton()
    {
        Clock.Scale = 1;
        Scenes.Load(0);
    }

    public void RestartHealth() => Health.Value = Health.Max;

    protected override void OnStart()
    {
        Log.Info($"{SelectedHero}");
        Health.Max = Card.cardHealth;
        RestartHealth();
        Level.Text = Card.cardLevel.ToString();
        PlayerName.Text = Card.cardName;
        playerImage.Picture = Card.cardSprite;
    }

    protected override void OnFrame() => HealthTxt.Text = healthText.Get(Health.Value, static health => $"{health}");

    private void Pause(bool paused)
    {
        PausePanel?.SetActive(paused);

        // A match goes on for the other player, and so it must here.
        Clock.Scale = paused && !CampaignLevels.InBattle ? 0 : 1;
    }
}
