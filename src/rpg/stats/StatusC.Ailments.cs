// An ailment that is running is neither restarted nor extended.
public sealed partial class StatusC
{
    private const float PoisonTick = 0.7f;
    private const int AilmentLayer = 25;

    /// <summary>
    /// Looked up at each use, on mainModel when one is set and on the owner otherwise.
    /// </summary>
    private ModelAnimation Model => ModelAnimation.Of(mainModel ?? Owner, useMecanim);

    /// <param name="statId">An <see cref="AbStat"/>.</param>
    public void ApplyAbnormalStat(int statId, float dur)
    {
        if (GlobalConditionC.freezePlayer) return;
        switch ((AbStat)statId)
        {
            // The duration is cut to a whole number and counts ticks here, not seconds, so 5.9
            // gives five ticks.
            case AbStat.Poison: OnPoison((int)dur); break;
            case AbStat.Silence: OnSilence(dur); break;
            case AbStat.Stun: OnStun(dur); break;
            case AbStat.WebbedUp: OnWebbedUp(dur); break;
        }
    }

    /// <param name="hurtTime">The number of ticks.</param>
    public void OnPoison(int hurtTime)
    {
        if (!poison && FailsToResist(totalResist.poisonResist)) Run(Poisoned(hurtTime));
    }

    public void OnSilence(float dur)
    {
        if (!silence && FailsToResist(totalResist.silenceResist)) Run(Lasting(dur, on => silence = on, silenceEffect));
    }

    public void OnStun(float dur)
    {
        // The roll comes last, so a character who is already stunned makes none.
        if (stun || !FailsToResist(totalResist.stunResist)) return;
        Hold(dur, on => stun = on, stunEffect, "stun", stunAnimation);
    }

    public void OnWebbedUp(float dur)
    {
        if (web || !FailsToResist(totalResist.webResist)) return;
        Hold(dur, on => web = on, webbedUpEffect, "struggle", webbedUpAnimation);
    }

    /// <summary>
    /// Resistance is a percentage: 30 leaves a 70 percent chance of being struck.
    /// </summary>
    private static bool FailsToResist(int resistance) => Rolls.Succeeds(100 - resistance);

    /// <summary>
    /// Adds to a timed ailment the loss of control and an overlaid animation. Lasting calls Switch
    /// with true at the start and with false at the end.
    /// </summary>
    private void Hold(float seconds, Action<bool> set, Template? effect, string flag, AnimationClip? clip)
    {
        Run(Lasting(seconds, Switch, effect));

        void Switch(bool on)
        {
            set(on);
            // Stun and web can overlap, so the flag is worked out from both: a web that ends
            // during a stun leaves the character frozen.
            freeze = stun || web;
            Model.Overlay(flag, on, clip, AilmentLayer);
        }
    }

    private IEnumerable<Wait> Poisoned(int ticks)
    {
        poison = true;
        // Two percent of the base maximum, fixed when the poison starts and rounded down: 250
        // health gives 5 a tick, and less than 50 gives 0.
        var damage = maxHealth * 2 / 100;
        // Clearing poison from elsewhere ends the loop, but only after the tick in progress has
        // done its damage.
        for (; poison && ticks > 0; ticks--)
        {
            var shown = poisonEffect.SpawnOn(Owner);
            yield return Wait.Seconds(PoisonTick);
            shown?.Destroy();
            // The floor is 1, so poison alone never brings on Death.
            health = Math.Max(health - damage, 1);
        }
        poison = false;
    }

    /// <summary>
    /// Shared by ailments, buffs and guards. The callback is the one place the state is switched,
    /// so whatever it sets at true it must undo at false.
    /// </summary>
    private IEnumerable<Wait> Lasting(float seconds, Action<bool> set, Template? effect = null)
    {
        set(true);
        var shown = effect.SpawnOn(Owner);
        yield return Wait.Seconds(seconds);
        shown?.Destroy();
        set(false);
    }
}
