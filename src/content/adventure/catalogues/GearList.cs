/*
 * Builds the equipment table from a few makers. Weapon sets what all hand weapons share, and
 * Sword, Bow and Staff add their model, blow, combo and power; Wear makes armour and accessories.
 * Called then adds name, icon, price and texts. Each call of All makes new objects, and
 * Catalogues.Items keeps the set that the adventure uses.
 */
using static Spinhold.Content.Palette;

namespace Spinhold.Content;

/// <summary>The equipment, in the order of <see cref="GearId"/>. Entry 0 is bare hands.</summary>
internal static class GearList
{
    /// <summary>
    /// Values for weaponType, where 0 is left to bare hands.
    /// </summary>
    private const int SwordType = 1, BowType = 2, StaffType = 3;

    /// <summary>
    /// Iron Sword must stay at 1 and Moon Amulet at 16, as in GearId; a new piece goes at the end
    /// of both. The effect texts are typed by hand, not worked out, so a changed number needs its
    /// text changed too: Wear(EqType.Armor, 3, 20) goes with "DEF +3, HP +20".
    /// </summary>
    public static Equip[] All() =>
    [
        Weapon(0, null, null, [FigureClips.Punch, FigureClips.Punch], whileAtk.MeleeFwd, Sounds.Swing),
        Sword(8, Steel, Elementala.Normal).Called("Iron Sword", WeaponIcons.IronSword, 100, "Honest village work.", "STR +8"),
        Sword(18, Orange, Elementala.Fire)
            .Called("Flame Sword", WeaponIcons.FlameSword, 480, "Also makes toast.", "STR +18, fire"),
        Bow(7, Wood, Elementala.Normal).Called("Hunting Bow", WeaponIcons.Bow, 100, "Needs arrows.", "STR +7"),
        Bow(17, Gold, Elementala.Lightning).Called("Storm Bow", GearIcons.StormBow, 480, "Needs arrows.", "STR +17, lightning"),
        Staff(8, Pink, Elementala.Normal).Called("Oak Staff", GearIcons.OakStaff, 100, "Throws sparks of magic.", "MATK +8"),
        Staff(18, Energy, Elementala.Ice).Called("Frost Staff", GearIcons.FrostStaff, 480, "Wear mittens.", "MATK +18, ice"),
        Wear(EqType.Armor, 3, 20).Called("Leather Vest", GearIcons.Vest, 90, "Soft on the inside.", "DEF +3, HP +20"),
        Wear(EqType.Armor, 7, 50).Called("Knight Plate", GearIcons.Plate, 380, "Clanks with confidence.", "DEF +7, HP +50"),
        Wear(EqType.Headgear, 1, 10).Called("Leather Cap", GearIcons.Cap, 50, "With a jaunty feather.", "DEF +1, HP +10"),
        Wear(EqType.Headgear, 4, 20, piece => piece.statusResist.stunResist = 50)
            .Called("Knight Helm", ArmorIcons.Helmet, 240, "Rings less than your head would.", "DEF +4, HP +20, resists stuns"),
        Wear(EqType.Gloves, 1, 0, piece => piece.attack = piece.magicAttack = 2)
            .Called("Leather Gloves", GearIcons.Gloves, 60, "A surer grip.", "DEF +1, STR and MATK +2"),
        Wear(EqType.Gloves, 3, 0, piece => (piece.attack, piece.magicAttack, piece.autoGuard) = (4, 4, 10))
            .Called("Gauntlets", GearIcons.Gauntlets, 220, "They parry one blow in ten.", "DEF +3, STR and MATK +4"),
        Wear(EqType.Boots, 1, 10).Called("Travel Boots", GearIcons.Boots, 50, "Already broken in.", "DEF +1, HP +10"),
        Wear(EqType.Boots, 2, 10, piece => piece.canDoubleJump = true)
            .Called("Wind Boots", ArmorIcons.Boots, 260, "Jump again in mid-air.", "DEF +2, HP +10"),
        Wear(EqType.Accessory, 0, 0, piece => piece.drainTouch = 10)
            .Called("Ruby Ring", TreasureIcons.Ring, 300, "It drinks to your health.", "Attacks heal by 10% of their damage"),
        Wear(EqType.Accessory, 0, 0, piece => (piece.mpReduce, piece.mpBonus) = (30, 30))
            .Called("Moon Amulet", TreasureIcons.Amulet, 300, "Cool to the touch.", "MP +30, skills cost 30% less"),
    ];

    /// <summary>
    /// The blade's colour also tints the swing, so the held sword and its blow match.
    /// </summary>
    private static Equip Sword(int power, Color blade, Elementala element)
    {
        var sword = Weapon(SwordType, HeldModel.Of(Weapons.Sword(blade, Gold), Weapons.Buckler(Wood, Steel)),
            Blows.Swing(blade, element), [FigureClips.Slash, FigureClips.Thrust, FigureClips.Whirl], whileAtk.MeleeFwd,
            Sounds.Swing);
        // Weapon leaves attack at 0, so the power is filled in afterwards.
        sword.attack = power;
        return sword;
    }

    /// <summary>
    /// A bow names the Arrow as its required item by number, which ties it to that entry's place in
    /// ItemId. The same clip three times gives a combo of three equal shots, and the archer stands
    /// still meanwhile.
    /// </summary>
    private static Equip Bow(int power, Color wood, Elementala element)
    {
        var bow = Weapon(BowType, HeldModel.Of(Weapons.Arrow(Danger), Weapons.Bow(wood)), Blows.Arrow(wood, element),
            [FigureClips.Shoot, FigureClips.Shoot, FigureClips.Shoot], whileAtk.Immobile, Sounds.Swing);
        (bow.attack, bow.requireItemId) = (power, (int)ItemId.Arrow);
        return bow;
    }

    private static Equip Staff(int power, Color gem, Elementala element)
    {
        var staff = Weapon(StaffType, HeldModel.Of(Weapons.Staff(Wood, Gold, Solids.Gem(0.17f, 0.42f, gem).Glowing())),
            Blows.Spark(gem, element), [FigureClips.Cast, FigureClips.Cast, FigureClips.Cast], whileAtk.WalkFree, Sounds.Bolt);
        // The power goes into magicAttack and attack stays 0, so an Oak Staff adds 8 to MATK and
        // nothing to STR.
        staff.magicAttack = power;
        return staff;
    }

    /// <summary>
    /// Model and attack prefab may be null, as they are for bare hands. The attack delay is set
    /// 0.04 short of the clips' impact time, so the blow starts just before the hit is seen; moving
    /// FigureClips.Impact moves it for every weapon.
    /// </summary>
    private static Equip Weapon(
        int type, Template? model, Template? attack, AnimationClip[] combo, whileAtk feet, AudioClip sound) =>
        new()
        {
            weaponType = type,
            model = model,
            attack = 0,
            attackPrefab = attack,
            attackCombo = combo,
            whileAttack = feet,
            attackDelay = FigureClips.Impact - 0.04f,
            attackSpeed = 0.2f,
            soundEffect = sound,
            canBlock = true,
            blockingAnimation = AdventureClips.Parry,
        };

    /// <summary>
    /// One defence figure serves both kinds: Knight Plate's 7 becomes defense 7 and magicDefense 7,
    /// beside 50 HP. The optional action adds what only some pieces have.
    /// </summary>
    private static Equip Wear(EqType place, int defence, int health, Action<Equip>? more = null)
    {
        var piece = new Equip { EquipmentType = place, attack = 0, defense = defence, magicDefense = defence, hpBonus = health };
        // Runs last, so it can replace values set above, as when Leather Gloves raise attack from
        // 0 to 2.
        more?.Invoke(piece);
        return piece;
    }
}
