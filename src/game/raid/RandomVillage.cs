/// <summary>
/// A raid on a made-up village that bears another player's name. After <see cref="LaunchFight"/>, the screen's animations
/// call the operations in the order in which they stand here.
/// </summary>
public sealed class RandomVillage : Component
{
    public Label NameVillage = null!, TotalCoin = null!, MultiplyBet = null!;
    public RandomBuilding[] RBuildings = [];
    public Animator Swords = null!, AnimMultiple = null!, CloudTransition = null!, TotalScore = null!;

    /// <summary>Each on its button's object or inside it.</summary>
    public Image[] AllTargets = [];

    public SceneObject Multiply = null!, Sword = null!, BlockShield = null!, FinalScore = null!, Conffeti = null!;
    public int CoinIfBlock = 2500, CoinIfNoBlock = 10000;
    public bool Block, Multiple;
    public int idBuilding;
    /// <summary>
    /// Zero until ShowScore sets the loot before the bet; CalculateMultiple then raises it to the
    /// full amount.
    /// </summary>
    public float totalwincoin;

    private static WheelGameManager Economy => WheelGameManager.instance;
    /// <summary>
    /// Block is drawn in OnEnable and stays fixed during the raid, so the loot noted in LaunchFight
    /// matches the one shown later.
    /// </summary>
    private int Loot => Block ? CoinIfBlock : CoinIfNoBlock;

    /// <summary>
    /// The id indexes both AllTargets and RBuildings, so the two arrays must keep the same order.
    /// Every button is disabled here, which stops a second strike in the same raid.
    /// </summary>
    public void LaunchFight(int id)
    {
        idBuilding = id;
        // From here on the outcome shows, so leaving must neither lose it nor draw it again.
        OwedPrize.NoteLoot(Loot * Economy.Bet);
        Swords.SetTrigger("Fight");
        foreach (var (i, target) in AllTargets.Index()) SetTarget(target, shown: i == id, usable: false);
    }

    public void PlaySoundFight() => AudioManager.Play(HubSound.RaidFight);

    /// <summary>
    /// A blocked raid returns early and leaves the score to FinishBlock, while a successful one
    /// schedules ShowScore itself.
    /// </summary>
    public void ResultFight()
    {
        AllTargets[idBuilding].Enabled = false;
        if (Block)
        {
            Sword.SetActive(false);
            BlockShield.SetActive(true);
            return;
        }

        RBuildings[idBuilding].BlowUp();
        AudioManager.Play(HubSound.RaidResult);
        After(3, ShowScore);
    }

    public void FinishBlock() => After(1, ShowScore);

    public void LauncheResult() => Run(CountWinnings());

    /// <summary>
    /// Must run once per raid, after ShowScore: with a bet of 3, 10000 becomes 30000, the amount
    /// noted as owed, but a second call would make it 90000.
    /// </summary>
    public void CalculateMultiple()
    {
        totalwincoin *= Economy.Bet;
        Economy.WinCoinsAfterAttack = totalwincoin;
        TotalCoin.Text = $"{totalwincoin:N0}";
    }

    public void PlaySoundCollectMulti()
    {
        AudioManager.Play(HubSound.Collect);
        End();
    }

    public void TransitionUI()
    {
        AudioManager.instance?.PlayMusicTheme();
        Economy.UI.Show(HubPanel.Clouds);
        CloudTransition.SetTrigger("transition");
    }

    /// <summary>
    /// Resets the whole screen, since the same objects serve raid after raid. With no leaderboard
    /// entries the village label keeps its previous text.
    /// </summary>
    protected override void OnEnable()
    {
        Log.Info("123123");
        if (GlobalData.AllData is { Count: > 0 } pool)
        {
            // The name is another player's text and goes into a label that reads markup, so it is
            // escaped to keep its tags from taking effect.
            var name = Markup.Escape(pool[Dice.Range(0, pool.Count)].DisplayName);
            NameVillage.Text = $"Viilage of\n<color=#FFF4B1>USER:{name}</color>";
        }

        totalwincoin = Economy.WinCoinsAfterAttack = 0;
        FinalScore.SetActive(false);
        Conffeti.SetActive(false);
        BlockShield.SetActive(false);
        Sword.SetActive(true);
        TotalCoin.Text = "0";

        Multiple = Economy.Bet > 1;
        Multiply.SetActive(Multiple);
        MultiplyBet.Text = $"x{Economy.Bet:00}";
        // The upper bound is excluded, as the use of Dice.Range for array indexes requires, so
        // five of the ten values, 0 to 4, mean a block.
        Block = Dice.Range(0, 10) < 5;
        foreach (var target in AllTargets) SetTarget(target, shown: true, usable: true);
        foreach (var building in RBuildings) building.SelectBuilding();
    }

    private static void SetTarget(Image target, bool shown, bool usable)
    {
        target.Enabled = shown;
        // The button may sit on the image's own object or above it, but a target without one fails
        // here.
        target.Owner.GetInParents<Button>()!.Interactable = usable;
    }

    private void ShowScore()
    {
        totalwincoin = Loot;
        FinalScore.SetActive(true);
        Conffeti.SetActive(true);
        Sword.SetActive(false);
        AudioManager.instance?.EndMusicBattle();
    }

    /// <summary>
    /// Counts up to the loot before the bet. With a bet above 1 it stops after the trigger, and
    /// CalculateMultiple and PlaySoundCollectMulti finish the raid; otherwise it hands over the
    /// winnings and ends here.
    /// </summary>
    private IEnumerable<Wait> CountWinnings()
    {
        foreach (var wait in CountText.Between(TotalCoin, 0, totalwincoin, "N0")) yield return wait;
        if (Multiple)
        {
            AnimMultiple.SetTrigger("launch");
            yield break;
        }

        Economy.WinCoinsAfterAttack = totalwincoin;
        End();
    }

    private void End() => After(2, () =>
    {
        TotalScore.SetTrigger("Close");
        Economy.TransitionID = HubScreen.Wheel;
    });
}
