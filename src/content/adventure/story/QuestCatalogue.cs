/*
 * Holds the quest table, indexed by QuestId, with each quest's texts, step count and rewards. The
 * private Quest method turns typed items and gear into the number arrays that the data class
 * wants, and the static constructor then gives each real quest its pin from QuestHues. StoryParts
 * hands the finished table to the player's QuestStatC.
 */
namespace Spinhold.Content;

public static class QuestCatalogue
{
    /// <summary>In the order of <see cref="QuestId"/>.</summary>
    public static readonly QuestDataC Quests = new()
    {
        itemData = Catalogues.Items,
        questData =
        [
            new(),
            Quest("Jelly in the Works", "Pop four slimes in the meadow, down the west road, then tell Elder Maple.",
                TaskEmblems.Duel, 4, cash: 120, exp: 100, [ItemId.HealthPotion], GearId.LeatherCap),
            Quest("A Boaring Job", "Chase the boars out of the wood, north of the meadow, for Captain Bram.",
                TaskEmblems.Shield, 3, cash: 150, exp: 110, [ItemId.BoarHide], GearId.LeatherGloves),
            Quest("The Key to the Matter", "Beat the barrow key out of the goblins, right at the crossroads, for Elder Maple.",
                TaskEmblems.Raid, 4, cash: 250, exp: 180, [ItemId.Elixir], GearId.RubyRing),
            Quest("Rude Awakening", "Defeat King Rattle in the barrow, up the north road, for Elder Maple's Sunwheel.",
                TaskEmblems.Crown, 1, cash: 1000, exp: 500, [ItemId.PowerSeed], GearId.KnightPlate),
            Quest("Lights Out", "Put the barrow's skeletons back to bed for Sir Dusty.",
                TaskEmblems.Boss, 5, cash: 200, exp: 220, [ItemId.Elixir], GearId.KnightHelm),
            Quest("Moonpetal Tea", "Pick the glowing moonpetals in the wood, north of the meadow, for Poppy.",
                TaskEmblems.Potion, 3, cash: 60, exp: 80, [ItemId.HealthPotion, ItemId.ManaPotion, ItemId.Herb]),
            Quest("A Duck's Ransom", "Swim to the islet in the lake, east of the square, and fetch Poppy's locket.",
                TaskEmblems.Gems, 1, cash: 80, exp: 120, [], GearId.MoonAmulet),
            Quest("Scrap Happy", "Gather the Sunwheel's lost cogs in the meadow, west of the square, for Tilda.",
                TaskEmblems.Hammer, 3, cash: 40, exp: 30, [ItemId.IronOre]),
            Quest("The Regimental Spoon", "Take Captain Bram's spoon back from the goblin camp, right at the crossroads.",
                TaskEmblems.Trophy, 1, cash: 120, exp: 120, [], GearId.WindBoots),
        ],
    };

    /// <summary>
    /// Runs after the Quests field has been initialised, so the table is complete by the time the
    /// pins are added.
    /// </summary>
    static QuestCatalogue()
    {
        // Starts at 1 to pass over the blank entry. There are ten entries and ten hues, so a
        // further quest needs a further hue in QuestHues, or the index overruns and the class
        // fails to load.
        for (var id = 1; id < Quests.questData.Length; id++) Quests.questData[id].pin = QuestHues.Pins[id];
    }

    /// <summary>
    /// The step count must agree with the texts, here and in the dialogue: the skeleton quest has
    /// 5, and Barrow's doorman asks for five. Leaving out the gear gives an empty array, as for the
    /// moonpetals.
    /// </summary>
    private static Quest Quest(
        string name, string description, Picture icon, int steps, int cash, int exp, ItemId[] items, params GearId[] gear) =>
        new()
        {
            questName = name,
            description = description,
            icon = icon,
            finishProgress = steps,
            rewardCash = cash,
            rewardExp = exp,
            rewardItemID = Array.ConvertAll(items, item => (int)item),
            rewardEquipmentID = Array.ConvertAll(gear, piece => (int)piece),
        };
}
