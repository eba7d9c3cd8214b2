/*
 * Lists the campaign's levels as functions, and LevelScene calls the one at its number to get a
 * fresh plan. That number also goes into the Route and stands in for a Rank that is left open, so
 * moving an entry can change both its route and the might of its enemies. The order of the foes
 * counts: the first kind takes the first two posts of the first garrison, and the others take
 * turns at the remaining posts. Those turns divide by one less than the number of foes, so a plan
 * needs at least two.
 */
using static Spinhold.Content.HarshBiomes;
using static Spinhold.Content.SettledBiomes;
using static Spinhold.Content.WildBiomes;

namespace Spinhold.Content;

/// <param name="Legs">From the landing place to the boss's arena.</param>
public sealed record LevelPlan(Biome Biome, Foe[] Foes, Foe Boss, params Leg[] Legs)
{
    /// <summary>How hard it is, from 0. Left open, its place in the list.</summary>
    public int? Rank { get; init; }
}

/// <summary>
/// The campaign's levels, in the order of <see cref="CampaignLevels.All"/>. A plan is made when its level is loaded.
/// </summary>
public static class LevelPlans
{
    /// <summary>
    /// In each block of three, the foes grow from the first four to the first five and then to the
    /// whole list. Each plan ends in an Arena or a Span, because the boss stands in the route's
    /// last clearing. Without its own Rank the camp, at index 15, would count as rank 15, which
    /// raises the might of its enemies and adds at least 15 / 8 = 1 to the size of each garrison.
    /// </summary>
    public static readonly IReadOnlyList<Func<LevelPlan>> All =
    [
        () => new(Greenwood, Bestiary.Wood[..4], Bosses.Grubnose,
            Road(22, 4, 7), Bridge(23, 3, 7), Road(21, -5, 8), Arena(27, 7)),
        () => new(Amberwood, Bestiary.Wood[..5], Bosses.Tusker,
            Road(20, 10, 7), Road(22, -6, 8), Bridge(24, 6, 7), Arena(23, 13)),
        () => new(Gloomwood, Bestiary.Wood, Bosses.Elderbark,
            Bridge(22, -3, 7), Road(18, 14, 7.5f), Road(24, 2, 8.5f), Arena(27, -6)),

        () => new(Highlands, Bestiary.Cliff[..4], Bosses.Rumblefist,
            Road(18, 12, 7), Bridge(24, 5, 7), Road(17, 14, 8), Arena(27, 2)),
        () => new(BlossomPeaks, Bestiary.Cliff[..5], Bosses.Galewing,
            Bridge(22, 5, 7), Road(21, -7, 8), Bridge(25, 8, 7), Arena(24, 11)),
        () => new(Snowcap, Bestiary.Cliff, Bosses.FrostKing,
            Road(22, -4, 8), Road(16, 15, 7), Bridge(25, 0, 8), Span(28, 7)),

        () => new(Beach, Bestiary.Water[..4], Bosses.Pincer,
            Road(23, -5, 8), Road(21, 9, 7), Bridge(25, -4, 8), Arena(27, 3)),
        () => new(Marsh, Bestiary.Water[..5], Bosses.Murkfin,
            Bridge(22, 6, 7), Bridge(24, -5, 7.5f), Road(19, 12, 8), Span(28, 2)),
        () => new(Reef, Bestiary.Water, Bosses.Inkmother,
            Road(19, 11, 7.5f), Bridge(25, 7, 8), Road(23, -8, 8), Span(28, -4)),

        () => new(Cinders, Bestiary.Lava[..4], Bosses.Ashweaver,
            Road(22, 2, 7), Road(20, -9, 8), Bridge(24, 4, 7), Arena(22, 15)),
        () => new(BasaltFlats, Bestiary.Lava[..5], Bosses.Slagheart,
            Bridge(23, 0, 8), Road(18, 14, 7), Road(22, 5, 8.5f), Span(29, -5)),
        () => new(Core, Bestiary.Lava, Bosses.Pyrax,
            Road(21, -7, 7), Bridge(24, 8, 8), Bridge(25, -6, 7.5f), Arena(24, 12)),

        () => new(Scrapyard, Bestiary.Works[..4], Bosses.Rustbucket,
            Road(23, 0, 8), Road(16, 15, 7), Bridge(24, 0, 8), Arena(28, 0)),
        () => new(Foundry, Bestiary.Works[..5], Bosses.Overseer,
            Bridge(22, 0, 7), Road(22, -9, 8.5f), Road(19, 13, 8), Span(28, 0)),
        () => new(Mainframe, Bestiary.Works, Bosses.Doorkeeper,
            Road(19, 11, 8), Bridge(25, 0, 8), Road(19, 13, 8), Span(28, 0)),

        // The camp is open from the start.
        () => new(Camp, Bestiary.Camp, Bosses.Redscarf,
            Road(22, 6, 8), Road(22, -6, 8), Bridge(24, 4, 7), Arena(25, 10)) { Rank = 0 },
        // The town is the last test, after the last region.
        () => new(Township, Bestiary.Town, Bosses.Usurper,
            Bridge(23, 0, 8), Road(19, 13, 8), Road(23, 0, 8.5f), Road(21, -8, 7), Span(27, 0)) { Rank = 17 },
    ];

    /// <summary>
    /// Wider than the roads and bridges in the list, which go up to 8.5, so that the boss's
    /// clearing is the largest of its level.
    /// </summary>
    private const float ArenaRadius = 9.5f;

    private static Leg Road(float right, float up, float radius) => new(right, up, radius);

    private static Leg Bridge(float right, float up, float radius) => new(right, up, radius, Bridged: true);

    /// <summary>
    /// Arena(27, 7) becomes a leg of 27, 7 and 9.5 that asks for no bridge.
    /// </summary>
    private static Leg Arena(float right, float up) => Road(right, up, ArenaRadius);

    /// <summary>An arena beyond a bridge.</summary>
    private static Leg Span(float right, float up) => Bridge(right, up, ArenaRadius);
}
