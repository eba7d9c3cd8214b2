public sealed partial class StatusC
{
    private bool removed;

    /// <summary>Takes a physical hit. Answers with the damage, or with the word for how it was avoided.</summary>
    public string OnDamage(int amount, int element) => TakeHit(amount, def + addDef + buffDef, element);

    public string OnMagicDamage(int amount, int element) => TakeHit(amount, mdef + addMdef + buffMdef, element);

    /// <param name="amount">A percentage of the base maximum health.</param>
    public void FallingDamage(int amount)
    {
        if (GlobalConditionC.freezeAll) return;
        var damage = amount * maxHealth / 100;
        Log.Info($"Falling {damage}");
        health = Math.Max(health - damage, 0);
        if (health == 0) Death();
    }

    public void Death()
    {
        // The object lasts until the end of the frame, and must not leave a second body meanwhile.
        if (removed) return;
        removed = true;
        if (sendMsgWhenDead != "") Owner.Send(sendMsgWhenDead);
        if (Owner.Tag == Sides.Player)
        {
            SaveData();
            Owner.Send("DestroyAllUi");
        }
        Owner.Destroy();
        if (deathBody.SpawnAt(Owner) is null) Log.Info("This Object didn't assign the Death Body");
    }

    /// <summary>Writes the death snapshot, from which a retry rebuilds the player.</summary>
    public void SaveData()
    {
        PreferenceStore.SetInt("PreviousSave", SaveSlot.Marked);
        PlayerRecord.DeathSnapshot.Write(Owner);
        Log.Info("Saved");
    }

    private string TakeHit(int amount, int defence, int element)
    {
        if (dead) return amount.ToString();
        if (dodge) return "Evaded";
        if (immortal) return "Invulnerable";
        if (block || Rolls.Succeeds(hiddenStatus.autoGuard)) return "Guard";

        var damage = Math.Max((amount - defence) * elementEffective[element].effective / 100, 1);
        health = Math.Max(health - damage, 0);
        if (health == 0)
        {
            Enabled = false;
            dead = true;
            Death();
        }
        return damage.ToString();
    }
}
