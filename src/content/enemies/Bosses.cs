/*
 * Defines the boss foes as data: a name, a tactic, a look, a magic colour and the special attacks.
 * Each property builds a fresh Foe when read, so two reads give separate objects that do not
 * compare equal, because their Specials arrays differ. Tactics.Mind turns the data into behaviour:
 * a Tyrant gets its specials as a set of spells, while a Warlord uses just the first one, as its
 * long-range shot. A Warlord therefore needs at least one special.
 */
using static Spinhold.Content.AttackPattern;
using static Spinhold.Content.BeastLooks;
using static Spinhold.Content.FoeLooks;
using static Spinhold.Content.Palette;
using static Spinhold.Content.Tactic;

namespace Spinhold.Content;

/// <summary>The boss of each level.</summary>
public static class Bosses
{
    public static Foe Grubnose =>
        new("Grubnose the Ogre", Tyrant, Ogre(Orange, Blue).Crowned(Ruby), Sand, Quake, Fissure);

    /// <summary>
    /// The with expression works on the result of Crowned, so its Cape and Size have the last word
    /// over what the look helpers set.
    /// </summary>
    public static Foe Tusker =>
        new("Old Tusker", Warlord, Boar(Iron).Crowned(Ruby) with { Cape = null, Size = 2.3f }, Orange, Fissure);

    public static Foe Elderbark =>
        new("Elderbark", Tyrant, Treant(Pink) with { Size = 2 }, Grass, Rain, Cross, Fissure);

    public static Foe Rumblefist =>
        new("Rumblefist", Tyrant, Golem(Wood, Teal).Crowned(Teal), Stone, Quake, Cross);

    /// <summary>
    /// Size also drives the collider: FoeBodies.Height multiplies it by 2, or by 1.5 for a look
    /// with an empty torso, so 2.4 gives a height of 4.8 or 3.6.
    /// </summary>
    public static Foe Galewing =>
        new("Galewing", Warlord, Bird(Blue, Gold) with { Size = 2.4f }, Ice, Fan);

    public static Foe FrostKing =>
        new("The Frost King", Tyrant, Skeleton(Blue).Crowned(Energy, 0.65f), Energy, Nova, Rain, Fissure);

    public static Foe Pincer =>
        new("Admiral Pincer", Warlord, Crab(Ruby).Crowned(Blue) with { Cape = null }, Energy, Fan);

    public static Foe Murkfin =>
        new("Murkfin", Tyrant, Fishman(Violet, Gold).Crowned(Ruby), Teal, Fissure, Fan, Quake);

    public static Foe Inkmother =>
        new("The Inkmother", Tyrant, Octopus(Ruby).Crowned(Teal, 0.9f) with { Cape = null }, Violet, Spiral, Rain);

    public static Foe Ashweaver =>
        new("Ashweaver", Warlord, Spider(Violet, Gold) with { Size = 2.3f }, Gold, Nova);

    public static Foe Slagheart =>
        new("Slagheart", Tyrant, Golem(Ruby, Gold).Crowned(Night), Orange, Cross, Quake, Rain);

    public static Foe Pyrax =>
        new("Pyrax the Red", Tyrant, Dragon(Danger, Gold) with { Size = 2.1f }, Orange, Fan, Rain, Spiral);

    public static Foe Rustbucket =>
        new("Foreman Rustbucket", Warlord, Robot(Orange, Teal) with { Size = 2, Girth = 1.6f }, Teal, Fan);

    public static Foe Overseer =>
        new("The Overseer", Tyrant, Drone(Blue, Danger) with { Size = 2.5f }, Grass, Spiral, Nova, Rain);

    public static Foe Doorkeeper =>
        new("The Doorkeeper", Tyrant, Robot(Steel, Pink).Crowned(Ruby), Pink, Cross, Spiral, Quake, Fan);

    public static Foe Redscarf =>
        new("Chief Redscarf", Tyrant, Bandit(Ruby).Crowned(Ruby, 0.7f) with { Girth = 1.4f }, Gold, Fan, Hex);

    public static Foe Usurper =>
        new("The Usurper", Tyrant, Guard(Raised, Ruby).Crowned(Ruby, 0.6f), Violet, Nova, Rain, Fissure, Quake);
}
