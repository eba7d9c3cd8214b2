public sealed partial class AttackTriggerC
{
    public const int SkillSlots = 8;

    /// <summary>
    /// Each slot starts with an empty setting instead of null, so skillPrefab can be tested without
    /// a null check on the slot.
    /// </summary>
    public SkillSetting[] skill = [.. Enumerable.Range(0, SkillSlots).Select(_ => new SkillSetting())];

    /// <summary>The whole seconds until each slot is ready.</summary>
    public int[] skillCoolDown = new int[SkillSlots + 1];

    /// <summary>
    /// Each slot's progress through the current second of its cool-down, set back to 0 when a
    /// cool-down starts.
    /// </summary>
    public float[] wait = new float[SkillSlots + 1];

    /// <summary>The effect of the cast under way.</summary>
    public SceneObject? castEff;

    /// <summary>
    /// Whole-number arithmetic rounds down: a reduction of 25 on a cost of 30 gives 75 * 30 / 100 =
    /// 22. The clamp keeps the price between nothing and the full cost.
    /// </summary>
    public int CostOf(SkillSetting cast) => Math.Clamp(100 - stat.hiddenStatus.mpReduce, 0, 100) * cast.manaCost / 100;

    public void TriggerSkill(int sk)
    {
        if (IsHeldUp || notActive || isCasting || skill[sk].skillPrefab is null) return;
        // A skill not cast from the player takes two presses: the first shows the marker, the
        // second casts there. Pressing another such slot moves the aiming to it.
        if (skill[sk].skillSpawn == BSpawnType.FromPlayer) MagicSkill(sk);
        else if (skillAim && skSelect == sk) CastAtMarker();
        else BeginAiming(sk);
    }

    /// <summary>Casts the skill of a slot, if the weapon, its cool-down and the mana allow.</summary>
    public void MagicSkill(int skillID)
    {
        // Aiming ends even when the cast is then refused.
        EndAiming();
        var cast = skill[skillID];
        if (cast.requireWeapon && cast.requireWeaponType != weaponType) Log.Info("Cannot Use Skill with this Weapon");
        else if (skillCoolDown[skillID] <= 0 && stat.mana >= CostOf(cast) && !stat.silence) Run(Casting(skillID, cast));
    }

    private IEnumerable<Wait> Casting(int slot, SkillSetting cast)
    {
        // A cast breaks the combo, so the next attack begins with its first blow.
        c = 0;
        if (cast.sendMsg != "") Owner.Send(cast.sendMsg);
        // Mana is paid before the first hit, while the cool-down starts only after the last.
        stat.mana -= CostOf(cast);
        Voice.PlayOneShot(sound.magicCastVoice);
        // Sets str and matk for the hits below, so it must come before the first one is launched.
        BeginAction(cast.whileAttack);
        castEff = cast.castEffect.SpawnOn(Owner);
        nextFire = Clock.Time + cast.skillDelay;
        // The skill is its own first hit. Each hit brings its own clip, prefab and timing, but
        // cost, spawn type and cool-down come from cast.
        foreach (var hit in cast.multipleHit.Prepend(cast))
        {
            if (hit is { skillAnimation: null, mecanimTriggerName: "" })
            {
                Log.Info("Please assign skill animation in Skill Animation");
            }
            Perform(hit.skillAnimation, hit.mecanimTriggerName);
            yield return Wait.Seconds(hit.castTime);
            // Repeated for each hit, because the target may have moved during the wait.
            AimAttackPoint();
            var made = cast.skillSpawn == BSpawnType.AtMouse
                ? hit.skillPrefab.SpawnAt(skillSpawnPos, Transform.Rotation)
                : hit.skillPrefab.SpawnAt(attackPoint!);
            made?.Get<BulletStatusC>()?.Setting(str, matk, Sides.Player, Owner);
            Voice.PlayOneShot(hit.soundEffect);
            yield return Wait.Seconds(hit.skillDelay);
        }
        castEff?.Destroy();
        EndAction();

        // The skill may have been moved to another slot while it was being cast.
        var moved = Array.FindIndex(skill, held => held.skillPrefab == cast.skillPrefab);
        // The cool-down follows the skill only if its old slot no longer holds it and another
        // does; otherwise it stays with the old slot.
        if (skill[slot].skillPrefab != cast.skillPrefab && moved >= 0) slot = moved;
        (skillCoolDown[slot], wait[slot]) = (cast.coolDown, 0);
    }

    private void ReadSkillKeys()
    {
        for (var slot = 0; slot < skill.Length; slot++)
        {
            if (Input.WasPressed(Key.Digit1 + slot)) TriggerSkill(slot);
        }
    }

    private void CountCoolDowns()
    {
        for (var slot = 0; slot < skillCoolDown.Length; slot++)
        {
            // The timer is asked only while a cool-down runs, so a ready slot gathers no time
            // towards its next one.
            if (skillCoolDown[slot] > 0 && Countdown.IsDue(ref wait[slot], 1)) skillCoolDown[slot]--;
        }
    }
}
