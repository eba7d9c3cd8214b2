/*
 * Lists the foes of each region as a name, a tactic, a look and a colour. Looks come from shared
 * builders that take colours, so one figure serves several regions: Wisp is the Sprite, the Ember
 * and the Ghost. Each list is a property that builds a new array at every read, so a caller that
 * compares or keeps foes should read it once. The order carries meaning and must survive any
 * addition.
 */
using static Spinhold.Content.BeastLooks;
using static Spinhold.Content.FoeLooks;
using static Spinhold.Content.Palette;
using static Spinhold.Content.Tactic;

namespace Spinhold.Content;

/// <summary>The common enemies of each region, mildest first: a level brings in more of them the later it comes.</summary>
public static class Bestiary
{
    /// <summary>
    /// The first entry is a Pest here and in the other regions, which keeps the start of each list
    /// gentle.
    /// </summary>
    public static Foe[] Wood =>
    [
        new("Slime", Pest, Slime(Pink), Pink),
        new("Goblin", Brawler, Goblin(Teal, Ruby), Sand),
        new("Goblin Archer", Sentry, Archer(Teal, Ruby), Orange),
        new("Boar", Hunter, Boar(Leather), Sand),
        new("Sporeling", Caster, Shroom(Violet), Violet),
        new("Bat", Flyer, Bat(Raised, Pink), Pink),
    ];

    /// <summary>
    /// The hawk's colour is written Palette.Wood because plain Wood means the list of foes above.
    /// </summary>
    public static Foe[] Cliff =>
    [
        new("Sprite", Pest, Wisp(Energy), Energy),
        new("Skeleton", Duelist, Skeleton(Ruby), Cream),
        new("Hawk", Flyer, Bird(Palette.Wood, Danger), Cream),
        new("Hermit", Caster, Shaman(Blue, Ice), Energy),
        new("Golem", Brute, Golem(Iron, Energy), Stone),
        new("Crag Boar", Hunter, Boar(Iron), Stone),
    ];

    /// <summary>
    /// Shade() darkens the teal of the Sea Witch's look, while her last colour stays plain Teal.
    /// </summary>
    public static Foe[] Water =>
    [
        new("Jelly", Pest, Octopus(Violet), Violet),
        new("Crab", Hunter, Crab(Danger), Sand),
        new("Fishman", Brawler, Fishman(Blue, Orange), Energy),
        new("Smuggler", Duelist, Bandit(Teal), Gold),
        new("Gull", Flyer, Bird(Steel, Blue), Ice),
        new("Sea Witch", Caster, Shaman(Teal.Shade(), Pink), Teal),
    ];

    /// <summary>
    /// The Imp is the goblin archer's figure in other colours, so a change to Archer shows in both,
    /// and in the Lookout.
    /// </summary>
    public static Foe[] Lava =>
    [
        new("Ember", Pest, Wisp(Orange), Orange),
        new("Cinder Spider", Hunter, Spider(Panel, Gold), Orange),
        new("Imp", Sentry, Archer(Danger, Gold), Gold),
        new("Fire Bat", Flyer, Bat(Ruby, Gold), Gold),
        new("Magma Golem", Brute, Golem(Ruby.Shade(), Gold), Orange),
        new("Cultist", Caster, Shaman(Cream, Danger), Danger),
    ];

    /// <summary>
    /// The Gunner shares the Trooper's figure, but as a Sentry he shoots: the with expression
    /// changes the weapon and the attack on a copy, and leaves the Trooper's look alone.
    /// </summary>
    public static Foe[] Works =>
    [
        new("Sludge", Pest, Slime(Grass), Grass),
        new("Trooper", Duelist, Robot(Danger, Energy), Energy),
        new("Drone", Flyer, Drone(Gold, Danger), Gold),
        new("Crawler", Hunter, Spider(Blue, Gold), Gold),
        new("Gunner", Sentry, Robot(Teal, Gold) with { Weapon = null, Attack = FigureClips.Shoot }, Gold),
        new("Loader", Brute, Golem(Orange, Energy), Energy),
    ];

    /// <summary>
    /// This list has five foes where the others have six, so go by its length and not by a fixed
    /// count. The Scorpion is a crab at three quarters of the size.
    /// </summary>
    public static Foe[] Camp =>
    [
        new("Scorpion", Pest, Crab(Raised) with { Size = 0.75f }, Violet),
        new("Raider", Brawler, Goblin(Leaf, Night), Sand),
        new("Bandit", Duelist, Bandit(Ruby), Gold),
        new("Lookout", Sentry, Archer(Leaf, Ruby), Danger),
        new("War Boar", Hunter, Boar(Panel), Sand),
    ];

    /// <summary>
    /// The Gargoyle is a Dragon figure with its Size set to 1.15, and comes last as the region's
    /// only Brute.
    /// </summary>
    public static Foe[] Town =>
    [
        new("Ghost", Pest, Wisp(Violet), Violet),
        new("Guard", Hunter, Guard(Iron, Ruby), Steel),
        new("Bone Knight", Duelist, Skeleton(Violet), Violet),
        new("Warlock", Caster, Shaman(Panel, Grass), Grass),
        new("Raven", Flyer, Bird(Panel, Violet), Violet),
        new("Gargoyle", Brute, Dragon(Iron, Panel) with { Size = 1.15f }, Stone),
    ];
}
