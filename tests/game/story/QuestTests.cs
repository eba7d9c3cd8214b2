/*
 * Plays quests from the giver's offer to the reward, mostly by tapping E beside a figure, and
 * checks progress, slots, bag and scenery. Quest ids index questProgress, while questSlot lists
 * the quests held, with 0 for a free slot. Tests that set these arrays directly skip the play that
 * would lead there, so the written values must match what the quests themselves produce.
 */
using Spinhold.Content;

namespace Spinhold.Game.Tests;

public sealed class QuestTests : StoryTest
{
    private const int Slimes = (int)QuestId.Slimes, Boars = (int)QuestId.Boars, Goblins = (int)QuestId.Goblins;

    [Fact]
    public void AChainLeadsThroughItsQuestsAndPaysEachOnce()
    {
        var figure = Folk.Maple.Figure();
        World.Add(figure.Giving(
            new QuestTriggerEV { questClients = [Giver(figure, QuestId.Slimes), Giver(figure, QuestId.Boars)] }));
        var cash = Bag.cash;
        Assert.False(Quests.Progress(Slimes));
        Frames(2);

        Tap(Key.E);
        // Slimes takes four steps; the fifth call is refused because the goal is already met.
        Assert.Equal([true, true, true, true, false], Enumerable.Range(0, 5).Select(_ => Quests.Progress(Slimes)).ToList());
        Tap(Key.E);
        // Handing in leaves 14 in questProgress, the mark of a finished Slimes quest, which the
        // gate test writes to open its gate.
        Assert.Equal((14, 0, cash + 120, 2), (Quests.questProgress[Slimes], Quests.HeldCount, Bag.cash, Status.level));
        Tap(Key.E);
        // The next quest in the chain is offered, and cash is unchanged, so Slimes is not paid
        // twice.
        Assert.Equal((Boars, cash + 120), (Quests.questSlot[0], Bag.cash));

        Quests.Abandon(0);
        Tap(Key.E);
        Assert.True(Quests.CheckQuestSlot(Boars));
    }

    [Fact]
    public void AGateOpensAfterItsQuestAndARepeatableOneStartsOver()
    {
        var figure = Folk.Tilda.Figure();
        // The refusal raises a flag only so that the test can see which branch the gate took.
        var (giver, refusal) = (Giver(figure, QuestId.Boars), Script.Talk(figure, Cue.Raise(StoryFlag.WishMade)));
        giver.repeatable = true;
        World.Add(figure.Giving(new CondtionQuestClient { passConditionClient = giver, failConditionEv = refusal }));
        Frames(2);
        Tap(Key.E);
        Assert.Equal((0, true), (Quests.HeldCount, EventSetting.globalBoolean[(int)StoryFlag.WishMade]));

        Quests.questProgress[Slimes] = 14;
        Tap(Key.E);
        // From here the first tap hands the quest in and the second takes it again, with progress
        // back at 0.
        Quests.questProgress[Boars] = 3;
        Tap(Key.E);
        Tap(Key.E);
        Assert.Equal((true, 0), (Quests.CheckQuestSlot(Boars), Quests.questProgress[Boars]));
    }

    [Fact]
    public void PagesGiveTheQuestAtTheirEndOrRefuseASixth()
    {
        var figure = Folk.Poppy.Figure();
        var giver = Givers.Paged(Folk.Poppy, figure, QuestId.Petals, ["One", "Two"], "Later", ["Thanks"], "Bye")
            .With(Script.Earshot());
        World.Add(figure);
        // All five slots are taken, so the sixth quest is refused at the end of the pages.
        Quests.questSlot = [1, 2, 3, 4, 5];
        Frames(2);
        Converse();
        Assert.True(giver.showError);
        Seconds(1.1f);
        Assert.False(giver.showError);

        // The argument is a slot index: index 1 holds quest 2. The later quests move up, and
        // Petals goes in last.
        Quests.Abandon(1);
        Converse();
        Assert.Equal([1, 3, 4, 5, (int)QuestId.Petals], Quests.questSlot);

        static void Converse()
        {
            for (var page = 0; page < 2; page++)
            {
                Tap(Key.E);
                Assert.Equal(0, Clock.Scale);
                Seconds(0.2f);
            }
            Tap(Key.E);
            Assert.Equal(1, Clock.Scale);
        }
    }

    [Fact]
    public void ARewardThatDoesNotFitWaitsAtThePlayersFeet()
    {
        Array.Fill(Bag.equipment, (int)GearId.IronSword);
        QuestCatalogue.Quests.QuestClear(Goblins, Hero);
        Seconds(40);
        // The bag is still full after 40 seconds, so the ring must neither vanish nor be forced
        // in.
        AssertAt(Hero.Transform.Position, World.FindByType<AddItemC>()!.Owner);

        Bag.RemoveEquipment((int)GearId.IronSword);
        // Room alone is not relied on: the player leaves and returns, so that the meeting with the
        // drop happens anew.
        Hero.Transform.Position = Afar;
        Frames(2);
        Hero.Transform.Position = default;
        Frames(3);
        Assert.Contains((int)GearId.RubyRing, Bag.equipment);
    }

    [Fact]
    public void SceneryFollowsTheQuest()
    {
        Assert.False(IsRevealedAt(2));
        Quests.AddQuest(Slimes);
        // The lower bound is included and the upper one is not, so only progress 2 lies within 2
        // to 3.
        Assert.Equal([false, true, false], new[] { 1, 2, 3 }.Select(IsRevealedAt));

        Bag.AddItem((int)ItemId.Relic, 3);
        var prop = Thing();
        Thing(new DestroyQuestObj
        {
            questObject = prop,
            eventAction = EvqAction.Disable,
            removeQuestItem = [new((int)ItemId.Relic)]
        });
        Quests.Abandon(0);
        Frames(5);
        Assert.Equal((false, 2), (prop.IsActive, Bag.CountOf(ItType.Usable, (int)ItemId.Relic)));

        // Each call makes a new hidden object and a new watcher, so an earlier reveal cannot
        // affect the answer.
        static bool IsRevealedAt(int progress)
        {
            var hidden = Thing().Inactive();
            Quests.questProgress[Slimes] = progress;
            Thing(new SpawnFromQuestC { spawnObject = hidden, by = SpawmQType.Active, progressAbove = 2, progressBelow = 3 });
            return hidden.IsActive;
        }
    }

    [Fact]
    public void TheLogCancelsTheQuestOfThePageThatIsShowing()
    {
        Quests.questSlot = [1, 2, 3, 4, 5];
        Tap(Key.Q);
        var log = World.FindByType<QuestUiCanvasC>()!;
        log.NextPage();
        Assert.Equal("Lights Out", log.questName[0].Text);
        // The index counts rows on the visible page. Row 0 of the second page is slot 4, so
        // cancelling must not touch slot 0; the four quests left fit one page.
        log.CancelQuest(0);
        Assert.Equal([1, 2, 3, 4, 0], Quests.questSlot);
        Assert.Equal((0, false), (log.page, log.pagePanel.IsActive));
    }

    private static QuestClientEV Giver(SceneObject figure, QuestId quest) => Givers.Scripted(figure, quest, [], [], []);
}
