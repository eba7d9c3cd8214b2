public sealed partial class AttackTriggerC
{
    private const float ComboWindow = 0.5f, DashTime = 0.2f;

    /// <summary>The weapon's attack object.</summary>
    public Template? attackPrefab;

    public AnimationClip?[] attackCombo = new AnimationClip?[3];
    public float attackAnimationSpeed = 1;
    public AudioClip? attackSoundEffect;
    public whileAtk whileAttack;

    /// <summary>The seconds from one blow of a combo to the start of the next.</summary>
    public float attackSpeed = 0.15f;

    /// <summary>The seconds from the start of a clip to its blow.</summary>
    public float atkDelay1 = 0.1f;

    public int weaponType;

    /// <summary>The item that each attack uses up, or 0.</summary>
    public int requireItemId;

    public string requireItemName = "";

    /// <summary>The time before which no new attack starts.</summary>
    public float nextFire;

    /// <summary>The lock at the end of a whole combo.</summary>
    public bool atkDelay;

    public bool meleefwd, isCasting, onAttacking;

    /// <summary>The place in the combo.</summary>
    public int c;

    /// <summary>The attack values that the next attack object is armed with.</summary>
    public int str, matk;

    private bool isRooted;

    public void WhileAttackSet(whileAtk watk) => whileAttack = watk;

    public void TriggerAttack()
    {
        if (IsHeldUp || notActive || !IsReady) return;
        if (Clock.Time > nextFire + ComboWindow || c >= attackCombo.Length) c = 0;
        if (attackCombo.Length > 0 && !stat.dodge && TakeAmmunition()) Run(AttackCombo());
    }

    private bool TakeAmmunition()
    {
        if (requireItemId <= 0 || Owner.Get<InventoryC>()?.RemoveItem(requireItemId, 1) == true) return true;
        Log.Info($"Require {requireItemName}");
        // A held button would otherwise ask again in every frame.
        nextFire = Clock.Time + ComboWindow;
        return false;
    }

    private IEnumerable<Wait> AttackCombo()
    {
        BeginAction(whileAttack);
        Voice.PlayOneShot(Rolls.OneOf(sound.attackComboVoice));
        Voice.PlayOneShot(attackSoundEffect);
        if (attackCombo[c] is null) Log.Info("Please assign attack animation in Attack Combo");
        var length =
            Perform(attackCombo[c], mecanimSetting.useSetTriggerAtk ? mecanimSetting.triggerName : "", attackAnimationSpeed);
        yield return Wait.Seconds(atkDelay1);

        c++;
        nextFire = Clock.Time + attackSpeed;
        AimAttackPoint();
        var attack = BulletStatusC.Launch(attackPrefab, attackPoint!, str, matk, Sides.Player, Owner);
        attack?.Get<BulletStatusC>()?.drainHp += Math.Max(stat.hiddenStatus.drainTouch, 0);
        if (c >= attackCombo.Length) (c, atkDelay) = (0, true);
        yield return Wait.Seconds(atkDelay ? length - atkDelay1 : attackSpeed);
        atkDelay = false;
        EndAction();
    }

    private void BeginAction(whileAtk feet)
    {
        (str, matk) = (stat.addAtk, stat.addMatk);
        isCasting = onAttacking = true;
        isRooted = feet != whileAtk.WalkFree;
        stat.canControl &= !isRooted;
        LockOn();
        if (feet != whileAtk.MeleeFwd) return;
        meleefwd = true;
        After(DashTime, () => meleefwd = false);
    }

    private void EndAction()
    {
        isCasting = onAttacking = onLocking = isRooted = false;
        stat.canControl = !flinch;
    }
}
