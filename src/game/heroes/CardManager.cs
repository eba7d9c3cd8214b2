/// <summary>Browses and upgrades the hero cards.</summary>
public sealed partial class CardManager : ProgressView
{
    /// <summary>
    /// Taken off per frame, not per second: a gain of 100 is counted in 20 frames and one of 250 in
    /// 50.
    /// </summary>
    private const int CountStep = 5;

    public int currentIndex;
    public Card[] cards = [];
    public Label healthIncrementText = null!, attackIncrementText = null!;
    public Image histroyImage = null!;
    public int healthIncrement = Card.HealthPerUpgrade, attackIncrement = Card.AttackPerUpgrade;
    public bool CanUpgradeHero;
    public ParticleEmitter heroLevelupEffect = null!, healthLevelUpEffect = null!, attackLevelupEffect = null!;
    public Animator tipAnim = null!;

    /// <summary>The upgrades that make a level.</summary>
    public float LevelIncrease = 1;

    // The card has its whole gain at once, so that nothing can store a part of it. These are what the texts have yet to count.
    private int uncountedHealth, uncountedAttack;
    /// <summary>
    /// The pending timer that blanks the gain texts, kept so that a further upgrade can stop it.
    /// </summary>
    private Sequence? gainsShown;

    public Card Current => cards[currentIndex];

    public void NextButton() => Show((currentIndex + 1) % cards.Length);

    /// <summary>
    /// The length is added first because % keeps the sign of a negative number. With 18 cards,
    /// going back from 0 gives 17 % 18 = 17, the last card.
    /// </summary>
    public void BackButton() => Show((currentIndex + cards.Length - 1) % cards.Length);

    /// <summary>
    /// Clears the uncounted gains along with the change of card, or the rest of one hero's gain
    /// would be taken off another hero's numbers.
    /// </summary>
    public void Show(int id)
    {
        (currentIndex, uncountedHealth, uncountedAttack) = (id, 0, 0);
        UpdateLevel();
        DisplayInfo();
        ShowPageUI();
    }

    public void MouseEnterHisImage() => histroyImage.Owner.SetActive(true);

    public void MouseExitHisImage() => histroyImage.Owner.SetActive(false);

    /// <summary>
    /// Tests ownership alone and keeps the answer in CanUpgradeHero, which OnFrame refreshes. The
    /// price is checked separately in UpgradeButton.
    /// </summary>
    public bool CanUpgrade() => CanUpgradeHero = !Current.locked;

    public int GetUnlockedCount() => cards.Count(card => !card.locked);

    public void UpgradeButton()
    {
        if (!CanUpgrade())
        {
            tipAnim.SetTrigger("isActive");
            Log.Info("You did not own this Character");
        }
        else if (Holdings.Coins < Current.upgradeCost)
        {
            Log.Info("Not enough money");
        }
        else
        {
            Upgrade(Current);
            Celebrate();
            Log.Info("Upgrade success");
        }
    }

    protected override void OnStart()
    {
        tiles = [.. slots.Select(slot => new RosterSlot(slot))];
        // Must come before Show, so that the first card is drawn with its stored statistics. The
        // tiles are built earlier still, because DisplayCharacters fills them.
        Card.RestoreAll(cards);
        MouseExitHisImage();
        DisplayCharacters();
        Show(0);
    }

    /// <summary>
    /// Only the level text needs a push, since OnFrame redraws the statistics and the bars anyway.
    /// </summary>
    protected override void ShowProgress() => UpdateLevel();

    protected override void OnFrame()
    {
        // The floor of 0 keeps the last step from overshooting when the gain is not a multiple of
        // the step; a negative rest would show more health than the card has.
        uncountedHealth = Math.Max(0, uncountedHealth - CountStep);
        uncountedAttack = Math.Max(0, uncountedAttack - CountStep);
        CanUpgrade();
        DisplayInfo();
        DisplayLevelBar();
    }

    private void Upgrade(Card card)
    {
        card.cardHealth += healthIncrement;
        card.cardAttack += attackIncrement;
        card.NextLevelValue++;
        // NextLevelValue counts upgrades over the hero's whole life and is not reset. With
        // LevelIncrease at 3, the third, sixth and ninth upgrades each raise the level.
        if (card.NextLevelValue % LevelIncrease == 0) card.cardLevel++;
        // Stored under currentIndex, so the card passed in must be the current one; otherwise it
        // would overwrite another hero's record.
        card.Store(currentIndex);
        // Last, so that the upload which the payment queues holds the gain too.
        GameManager.instance.Coins(card.upgradeCost);
    }

    private void Celebrate()
    {
        // Added, not set, so an upgrade bought while the last is still counting keeps its rest: 40
        // left and 100 more make 140.
        uncountedHealth += healthIncrement;
        uncountedAttack += attackIncrement;
        UpdateLevel();
        heroLevelupEffect.Play();
        healthLevelUpEffect.Play();
        attackLevelupEffect.Play();
        (healthIncrementText.Text, attackIncrementText.Text) = ($"+{healthIncrement}", $"+{attackIncrement}");
        // Without this, the timer of an earlier upgrade would blank the new texts before their
        // second is up.
        gainsShown?.Stop();
        gainsShown = After(1, () => healthIncrementText.Text = attackIncrementText.Text = "");
    }
}
