/*
 * Drives the adventure from the first quest to its ending through an Adventurer, which plays text
 * commands and reads back the hero's numbers, sheet and whereabouts. Tests that take BothKinds run
 * once for each kind of window; where the two need different clicks, Do is given two lists, the
 * first for the canvas windows and the second for the mage's. SkipAhead sets named values, such as
 * health, quests or a position, so that a test can begin far into the story. Talks are checked by
 * a phrase from what was said, which also shows that the quest has reached the right step.
 */
using System.Globalization;

namespace Spinhold.Journeys;

/// <summary>Each journey is played twice: with the canvas windows, and with the mage's immediate-mode ones.</summary>
public sealed class AdventureJourneys
{
    /// <summary>
    /// Herb and LeatherCap may both be 9, because items and equipment are numbered apart: Count
    /// looks among the items, while hatEquip holds a number of equipment.
    /// </summary>
    private const int HealthPotion = 1, Elixir = 3, Herb = 9, LeatherCap = 9;

    public static TheoryData<bool> BothKinds => [false, true];

    [Theory]
    [MemberData(nameof(BothKinds))]
    public void TheFirstQuestMakesAHero(bool mage)
    {
        using var hero = new Adventurer(mage);
        Assert.Contains("and a radish", hero.TalkTo("Notice"));
        Assert.Contains("proven heroes", hero.TalkTo("Captain Bram"));
        // With no quest taken there is nothing to seek, so the command must fail. It must fail
        // again below, once the four slimes are slain and only the report is left.
        Assert.Contains("the minimap shows no quest place", hero.Driver.Fail("seek"));
        Assert.Contains("Pop four slimes", hero.TalkTo("Elder Maple"));
        hero.Do("key Q", "see down the west road", "key Q");

        // As somebody new would: by the minimap's star alone, at a walk, and still at level 1 when the slimes are met.
        Assert.InRange(float.Parse(hero.Do("seek 40"), CultureInfo.InvariantCulture), 2, 40);
        // The walk has to end within 14 of x = -37: at -30 the difference is 7 and passes, at -20
        // it is 17 and fails.
        Assert.InRange(Math.Abs((float)hero.Whereabouts["x"]! - -37), 0, 14);
        var cash = hero["cash"];
        hero.Hunt("Slime", quest: 1, count: 4);
        Assert.True(hero["cash"] > cash, "Nothing was picked up.");
        Assert.Contains("the minimap shows no quest place", hero.Driver.Fail("seek"));
        Assert.Contains("You will do!", hero.TalkTo("Elder Maple"));
        Assert.True(hero["level"] >= 2);

        hero.Do(["key I", "click Equipment", "click EquipItem1", "key I"], ["key I", "click Equip", "click EquipItem1", "key I"]);
        Assert.Equal(LeatherCap, hero["hatEquip"]);

        // Both numbers are read before the upgrade, so the check is on the change: one point
        // spent, one attack gained.
        var (attack, points) = (hero["atk"], hero["statusPoint"]);
        hero.Do("key C", "click UpgradeStatus0", "key Escape");
        Assert.Equal((attack + 1, points - 1), (hero["atk"], hero["statusPoint"]));

        hero.Do(
            ["key K", "click ButtonSkillClick1", "click ButtonSkillClick1", "click SetSlot1", "key K"],
            ["key K", "click Shortcut1", "click Mend", "key K"]);
        var mana = (int)hero.Whereabouts["mana"]!;
        // Slots count from 0, so the skill put into slot 1 is cast with key 2.
        hero.Do("wait 0.1", "key 2", "wait 0.2");
        Assert.True((int)hero.Whereabouts["mana"]! < mana, "Nothing was cast.");

        hero.Do("wait 1");
        Assert.Contains("I can come?", hero.TalkTo("Pip"));
        Assert.Contains("Three boars", hero.TalkTo("Captain Bram"));
        hero.SkipAhead();
        hero.Do("walk Squire 4", "key Q", "see A Boaring Job", "click CancelQuest0", "see No quests");
    }

    /// <summary>
    /// As somebody new would, by the way mark alone: to the first giver from the start, to the meadow, and to the goblins at
    /// the camp, followed in the log while another quest, taken later, leads elsewhere.
    /// </summary>
    [Fact]
    public void TheWayMarkLeadsToEveryStepAndToTheGoblins()
    {
        using var hero = new Adventurer(mage: false);
        // The raised health carries the hero through the slimes and goblins, as this journey is
        // about finding the way.
        hero.SkipAhead("PlayerMaxHP1 2000");
        hero.Do("follow 60", "walk \"Elder Maple\"");
        Assert.Contains("Pop four slimes", hero.Do("key E", "listen"));
        hero.Do("follow 60");
        hero.Hunt("Slime", quest: 1, count: 4);
        Assert.Contains("You will do!", hero.TalkTo("Elder Maple"));

        Assert.Contains("the goblins stole the mat", hero.TalkTo("Elder Maple"));
        Assert.Contains("moonpetal tea", hero.TalkTo("Poppy"));
        hero.Do("key Q", "click FollowQuest0", "see Followed", "key Q", "follow 90");
        var (x, z) = ((float)hero.Whereabouts["x"]!, (float)hero.Whereabouts["z"]!);
        // Distance over the ground from (40, 42), leaving height out: (46, 50) is 10 away and
        // passes, (50, 54) is about 15.6 away and fails.
        Assert.InRange(MathF.Sqrt((x - 40) * (x - 40) + (z - 42) * (z - 42)), 0, 14);
        hero.Do("slay Goblin");
    }

    [Theory]
    [MemberData(nameof(BothKinds))]
    public void BuysCraftsAndSells(bool mage)
    {
        using var hero = new Adventurer(mage);
        hero.Do(
            ["walk Pedlar 2.6", "key E", "click Herb", "type Quantity 3", "click ShopBuy", "key Escape"],
            ["walk Apothecary 2.6", "key E", "click Herb", "type Quantity 3", "click OK", "key Escape"]);
        Assert.Equal((470, 3), (hero["cash"], hero.Count(Herb)));

        if (mage)
        {
            // One elixir takes one herb, so two of the three just bought remain.
            hero.Do("walk Cauldron 2.4", "key E", "click Elixir", "click Craft", "click OK", "key Escape");
            Assert.Equal((1, 2), (hero.Count(Elixir), hero.Count(Herb)));
        }
        else
        {
            // The number 7 is used twice here: the vest is equipment 7, while the two pieces
            // granted are item 7, and the craft has to use up both.
            hero.SkipAhead("Item31 7", "ItemQty31 2");
            hero.Do("walk Anvil 2.4", "key E", "click Leather Vest", "click CraftItem", "key Escape");
            Assert.Equal((7, 0), ((int)hero.Sheet["equipment"]![1]!, hero.Count(7)));
        }

        var potions = hero.Count(HealthPotion);
        hero.Do(
            ["walk Pedlar 2.6", "key E", "click Sell items", "click ButtonClick0", "click ShopSell"],
            ["walk Apothecary 2.6", "key E", "click Sell", "click Health Potion", "click OK"]);
        // 482 is the 470 left after the herbs and 12 for the potion, so crafting in between must
        // cost no cash.
        Assert.Equal((482, potions - 1), (hero["cash"], hero.Count(HealthPotion)));
    }

    [Theory]
    [MemberData(nameof(BothKinds))]
    public void RunsPoppysErrandsOnHorsebackAndBySwimming(bool mage)
    {
        using var hero = new Adventurer(mage);
        hero.SkipAhead("PlayerMaxHP1 2000");
        Assert.Contains("moonpetal tea", hero.TalkTo("Poppy"));
        Assert.Contains("He's called Horse", hero.TalkTo("Farmer Barley"));
        hero.Do("walk Horse 2.2", "key F", "wait 1");
        var before = hero.Whereabouts;
        hero.Do("walk PetalsFind 25");
        // The ride counts only if x fell by more than 5, still mounted: from x = 10, ending at 4
        // passes and at 6 does not.
        Assert.True((bool)hero.Whereabouts["riding"]! && (float)hero.Whereabouts["x"]! < (float)before["x"]! - 5);
        hero.Do("key F", "wait 1", "walk PetalsFind 0", "walk PetalsFind 0", "walk PetalsFind 0");
        Assert.Contains("They're perfect!", hero.TalkTo("Poppy"));

        Assert.Contains("A duck", hero.TalkTo("Poppy"));
        // Stopping 10 short of the locket leaves the hero in the water, where swimming can be
        // checked before going on to it.
        hero.Do("walk LocketFind 10");
        Assert.True((bool)hero.Whereabouts["swimming"]!);
        hero.Do("walk LocketFind 0");
        Assert.Contains("eleven left socks", hero.TalkTo("DucksChest"));
        hero.Do("key S 0.3");
        Assert.Contains("Only feathers", hero.TalkTo("DucksChest"));
        Assert.Contains("My locket!", hero.TalkTo("Poppy"));
    }

    [Theory]
    [MemberData(nameof(BothKinds))]
    public void TravelsSavesDiesAndComesBack(bool mage)
    {
        using var hero = new Adventurer(mage);
        // Headgear, gloves and boots are worn, so that a retry shows that it keeps them.
        hero.SkipAhead("Questp11 14", "Questp31 14", "PlayerMaxHP1 20", "HatEquip1 10", "GloveEquip1 12", "BootsEquip1 14");
        Assert.Equal((10, 12, 14), (hero["hatEquip"], hero["glovesEquip"], hero["bootsEquip"]));
        Assert.Contains("the barrow is open", hero.TalkTo("Elder Maple"));
        hero.Do("walk Horse 2.2", "key F", "wait 1", "walk Barrow 0", "scene Level1");
        // The hero rode up to the barrow but must arrive inside on foot.
        Assert.False((bool)hero.Whereabouts["riding"]!);
        Assert.Contains("night porter", hero.TalkTo("Sir Dusty"));
        // This snapshot is what the later loads are measured against: after the game is killed,
        // after a death, and after a new game begun over the same slot.
        var (sheet, x) = (hero.Do("sheet"), (float)hero.Whereabouts["x"]!);
        hero.Do("key Escape", "click SaveData", "see Game saved");

        // The kill gives the game no chance to finish anything, so the save must be complete by
        // the time it says so.
        hero.Driver.Restart(kill: true);
        hero.Do("click LoadGameButton", "click LoadGame0", "see Tam", "click LoadGame1", "scene Level1", "wait 0.5");
        Assert.Equal(sheet, hero.Do("sheet"));
        Assert.Equal(x, (float)hero.Whereabouts["x"]!, 0.1f);

        Fall(hero);
        hero.Do("click LoadData", "wait 0.5");
        Assert.Equal(sheet, hero.Do("sheet"));
        Assert.Equal(x, (float)hero.Whereabouts["x"]!, 0.1f);

        Fall(hero);
        hero.Do("click QuitGame", "scene Title", "click HowToPlay", "click Menu", "click StartGameButton", "click LoadGame1");
        // Agreeing to overwrite and starting as Kit does not yet replace the save: LoadData from
        // the new game still brings back the old sheet. Only saving again would change the slot.
        hero.Do("see Are you sure to overwrite this slot?", "click Yes", "click NextCharacter", "type charName Kit");
        hero.Do("click NewGame", "scene Field1", "see A hero!", "listen", "key Escape", "click LoadData", "scene Level1");
        Assert.Equal(sheet, hero.Do("sheet"));
        hero.Do("wait 0.1", "key I", mage ? "click Equip" : "click Equipment", "key I", "wait 0.1");
        hero.Do("key Escape", "click QuitGame", "scene Title", "see Start Game");
    }

    [Fact]
    public void TheKingYieldsAndSummerIsSaved()
    {
        using var hero = new Adventurer(mage: false);
        // Scene 27 is Level1, and the X, Y and Z values place the hero there, with attack and
        // health raised for the fight with the king.
        hero.SkipAhead("Questp11 14", "Questp31 14", "Questslot01 4", "PlayerATK1 80", "PlayerMaxHP1 2000",
            "Scene1 27", "PlayerX1 0.0", "PlayerY1 -4.9", "PlayerZ1 135.0");
        hero.Do("slay \"King Rattle\"", "see I yield!");
        Assert.Contains("I only wanted a nap", hero.Do("listen"));
        hero.SkipAhead();
        // Once he has yielded, the king can no longer be walked to, so this command has to fail.
        hero.Driver.Fail("walk \"King Rattle\"");
        hero.Do("walk WayHome 0", "scene Field1");
        Assert.Contains("Not a squeak", hero.TalkTo("Elder Maple"));
        hero.Do("walk Sunwheel 3");
        Assert.Contains("naming a bun", hero.TalkTo("Baker Crumb"));
    }

    // The walk fails when the walker does not survive it.
    private static void Fall(Adventurer hero)
    {
        // Ask lets the failed walk pass where Do would end the test, and the next line decides
        // whether the hero died. The caller's maximum health of 20 makes that death likely enough
        // to count on.
        hero.Driver.Ask("walk Enemy");
        hero.Do("see Game Over");
    }
}
