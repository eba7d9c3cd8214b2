/// <summary>A level's HUD: its clock, its gold, and the check that ends it with a win.</summary>
public sealed partial class TimerCounter : Component
{
    /// <summary>
    /// A scene at this position or later in the scene order is a level; in earlier ones OnFrame
    /// neither runs the clock nor checks for a win.
    /// </summary>
    private const int FirstLevelPosition = 3;

    public Label TimerTxt = null!, Reward = null!;

    /// <summary>The gold gathered so far, while the level is played.</summary>
    public Label Coins = null!;

    public Template Floatingdamage = null!;
    public SceneObject[] Stars = [];
    /// <summary>
    /// Set before the start, these are the level's length. OnStart folds them into Total and then
    /// reuses them as the elapsed time, counting up from 0.
    /// </summary>
    public int Minutes, Seconds;

    private readonly List<SceneObject> enemies = [];
    private Memo<(int Minutes, int Seconds), string> clockText;
    private Memo<int, string> goldText;

    public static TimerCounter? instance { get; private set; }

    /// <summary>The time of the clock's next tick.</summary>
    public float Timer { get; private set; }

    public int Total { get; private set; }
    public string LevelName { get; private set; } = "";
    public bool LevelComplete { get; private set; }

    /// <summary>The win has been paid out.</summary>
    public bool EnableWork { get; private set; }

    /// <summary>The level's score.</summary>
    public float TValue { get; private set; }

    public int CurrentGold { get; set; }
    public SceneObject? Player { get; set; }
    public AudioSource? ac { get; private set; }

    /// <summary>
    /// With no current scene the comparison with null gives false, which counts as not being in a
    /// level.
    /// </summary>
    private static bool InLevel => Scenes.Current?.Position >= FirstLevelPosition;

    /// <summary>Wins the level once its boss is gone, whatever other enemies are left.</summary>
    public void CheckWin()
    {
        // EnableWork is tested first, so the payout happens once although OnFrame calls this on
        // each frame. The win is read from the boss's absence, so the boss must already be in the
        // scene, tagged and named, when the first check runs.
        if (EnableWork || World.FindAllByTag("Enemy", enemies).Exists(static enemy => enemy.Name == EnemyDamage.BossName)) return;

        Clock.Scale = 0;
        // The sum is made in long and clamped, so a full purse stays at int.MaxValue instead of
        // wrapping to a negative number: 2147483600 + 100 is stored as 2147483647.
        PreferenceStore.SetInt(Keys.Golds, int.CreateSaturating((long)PreferenceStore.GetInt(Keys.Golds) + CurrentGold));
        Holdings.AddCoins(CurrentGold);
        Show(TimeCanvas.WinPanel, true);
        Show(TimeCanvas.UntilWon, false);
        // From the next frame LevelComplete makes OnFrame keep the score instead of ticking the
        // clock, and EnableWork turns later checks away.
        LevelComplete = EnableWork = true;
        ac?.Pause();
        Log.Info($"{Holdings.Coins}");
        RandomAttack.IsLevelEnd = true;
    }

    public void StarCom() => CampaignLevels.LightStars(Stars, TValue);

    protected override void OnCreate() => ac = TimeCanvas.Music;

    protected override void OnStart()
    {
        // Set before the level test, so that the instance can also be reached in scenes that are
        // not levels.
        instance = this;
        ShowVolumes();
        if (!InLevel) return;

        // The length must be read before the next line clears it: 2 minutes and 30 seconds give a
        // Total of 150.
        Total = Minutes * 60 + Seconds;
        Minutes = Seconds = 0;
        Timer = Clock.Time + 1;
        LevelName = CampaignLevels.Selected;
        Player = World.FindByTag("Player");
    }

    protected override void OnFrame()
    {
        Log.Trace($"Music Value{PreferenceStore.GetFloat(Keys.Music)}");
        Log.Trace($"Slider Value{slider.Value}");
        if (InLevel)
        {
            if (LevelComplete) KeepScore();
            else Tick();
            CheckWin();
        }
        Reward.Text = Coins.Text = goldText.Get(CurrentGold, static gold => gold.ToString());
    }

    private void Tick()
    {
        if (Clock.Time >= Timer)
        {
            // Moving on by exactly one second, not to one second from now, keeps late frames from
            // adding up to a slow clock. A long frame is caught up one second per frame: with
            // Timer at 10 and the time at 12.3, three frames tick and leave Timer at 13.
            Timer++;
            Seconds++;
            if (Seconds == 60) (Minutes, Seconds) = (Minutes + 1, 0);
        }
        TimerTxt.Text = clockText.Get((Minutes, Seconds), static time => $"{time.Minutes} : {time.Seconds}");
    }

    private void KeepScore()
    {
        TValue = CampaignLevels.Score(Minutes);
        // A level without a stored score reads as -1, so a first score of 0 still differs and is
        // written. An unchanged score is not written again on each frame.
        if (PreferenceStore.GetFloat(LevelName, fallback: -1) != TValue) PreferenceStore.SetFloat(LevelName, TValue);
        StarCom();
    }

    private void Show(int child, bool shown) => Owner.Children[child].SetActive(shown);
}
