/// <summary>Gives back a percentage of the maximum health and mana at intervals.</summary>
public sealed class HpMpRegenC : Component
{
    public int hpRegen;
    public int mpRegen = 3;
    public float hpRegenDelay = 3;
    public float mpRegenDelay = 3;

    private float hpWait;
    private float mpWait;

    private StatusC Status => field ??= Owner.Require<StatusC>();

    public void HPRecovery()
    {
        Status.Heal(Share(hpRegen, Status.totalMaxHealth), 0);
        // Starts the interval anew, also when the method is called from elsewhere.
        hpWait = 0;
    }

    public void MPRecovery()
    {
        Status.Heal(0, Share(mpRegen, Status.totalMaxMana));
        mpWait = 0;
    }

    protected override void OnFrame()
    {
        // The countdown comes last in the condition, so it is touched only while health is below
        // its maximum. A percentage under 1 turns the recovery off.
        if (hpRegen >= 1 && Status.health < Status.totalMaxHealth && Countdown.IsDue(ref hpWait, hpRegenDelay)) HPRecovery();
        if (mpRegen >= 1 && Status.mana < Status.totalMaxMana && Countdown.IsDue(ref mpWait, mpRegenDelay)) MPRecovery();
    }

    /// <summary>
    /// Whole-number division, but at least 1: 3 percent of 250 gives 7, and 3 percent of 20 gives 1
    /// instead of 0.
    /// </summary>
    private static int Share(int percent, int maximum) => Math.Max(percent * maximum / 100, 1);
}
