/*
 * Defines the adventure's foes as static values, set up once when the class is first used and
 * shared from then on. The constructor takes a name, tactic, look and colour, then two numbers
 * and, for some foes, a quest; the initialiser sets only what departs from the defaults, such as
 * loot, weakness or ailment. Loot goes through the two Drop overloads, which pair a pick-up with
 * its chance, and the type of the first argument chooses between them. Item names stand bare
 * because ItemId is imported statically, while gear needs its GearId prefix.
 */
using static Spinhold.Content.AttackPattern;
using static Spinhold.Content.BeastLooks;
using static Spinhold.Content.FoeLooks;
using static Spinhold.Content.ItemId;
using static Spinhold.Content.Palette;
using static Spinhold.Content.Tactic;

namespace Spinhold.Content;

/// <summary>The adventure's enemies, in the order in which they are met.</summary>
public static class Monsters
{
    public static readonly Monster MeadowSlime = new(new("Slime", Pest, Slime(Pink), Pink), 1, 22, QuestId.Slimes)
    {
        Loot = [Drop(SlimeJelly, 80), Drop(Herb, 35), Drop(Arrow, 40, 10), Drop(HealthPotion, 15)],
        Respawns = true,
        // The first foe of all: a new hero who only presses the button wins through with health to spare.
        Fierceness = 0.6f,
    };

    public static readonly Monster WildBoar = new(new("Boar", Hunter, Boar(Leather), Sand), 2, 38, QuestId.Boars)
    {
        Loot = [Drop(BoarHide, 85), Drop(Arrow, 40, 10), Drop(HealthPotion, 20), Drop(GearId.LeatherGloves, 12)],
        Respawns = true,
    };

    public static readonly Monster Sporeling = new(new("Sporeling", Caster, Shroom(Violet), Violet), 2, 36)
    {
        // A chance of 100 also changes the pick-up itself: here Drop returns PickUps.Item(Herb, 2,
        // true) paired with 100, while the potion gets false and 50.
        Loot = [Drop(Herb, 100, 2), Drop(ManaPotion, 50)],
        Weakness = Elementala.Fire,
        Ailment = AbStat.Poison,
        Respawns = true,
    };

    public static readonly Monster Raider = new(new("Goblin", Brawler, Goblin(Teal, Ruby), Sand), 3, 48, QuestId.Goblins)
    {
        Loot = [Drop(IronOre, 70), Drop(HealthPotion, 25), Drop(ManaPotion, 25), Drop(GearId.LeatherCap, 12)],
        Respawns = true,
    };

    /// <summary>
    /// Carries the same quest as Raider, so both kinds belong to the one goblin quest. Unlike
    /// Raider it leaves Respawns at its default.
    /// </summary>
    public static readonly Monster Lookout = new(new("Goblin Archer", Sentry, Archer(Teal, Ruby), Orange), 3, 48, QuestId.Goblins)
    {
        Loot = [Drop(Arrow, 100, 20), Drop(IronOre, 40)],
    };

    public static readonly Monster Chief = new(new("Ogre", Brute, Ogre(Orange, Blue), Sand), 4, 110)
    {
        Loot = [Drop(Crystal, 100), Drop(IronOre, 100, 2), Drop(GearId.LeatherVest, 100)],
        Weakness = Elementala.Ice,
    };

    public static readonly Monster Rattler = new(new("Skeleton", Duelist, Skeleton(Violet), Cream), 5, 60, QuestId.Bones)
    {
        Loot = [Drop(Bone, 80), Drop(Arrow, 60, 15), Drop(HealthPotion, 30), Drop(ManaPotion, 30)],
        Weakness = Elementala.Fire,
    };

    public static readonly Monster CaveBat = new(new("Bat", Flyer, Bat(Ruby, Pink), Pink), 5, 40)
    {
        Loot = [Drop(ManaPotion, 40)],
        Weakness = Elementala.Lightning,
    };

    public static readonly Monster Weaver = new(new("Spider", Hunter, Spider(Orange, Teal), Steel), 6, 65)
    {
        Loot = [Drop(Crystal, 50), Drop(HealthPotion, 40)],
        Weakness = Elementala.Fire,
        Ailment = AbStat.WebbedUp,
    };

    public static readonly Monster Hexer = new(new("Bone Priest", Caster, Shaman(Ruby, Teal), Teal), 7, 85)
    {
        Loot = [Drop(Crystal, 100), Drop(ManaPotion, 100)],
        Ailment = AbStat.Silence,
    };

    public static readonly Monster Warden = new(new("Vault Golem", Brute, Golem(Sand, Violet), Stone), 7, 150)
    {
        Loot = [Drop(Relic, 100), Drop(IronOre, 100, 3)],
        Weakness = Elementala.Ice,
        Ailment = AbStat.Stun,
    };

    /// <summary>
    /// The patterns after the colour are extra arguments that the other foes leave out. The quest
    /// named here needs a single step in QuestCatalogue.
    /// </summary>
    public static readonly Monster King = new(
        new("King Rattle", Tyrant, Skeleton(Ruby).Crowned(Ruby, 0.65f), Violet, Nova, Rain, Fissure, Quake), 8, 500, QuestId.King)
    {
        Loot = [Drop(Relic, 100), Drop(PowerSeed, 100), Drop(Elixir, 100)],
        Vigour = 0.65f,
    };

    /// <summary>
    /// The test is for exactly 100, so a chance of 99 passes false. Leaving out the quantity gives
    /// one piece.
    /// </summary>
    private static (Template, int) Drop(ItemId item, int chance, int quantity = 1) =>
        (PickUps.Item(item, quantity, chance == 100), chance);

    /// <summary>
    /// Gear passes true whatever its chance, so gloves at 12 are flagged just like a vest at 100.
    /// </summary>
    private static (Template, int) Drop(GearId gear, int chance) => (PickUps.Gear(gear, true), chance);
}
