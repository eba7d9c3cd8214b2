// What the player wears. A piece that has nowhere to go stays where it is.
public sealed partial class InventoryC
{
    /// <summary>The seven places: the six kinds in the order of <see cref="EqType"/>, then the sub-weapon.</summary>
    public const int WornPlaces = 7, SubWeaponPlace = 6;

    public int weaponEquip, subWeaponEquip, armorEquip, hatEquip, glovesEquip, bootsEquip, accessoryEquip;
    public bool allowWeaponUnequip = true;

    /// <summary>Takes up the weapon that the template names, at the start.</summary>
    public bool autoSetToAtkTrigger = true;

    /// <summary>The holders on the model that weapon models go into.</summary>
    public SceneObject[] weapon = [];

    /// <summary>The attack object of a player without a weapon.</summary>
    public Template? fistPrefab;

    /// <summary>
    /// What RefreshEquipment has put into the holders, kept so that RemoveWeaponMesh can destroy
    /// just these.
    /// </summary>
    private readonly List<SceneObject> weaponModels = [];

    /// <summary>
    /// Hands out the field itself, so that callers can both read and assign a place by its number.
    /// A number that is none of the six kinds, such as SubWeaponPlace, means the sub-weapon.
    /// </summary>
    public ref int Worn(int place)
    {
        switch ((EqType)place)
        {
            case EqType.Weapon: return ref weaponEquip;
            case EqType.Armor: return ref armorEquip;
            case EqType.Accessory: return ref accessoryEquip;
            case EqType.Headgear: return ref hatEquip;
            case EqType.Gloves: return ref glovesEquip;
            case EqType.Boots: return ref bootsEquip;
            default: return ref subWeaponEquip;
        }
    }

    /// <param name="slot">The bag slot that the piece comes from; one beyond the bag takes nothing out of it.</param>
    public void EquipItem(int id, int slot)
    {
        if (!database.Knows(ItType.Equipment, id)) return;
        ref var worn = ref Worn((int)database.equipment[id].EquipmentType);
        // Emptied before the worn piece goes back, so that a swap works with a full bag: if all
        // eight slots are taken and the new piece lies in slot 3, the old one lands in slot 3.
        if (slot < equipment.Length) equipment[slot] = 0;
        // True means that the bag was full, which can only be when no slot was emptied above. The
        // old piece then stays on and the new one is not worn.
        if (worn != 0 && AddEquipment(worn)) return;
        worn = id;
        // When nothing was worn before, the emptied slot is a gap that has to be closed to keep
        // filled slots at the front.
        AutoSortEquipment();
        RefreshEquipment();
    }

    public void UnEquip(int id)
    {
        // Id 0 is ruled out because it would match the first empty place. If two places hold the
        // same id, the lower one is tried and the search ends there, even if TakeOff leaves the
        // piece on.
        for (var place = 0; place < WornPlaces && id != 0; place++)
        {
            if (Worn(place) != id) continue;
            TakeOff(place);
            return;
        }
    }

    public void TakeOff(int place)
    {
        // AddEquipment must come last in this test: it already puts the piece into the bag, so the
        // cases in which nothing may be taken off have to be settled first.
        if (Worn(place) == 0 || (place == (int)EqType.Weapon && !allowWeaponUnequip) || AddEquipment(Worn(place))) return;
        Worn(place) = 0;
        RefreshEquipment();
    }

    /// <summary>
    /// Both weapons stay worn, so this needs no room in the bag.
    /// </summary>
    public void SwapWeapon()
    {
        (weaponEquip, subWeaponEquip) = (subWeaponEquip, weaponEquip);
        RefreshEquipment();
    }

    /// <summary>Brings the weapon's model, the attacks and the totals in line with the worn ids.</summary>
    public void RefreshEquipment()
    {
        // The old models go first, or each refresh would add another set to the holders.
        RemoveWeaponMesh();
        if (database.equipment[weaponEquip] is { model: { } model } held)
        {
            // With two holders, assignAllWeapon makes two models, one for each; otherwise only the
            // first holder gets one. Without holders none is made.
            weaponModels.AddRange(weapon.Take(held.assignAllWeapon ? weapon.Length : 1).Select(model.Instantiate));
        }
        AssignWeaponAnimation(weaponEquip);
        SettingEquipmentStatus();
        UpdateAmmoUI();
    }

    public void RemoveWeaponMesh()
    {
        weaponModels.ForEach(model => model.Inactive().Destroy());
        weaponModels.Clear();
    }

    /// <summary>
    /// The sums replace the old values instead of adding to them, so this may run any number of
    /// times. CalculateStatus comes last, when all the sums are in place.
    /// </summary>
    public void SettingEquipmentStatus()
    {
        // The sub-weapon counts too: a weapon with attack 10 and a sub-weapon with attack 6 make
        // weaponAtk 16.
        Equip[] worn =
            [.. Enumerable.Range(0, WornPlaces).Select(place => Worn(place)).Where(id => id != 0)
                .Select(id => database.equipment[id])];
        (Status.weaponAtk, Status.weaponMatk) = (worn.Sum(piece => piece.attack), worn.Sum(piece => piece.magicAttack));
        (Status.addDef, Status.addMdef) = (worn.Sum(piece => piece.defense), worn.Sum(piece => piece.magicDefense));
        (Status.addHP, Status.addMP) = (worn.Sum(piece => piece.hpBonus), worn.Sum(piece => piece.mpBonus));
        Status.eqResist = new Resist
        {
            poisonResist = worn.Sum(piece => piece.statusResist.poisonResist),
            silenceResist = worn.Sum(piece => piece.statusResist.silenceResist),
            webResist = worn.Sum(piece => piece.statusResist.webResist),
            stunResist = worn.Sum(piece => piece.statusResist.stunResist),
        };
        Status.hiddenStatus = new HiddenStat
        {
            doubleJump = worn.Any(piece => piece.canDoubleJump),
            autoGuard = worn.Sum(piece => piece.autoGuard),
            drainTouch = worn.Sum(piece => piece.drainTouch),
            mpReduce = worn.Sum(piece => piece.mpReduce),
        };
        Status.CalculateStatus();
    }

    /// <summary>Entry 0 of the catalogue says how bare hands fight.</summary>
    public void AssignWeaponAnimation(int id)
    {
        // Both catalogues need an entry 0: this one for bare hands, and usableItem because its
        // name is looked up below even when requireItemId is 0.
        var held = database.equipment[id];
        if (Owner.Get<AttackTriggerC>() is { } combat)
        {
            combat.attackPrefab = id == 0 ? fistPrefab : held.attackPrefab;
            // A new collection, so that changes to the combat's combo do not reach the catalogue.
            combat.attackCombo = [.. held.attackCombo];
            combat.WhileAttackSet(held.whileAttack);
            (combat.attackSpeed, combat.atkDelay1, combat.attackSoundEffect) =
                (held.attackSpeed, held.attackDelay, held.soundEffect);
            (combat.blockingAnimation, combat.canBlock, combat.weaponType) =
                (held.blockingAnimation, held.canBlock, held.weaponType);
            (combat.requireItemId, combat.requireItemName) =
                (held.requireItemId, database.usableItem[held.requireItemId].itemName);
        }
        // A clip that the weapon does not give stays as it is, which may be the one that the
        // weapon before it set.
        if (Owner.Get<PlayerAnimationC>() is { } clips)
        {
            (clips.idle, clips.run) = (held.idleAnimation ?? clips.idle, held.runAnimation ?? clips.run);
            (clips.right, clips.left) = (held.rightAnimation ?? clips.right, held.leftAnimation ?? clips.left);
            (clips.jump, clips.jumpUp) = (held.jumpAnimation ?? clips.jump, held.jumpUpAnimation ?? clips.jumpUp);
            clips.back = held.backAnimation ?? clips.back;
        }
        AssignMecanimAnimation(id);
    }

    public void AssignMecanimAnimation(int id) =>
        Owner.Get<PlayerMecanimAnimationC>()?.SetWeaponType(database.equipment[id].weaponType);

    public void UpdateAmmoUI()
    {
        var ammunition = database.equipment[weaponEquip].requireItemId;
        // For a weapon without ammunition the display gets null and a count of 0, as CountOf gives
        // 0 for ids up to 0. SetStack calls this as well, so the count follows the bag.
        ShowAmmoC.showAmmo?.Show(ammunition > 0 ? database.usableItem[ammunition] : null, CountOf(ItType.Usable, ammunition));
    }

    protected override void OnStart()
    {
        // Serves the window part of the class, whose ResetPosition falls back on this box.
        originalRect = windowRect;
        // Without the flag, models, attacks and clips are left as they are set up, but worn pieces
        // still count in the totals.
        if (autoSetToAtkTrigger) RefreshEquipment();
        else SettingEquipmentStatus();
    }
}
