/*
 * Builds three villagers who give side quests. Each method makes a figure, hangs its quest givers
 * under it and then calls Giving, which needs the givers in place because it collects their ids
 * for the mark. The captain and the smith speak through staged events and sit behind a gate, while
 * the herbalist speaks in plain pages, so she needs no stage, and has no gate. Quests that ask for
 * objects pass through Scattering, which lays them out in the field. The gates form a line: slimes
 * open the captain's quests, and his boars open the smith's.
 */
using static Spinhold.Content.Folk;

namespace Spinhold.Content;

/// <summary>The villagers who have errands to give.</summary>
internal static class Villagers
{
    public static SceneObject Captain(Stage stage)
    {
        var figure = Bram.At(FieldPlaces.Captain, FieldPlaces.Square);
        // Nothing is scattered for this quest, as the boars are fought and not picked up. It has
        // no afterwards, so the underWay talk doubles as the one for the finished quest.
        var boars = Givers.Scripted(figure, QuestId.Boars,
            offer:
            [
                Say("Slayer of puddings! The Bramblewick Guard salutes you. All of it. It is me."),
                Say("Three boars hold the wood. I would rout them myself, but somebody must guard this exact spot."),
            ],
            underWay:
            [
                Say("Three boars, in the wood north of the meadow. Tap a direction twice to roll aside. "
                    + "I do it all the time, at home."),
            ],
            thanks:
            [
                stage.Play(Sounds.CoinsWon),
                Say("A famous victory! I shall mention us both in my report. Have my spare gloves."),
            ]);
        // The last of his quests, so it brings a closing line of its own for when nothing is left
        // to do.
        var spoon = Givers.Scripted(figure, QuestId.Spoon,
            offer:
            [
                Say("A delicate matter. The goblins have captured the Regimental Spoon."),
                Say("It has stirred every cup of tea since the Battle of Tuesday. Look for it in their camp."),
            ],
            underWay:
            [
                Say("The spoon, soldier. In the goblin camp, right at the crossroads. I have been stirring with my spear."),
            ],
            thanks:
            [
                stage.Play(Sounds.CoinsWon),
                Say("The Spoon! Forgive me, there is something in my moustache. Take these boots: I wore them to retreat in."),
            ],
            afterwards: Say("All quiet on this exact spot. Carry on."));
        // Boars comes before spoon in the array, and the spoon lies at a single place in the camp.
        // Until Slimes is cleared the fail talk answers instead of either giver. For a QuestGate,
        // Giving also hands the required id to the mark, which then shows nothing before that
        // quest is cleared.
        return figure.Giving(new CondtionMultiQuestClient
        {
            mustCompleteQuestId = (int)QuestId.Slimes,
            passConditionClient = [boars, spoon.Scattering(StoryProps.Spoon, FieldPlaces.Camp)],
            failConditionEv = Script.Talk(figure, Say("Halt! Guard business is for proven heroes. Help Elder Maple first.")),
        });

        EventSetting Say(string line) => stage.Say(Bram, line);
    }

    public static SceneObject Smith(Stage stage)
    {
        var figure = Tilda.At(FieldPlaces.Smith, FieldPlaces.Square);
        var scrap = Givers.Scripted(figure, QuestId.Scrap,
            offer: [Say("That bag of bones rolled our wheel across the meadow and shook it to bits. Bring me three cogs.")],
            underWay: [Say("Three cogs, in the meadow, west of the square. Round, toothy, shiny. Like the captain.")],
            thanks:
            [
                stage.Play(Sounds.CoinsWon),
                Say("Lovely. Here is ore for your crafting. Ask again: there are always more cogs."),
            ]);
        // Set here because Scripted has no parameter for it. Scattering lays the cogs out each
        // time the quest is taken, so a repeat finds new ones.
        scrap.repeatable = true;
        // Boars is itself locked behind Slimes, so the smith has work only after both. The fail
        // talk sends the player to the captain, who in turn points to the Elder.
        return figure.Giving(new CondtionQuestClient
        {
            mustCompleteQuestId = (int)QuestId.Boars,
            passConditionClient = scrap.Scattering(StoryProps.Cog, Around(FieldPlaces.Meadow)),
            failConditionEv =
                Script.Talk(figure, Say("No work until those boars let my charcoal through. Go and ask Captain Bram.")),
        });

        EventSetting Say(string line) => stage.Say(Tilda, line);
    }

    public static SceneObject Herbalist()
    {
        var figure = Poppy.At(FieldPlaces.Herbalist, FieldPlaces.Square);
        // Each string is one page, split into lines at the line breaks. Speaker.Pages fills a
        // short page up with empty lines and drops anything past the fourth, so a fifth line would
        // vanish without an error. The breaks are placed by hand to keep lines short enough to
        // read.
        var petals = Givers.Paged(Poppy, figure, QuestId.Petals,
            offer:
            [
                "Oh! Don't step there, that's Gerald.\nHe is a very promising radish.",
                "Nobody has slept since the snoring began.\nI could brew moonpetal tea, if somebody brave\n"
                    + "picked me three in the wood.",
            ],
            underWay: "Three moonpetals, in the wood north of the meadow.\nThey glow. If it grunts, it isn't one.",
            thanks:
            [
                "They're perfect! Hardly trampled at all.\nTake these potions. The red one is for bruises,\n"
                    + "the blue one for thinking.",
            ],
            afterwards: "Gerald says thank you.");
        // Shares the figure with the petals quest; each giver gets a dialogue of its own from
        // Paged.
        var locket = Givers.Paged(Poppy, figure, QuestId.Locket,
            offer:
            [
                "May I ask one more thing? A duck took my locket.\nIt looked me right in the eye while it did it.",
                "It has a hideout on the islet in the lake.\nYou can swim, can't you? In all that?",
            ],
            underWay: "The islet, in the lake east of the square.\nDon't bargain with the duck.",
            thanks:
            [
                "My locket! Look, that's Gerald as a seed.",
                "Here, have this amulet. It only glitters,\nand I think that was the trouble.",
            ],
            afterwards: "The tea works wonders. The captain had one cup\nand has been standing there asleep ever since.");
        // Without a gate there is no required quest and no fail talk, so petals can be offered
        // from the start. Scattering returns the giver it was called on, which is why it can be
        // used inside the array. The petals get three places and the locket one.
        return figure.Giving(new QuestTriggerC
        {
            questClients =
            [
                petals.Scattering(StoryProps.Moonpetal, Around(FieldPlaces.Wood)),
                locket.Scattering(StoryProps.Locket, FieldPlaces.Islet),
            ],
        });
    }

    /// <summary>
    /// Three places on a circle of 2.8 around the middle, at 0, 120 and 240 degrees and at its
    /// height. The offsets are z 2.8 for the first, then z -1.4 with x about 2.42 to either side,
    /// which leaves neighbours some 4.85 apart. The count matches the three cogs and three
    /// moonpetals asked for, so change them together.
    /// </summary>
    private static Vector3[] Around(Vector3 middle) =>
        [.. Enumerable.Range(0, 3).Select(i => middle + Vector3.Transform(Vector3.UnitZ * 2.8f, Rotations.Euler(0, 120 * i, 0)))];
}
