/*
 * Builds in the village, posts guards there and applies a VIP village, checking after kills of the
 * game that the choices were kept. VisitVillage leads from the lobby through the menu to the
 * village, and Restart kills the game and takes the same way back. The numbers read by key are
 * what the game holds, while the texts and disabled buttons show what it offers the player.
 */
namespace Spinhold.Journeys;

public sealed class VillageJourneys
{
    [Fact]
    public void ABuildingCostsWhatItShowsUpToLevelSixAndNoFurther()
    {
        using var player = new Driver();
        player.EnterLobby();
        VisitVillage(player);
        player.Do("click Plot1", "see 6,000");
        Assert.Contains("disabled", player.Fail("click Build1"));

        int[] prices = [2000, 2800, 4000, 6000, 8800, 12_800, 20_000];
        // The prices add up to 56,400, so the player gets 106,400. The 50,000 left at the end
        // prove that the last button is disabled for the level and not for want of gold.
        player.Do("click HideBuild", $"pref Gold {prices.Sum() + 50_000}");
        // Index counts from 0, and so does HousePicture0: the first building, for 2000, gives 0
        // and the seventh price gives 6.
        foreach (var (level, price) in prices.Index())
        {
            // A restart must neither forget the first building nor offer it again.
            if (level == 1) Restart(player);
            var before = player.Number("Gold");
            player.Do("click ShowBuild", $"see {price:N0}", "click Build0", "wait 2");
            Assert.Equal((before - price, level), (player.Number("Gold"), player.Number("HousePicture0")));
        }

        Restart(player);
        player.Do("click ShowBuild", "see Complete");
        Assert.Contains("disabled", player.Fail("click Build0"));
        Assert.Equal((50_000, 6), (player.Number("Gold"), player.Number("HousePicture0")));
    }

    [Fact]
    public void LeavingInTheMiddleOfABuildLocksNothing()
    {
        using var player = new Driver();
        player.EnterLobby();
        VisitVillage(player);
        // Leaves right after the click, without waiting for the build to end. Seeing 2,800, the
        // second price, on return shows that the first build counted and the next is on offer.
        player.Do("click ShowBuild", "click Build0", "click TransitiontoWheel", "wait 2", "click ShowLeftMenu");
        player.Do("click LeftMenu/TransitiontoVillage", "wait 1.5", "click ShowBuild", "see 2,800");
    }

    [Fact]
    public void AHeroGuardsOnePostAtMostAndPickingCanBeGivenUp()
    {
        using var player = new Driver();
        player.EnterLobby();
        VisitVillage(player);
        player.Do("click SelectTheCharacter5", "see Pick a guard", "click SelectCharacter6", "click PressSelectonHeroButton");

        // Hero 6 already guards post 5, so post 0 must refuse it; hero 17 is refused because the
        // player doesn't own it.
        player.Do("click SelectTheCharacter0", "click SelectCharacter6", "see Already on guard");
        player.Fail("click PressSelectonHeroButton");
        player.Do("click BackButtonToSelection", "click SelectCharacter17", "click PressSelectonHeroButton", "see do not own");
        player.Do("key Escape", "key Escape", "gone Hero Selection", "point SelectTheCharacter0");
        // Posting a guard must not change the hero being played, which is a choice of its own:
        // hero 6 can be picked for that next although it stands guard.
        Assert.Equal(0, player.Number("CurrentPlayer"));

        player.Do("click SelectButton", "click SelectCharacter6", "click PressSelectonHeroButton", "see START");
        Assert.Equal(6, player.Number("CurrentPlayer"));
        Restart(player);
        // After the kill, post 5 still holds hero 6 and the other seven hold -1, so the refused
        // picks left no trace.
        Assert.Equal([-1, -1, -1, -1, -1, 6, -1, -1], Enumerable.Range(0, 8).Select(post => player.Number($"HeroVillage{post}")));
    }

    [Fact]
    public void AVipVillageIsBoughtAppliedKeptAndTakenOff()
    {
        using var player = new Driver();
        player.EnterLobby();
        player.Do("click ShowItemsShop", "click VIP Village", "click Buy_vip_1_GO", "click OnOk", "click CloseShop");
        VisitVillage(player);
        player.Do("click ShowVIPVaillage2", "see Sunflower Farm", "click ClickSlot_vip_1", "click OnYes", "gone VIP Villages");

        Restart(player);
        Assert.Equal(1, player.Number("VIP2"));
        // Village 1 is already in slot 2, so it must not be offered for slot 0.
        player.Do("click VipTray/ShowVIPVaillage0", "see Mossy Hollow");
        Assert.DoesNotContain("Sunflower Farm", player.Texts());
        player.Do("key Escape", "click Islands/ClickSlot2", "see Unequip this item?", "click OnNo");
        Assert.Equal(1, player.Number("VIP2"));
        // Waits just a tenth of a second before the kill, so taking the village off has to be
        // stored almost at once.
        player.Do("click VipTray/ClickSlot2", "click OnYes", "wait 0.1");

        Restart(player);
        Assert.Equal(-1, player.Number("VIP2"));
        player.Do("click Islands/ShowVIPVaillage2", "see Sunflower Farm");
    }

    /// <summary>
    /// Expects a player who can enter the menu, such as one in the lobby or just restarted.
    /// </summary>
    private static void VisitVillage(Driver player)
    {
        player.EnterMenu();
        player.Do("click TransitiontoVillage", "wait 3");
    }

    private static void Restart(Driver player)
    {
        player.Restart(kill: true);
        VisitVillage(player);
    }
}
