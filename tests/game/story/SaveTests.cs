/*
 * Checks that progress survives saving to a slot, dying and retrying, and that a new game starts
 * without leftovers. Prosper gives the player a varied state and Everything turns it into one
 * string, so a test can take the string, disturb the game, load, and compare. Slot saves and the
 * death snapshot go through PreferenceStore under separate key sets. Health, position and story
 * variables are not part of that string, and tests that care about them check them separately.
 */
using System.Text.Json;
using Spinhold.Content;

namespace Spinhold.Game.Tests;

public sealed class SaveTests : StoryTest
{
    /// <summary>
    /// Looked up at each use, so no test holds on to a menu from before a load.
    /// </summary>
    private static SaveLoadC Menu => World.FindByType<SaveLoadC>()!;

    [Fact]
    public void LoadingRestoresExactlyWhatWasSavedWhereItWasSaved()
    {
        Journey.Travel("Level1", "PlayerSpawn1");
        Frames(2);
        AssertAt(Afar, Hero);
        Prosper();
        (Menu.saveSlot, Hero.Transform.Position, EventSetting.globalInt[299], EventSetting.globalBoolean[12]) =
            (1, -Afar, 5, true);
        var saved = Everything();
        Menu.SaveData();
        // Keys of indexed values end in the index and then the slot: "Item31" is item slot 3 of
        // save 1, where Prosper put item 7, and "GlobalBool121" is switch 12 of save 1.
        Assert.Equal((7, 27, 1),
            (PreferenceStore.GetInt("Item31"), PreferenceStore.GetInt("Scene1"), PreferenceStore.GetInt("GlobalBool121")));
        Assert.All(SlotKeys, key => Assert.True(PreferenceStore.HasKey(key), key));

        Journey.Travel("Field1", "PlayerSpawnPointC");
        Frames(2);
        // Scene, equipment, experience, cash, quest progress and a story variable are all changed,
        // so a load that skipped one of them would show.
        Bag.EquipItem(Bag.equipment[0], 0);
        Status.gainEXP(900);
        (Status.health, Bag.cash, Quests.questProgress[2], EventSetting.globalInt[299]) = (1, 0, 0, 0);
        Menu.LoadData();
        Frames(3);

        Assert.Equal(saved, Everything());
        // Health was lowered to 1 before the load and comes back at the full maximum.
        Assert.Equal(("Level1", Status.totalMaxHealth, 5), (Scenes.Current!.Name, Status.health, EventSetting.globalInt[299]));
        AssertAt(-Afar, Hero);
    }

    /// <summary>While time stands still the camera stands still too, unless a load puts the player elsewhere.</summary>
    [Fact]
    public void WhileTheGameIsPausedTheCameraStaysPutUntilALoadPutsThePlayerElsewhere()
    {
        Journey.Travel("Level1", "PlayerSpawn1");
        Frames(2);
        (Menu.saveSlot, Hero.Transform.Position) = (1, -Afar);
        Menu.SaveData();
        Frames(2);
        var camera = AttackTriggerC.Maincam!.Transform;
        // First shows that the camera follows in normal play; without this, standing still later
        // would prove nothing.
        Assert.InRange(Vector3.Distance(camera.Position, -Afar), 0, 10);

        GamePause.Begin();
        var still = camera.Position;
        Hero.Transform.Position = Afar * 3;
        Frames(3);
        Assert.Equal(still, camera.Position);

        // The game is still paused here, so the camera has to jump with the load instead of
        // waiting for time to move.
        Menu.LoadGame();
        Frames(3);
        AssertAt(-Afar, Hero);
        Assert.InRange(Vector3.Distance(camera.Position, -Afar), 0, 10);
        GamePause.End();
    }

    [Fact]
    public void ARetryBeginsAtTheCheckpointWithEverythingThatWasCarried()
    {
        World.Add(Script.Mark("Checkpoint", Afar).With(Script.Earshot(), new CheckPointC()));
        Hero.Transform.Position = Afar;
        Frames(2);
        // The riches come after the checkpoint was touched, and the move away follows, so the
        // retry must take the place from the checkpoint but the belongings from the moment of
        // death.
        Prosper();
        Hero.Transform.Position = -Afar;
        var carried = Everything();
        Status.OnDamage(9999, 0);
        Assert.Equal((4321, 2), (PreferenceStore.GetInt("TempCash"), PreferenceStore.GetInt("TempQuestslot0")));
        Assert.All(SnapshotKeys, key => Assert.True(PreferenceStore.HasKey(key), key));
        // The snapshot holds neither current health nor story integers, which is why health is
        // checked against its maximum after the retry.
        Assert.False(PreferenceStore.HasKey("TempPlayerHP") || PreferenceStore.HasKey("TempGlobalInt0"));
        Seconds(3.1f);

        var over = World.FindByType<GameOverC>()!;
        Assert.True(over.canVasUI!.IsActive);
        over.LoadData();
        // A second press before any frame has passed must not bring in a second player; the Single
        // check below relies on this.
        over.LoadData();
        Frames(3);
        Assert.Equal(carried, Everything());
        Assert.Equal(Status.totalMaxHealth, Status.health);
        AssertAt(Afar, Assert.Single(World.FindAllByTag(Sides.Player)));
        Assert.Equal(Hero, over.mainCam!.Require<ARPGcameraC>().target);
    }

    [Fact]
    public void AnEmptySlotIsRefusedAndANewGameBeginsWithACleanSlate()
    {
        // No slot has been saved yet, so the load must leave the running game as it is.
        Menu.LoadData();
        Frames(2);
        Assert.Equal(1, Status.level);
        Menu.QuitGame();
        Frames(3);
        Assert.DoesNotContain(World.Roots, root => !root.Name.StartsWith("Gui"));

        foreach (var root in TitleScene.Build()) World.Add(root);
        Frames();
        var title = World.FindByType<TitleC>()!;
        title.LoadGameButton();
        // The empty slot keeps the title on screen, but slot 2 stays chosen and is the one the new
        // game uses.
        title.LoadGame(2);
        Frames(2);
        Assert.Equal(("Title", "- Empty Slot -"), (Scenes.Current!.Name, title.saveSlotText[2].Text));

        (EventSetting.globalBoolean[1], GlobalConditionC.eventVar[1], GlobalConditionC.freezeAll, Clock.Scale) =
            (true, 1, true, 0);
        // The switch, event variable, freeze and clock scale are static and outlive a scene
        // change, so the new game has to reset them itself.
        title.NewGame();
        Frames(2);
        Assert.Equal((false, 0, false, 1f),
            (EventSetting.globalBoolean[1], GlobalConditionC.eventVar[1], GlobalConditionC.freezeAll, Clock.Scale));
        Assert.Equal(("Field1", 2), (Scenes.Current.Name, Menu.saveSlot));
    }

    // Stored games rely on these keys, of save slot 1 and of the death snapshot.
    private static readonly string[] SlotKeys =
    [
        "PreviousSave1", "Name1", "PlayerX", "PlayerID1", "PlayerLevel1", "PlayerATK1", "PlayerDEF1", "PlayerMATK1",
        "PlayerMDEF1", "PlayerEXP1", "PlayerMaxEXP1", "PlayerMaxHP1", "PlayerHP1", "PlayerMaxMP1", "PlayerSTP1", "PlayerSKP1",
        "Cash1", "Item151", "ItemQty151", "Equipm71", "WeaEquip1", "SubEquip1", "ArmoEquip1", "AccEquip1", "BootsEquip1",
        "GloveEquip1", "HatEquip1", "QuestSize1", "Questp191", "QuestSlotSize1", "Questslot41", "Skill71", "SkillList291",
        "GlobalVar191", "GlobalInt2991", "GlobalBool2991", "Scene1", "PlayerX1", "PlayerY1", "PlayerZ1",
    ];

    // The snapshot's last three keys were added so that a retry keeps what is worn on head, hands and feet.
    private static readonly string[] SnapshotKeys =
    [
        "TempName", "TempID", "TempPlayerLevel", "TempPlayerATK", "TempPlayerDEF", "TempPlayerMATK", "TempPlayerMDEF",
        "TempPlayerEXP", "TempPlayerMaxEXP", "TempPlayerMaxHP", "TempPlayerMaxMP", "TempPlayerSTP", "TempPlayerSKP", "TempCash",
        "TempItem15", "TempItemQty15", "TempEquipm7", "TempWeaEquip", "TempSubEquip", "TempArmoEquip", "TempAccEquip",
        "TempQuestSize", "TempQuestp19", "TempQuestSlotSize", "TempQuestslot4", "TempSkill7", "TempSkillList29",
        "TempBootsEquip", "TempGloveEquip", "TempHatEquip",
    ];

    private static void Prosper()
    {
        Status.gainEXP(260);
        (Bag.itemSlot, Bag.itemQuantity) = ([1, 2, 3, 7, .. new int[12]], [4, 3, 2, 1, .. new int[12]]);
        (Bag.equipment[0], Bag.cash, Bag.subWeaponEquip) = ((int)GearId.FlameSword, 4321, (int)GearId.HuntingBow);
        (Bag.hatEquip, Bag.glovesEquip, Bag.bootsEquip) = ((int)GearId.KnightHelm, (int)GearId.Gauntlets, (int)GearId.WindBoots);
        // The worn items were written straight to the bag's fields, so the refresh must follow
        // before bonuses such as addAtk and addDef are read.
        Bag.RefreshEquipment();
        Hero.Require<SkillWindowC>().AddSkill(3);
        Hero.Require<SkillWindowC>().AssignSkill(3, 5);
        Quests.AddQuest(2);
        Quests.Progress(2);
    }

    /// <summary>
    /// A string compares lists by content and stays as it was when the live arrays change later. A
    /// value added to the saves is covered by the round trips only once it is listed here.
    /// </summary>
    private static string Everything() => JsonSerializer.Serialize(new
    {
        Status.characterName,
        Status.level,
        Status.exp,
        Status.maxExp,
        Status.addAtk,
        Status.addDef,
        Status.totalMaxHealth,
        Status.statusPoint,
        Status.skillPoint,
        Bag.cash,
        Bag.itemSlot,
        Bag.itemQuantity,
        Bag.equipment,
        Worn = new[] { Bag.weaponEquip, Bag.subWeaponEquip, Bag.armorEquip, Bag.hatEquip, Bag.glovesEquip, Bag.bootsEquip },
        Quests.questSlot,
        Quests.questProgress,
        Hero.Require<SkillWindowC>().skillListSlot,
        Slots = Hero.Require<AttackTriggerC>().skill.Select(skill => skill.skillName),
    });
}
