// The boss of a campaign level drives the boss panel of the level's HUD.
public sealed partial class StatusC
{
    public const string BossName = "boss";

    private const int BossPanelPosition = 8;

    private SceneObject? hud;
    private int? shownBossHealth;

    /// <summary>
    /// The canvas is kept once found and is looked for again as long as it is missing.
    /// </summary>
    private SceneObject? BossPanel => (hud ??= World.FindByName("TimeCanvas"))?.Children[BossPanelPosition];

    public void BossHealthOn() => BossPanel?.SetActive(true);

    protected override void OnFrame()
    {
        if (characterName != BossName || Owner.Get<EnemyDamage>() is not { } enemy || enemy.Health == shownBossHealth) return;
        if (BossPanel is not { } panel) return;
        // Remembered only when there is a panel to show it on, so a HUD that turns up later still
        // gets the present number.
        shownBossHealth = enemy.Health;
        panel.Children[4].Children[2].Require<Label>().Text = enemy.Health.ToString();
    }
}
