namespace Spinhold.Content;

// Saved games store these numbers, so each list only grows at its end.
public enum ItemId
{
    None, HealthPotion, ManaPotion, Elixir, PowerSeed, Arrow, SlimeJelly, BoarHide, IronOre, Herb, Crystal, Bone, Relic,
}

public enum GearId
{
    None, IronSword, FlameSword, HuntingBow, StormBow, OakStaff, FrostStaff, LeatherVest, KnightPlate, LeatherCap, KnightHelm,
    LeatherGloves, Gauntlets, TravelBoots, WindBoots, RubyRing, MoonAmulet,
}

public enum SkillId { None, Whirlwind, Mend, Venom, Meteor, Bravery, Hook, Turret, Pet }
