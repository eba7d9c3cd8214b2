// A buff or a guard that is running neither stacks nor starts anew.
public sealed partial class StatusC
{
    private const int GuardLayer = 10;
    private const float PlainGuardTime = 0.75f;
    private const float AnimatorGuardTime = 1;

    /// <param name="statId">A <see cref="buff"/>.</param>
    public void ApplyBuff(int statId, float dur, int amount)
    {
        switch ((buff)statId)
        {
            case buff.Barrier: OnBarrier(amount, dur); break;
            case buff.MagicBarrier: OnMagicBarrier(amount, dur); break;
            case buff.Brave: OnBrave(amount, dur); break;
            case buff.Faith: OnFaith(amount, dur); break;
        }
    }

    /// <summary>
    /// Flag and amount change together, so the bonus drops to zero when the flag does. OnDamage
    /// adds buffDef by itself, beside the totals.
    /// </summary>
    public void OnBarrier(int amount, float dur) => Boost(barrier, dur, on => (barrier, buffDef) = (on, on ? amount : 0));

    public void OnMagicBarrier(int amount, float dur) => Boost(mbarrier, dur, on => (mbarrier, buffMdef) = (on, on ? amount : 0));

    public void OnBrave(int amount, float dur) => Boost(brave, dur, on => (brave, buffAtk) = (on, on ? amount : 0));

    public void OnFaith(int amount, float dur) => Boost(faith, dur, on => (faith, buffMatk) = (on, on ? amount : 0));

    /// <param name="anim">The name of the guard's clip, or empty.</param>
    public void GuardUp(string anim)
    {
        // ShowGuard starts the animation and answers with the seconds for which block then stays
        // on.
        if (!block) Run(Lasting(ShowGuard(anim), on => block = on));
    }

    /// <summary>
    /// TakeHit reads this flag at each hit, so the next one is no longer guarded on its account.
    /// </summary>
    public void GuardBreak() => block = false;

    private float ShowGuard(string anim)
    {
        if (anim == "") return PlainGuardTime;
        // The guard lasts as long as the value Play returns for the clip, so another clip changes
        // how long hits are blocked.
        if (!useMecanim) return Model.Play(anim, GuardLayer);
        Owner.Send("AttackAnimation", anim);
        // The animator gets the clip by message and returns no length, hence the fixed time.
        return AnimatorGuardTime;
    }

    private void Boost(bool running, float seconds, Action<bool> set)
    {
        if (running) return;
        Run(Lasting(seconds, on =>
        {
            set(on);
            // Must follow set, because addAtk and addMatk are sums that include the buffs. It runs
            // at both ends: attack 10, weapon 3 and a Brave of 5 give 18, then 13 again.
            CalculateStatus();
        }));
    }
}
