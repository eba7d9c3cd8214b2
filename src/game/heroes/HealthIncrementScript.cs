/// <summary>Tells the roster how many upgrades make a level.</summary>
public sealed class HealthIncrementScript : Component
{
    public CardManager cardManager = null!;
    public float ValueOfHealth = 3;

    protected override void OnStart() => cardManager.LevelIncrease = ValueOfHealth;
}
