namespace Spinhold.Content;

/// <summary>On the boss panel: keeps its bar at the boss's share of health, and takes the panel away with the boss.</summary>
public sealed class BossBar : Component
{
    public Image Filling = null!;

    /// <summary>Lags behind the filling, to show how much the last blows took.</summary>
    public Image Loss = null!;

    private EnemyDamage? boss;
    private int fullHealth;

    protected override void OnFrame()
    {
        boss ??= World.FindByName(EnemyDamage.BossName)?.Get<EnemyDamage>();
        if (!boss.Exists())
        {
            Owner.SetActive(false);
            return;
        }
        fullHealth = Math.Max(fullHealth, boss.Health);
        Filling.FillAmount = (float)boss.Health / fullHealth;
        Loss.FillAmount = float.Lerp(Loss.FillAmount, Filling.FillAmount, Maths.Approach(3, Clock.Delta));
    }
}
