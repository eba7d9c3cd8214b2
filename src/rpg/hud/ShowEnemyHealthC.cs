/// <summary>Follows the health of the enemy that the player hit last, for a while.</summary>
public sealed class ShowEnemyHealthC : Component
{
    public string enemyName = "";
    public float duration = 7;
    public bool show;
    public int maxHp;
    public int hp;
    public float wait;
    public SceneObject? target;

    public void GetHP(int mhealth, SceneObject mon, string monName) =>
        (maxHp, target, enemyName, wait, show) = (mhealth, mon, monName, 0, true);

    protected override void OnFrame()
    {
        if (!show) return;
        hp = target.Exists() ? target.Get<StatusC>()?.health ?? 0 : 0;
        show = !Countdown.IsDue(ref wait, duration);
    }
}
