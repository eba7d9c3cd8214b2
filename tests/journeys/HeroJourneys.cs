/*
 * Checks the hero selection screen: what upgrades cost and change, and what a locked hero refuses.
 * Both tests compare the screen or the stored numbers after leaving the screen or killing the
 * game, so that only what was really saved counts.
 */
namespace Spinhold.Journeys;

public sealed class HeroJourneys
{
    [Fact]
    public void UpgradesArePaidAndStoredWholeAndEveryThirdMakesALevel()
    {
        using var player = new Driver();
        player.EnterLobby();
        player.EnterMenu();
        player.Do("click SelectButton", "see Hero Selection 16/18", "click SelectCharacter9", "wait 0.5");
        player.Shows("Mane", "Level 3", "640", "340", "1,600");
        player.Do("click UpgradeButton", "click UpgradeButton");
        player.Shows("Level 3");
        // Three upgrades at 1,600 take 4,800 of the 5,000 coins. The 200 left, seen again after
        // the restart, cannot pay for a fourth.
        player.Do("click UpgradeButton", "click UpgradeButton", "see Not enough coins");

        // The count-up is still running.
        player.Restart(kill: true);
        player.EnterMenu();
        player.Do("click SelectButton", "see 940/1300", "click SelectCharacter9", "wait 0.5");
        player.Shows("Level 4", "940", "1090", "200");
    }

    [Fact]
    public void ALockedHeroIsNeitherShownUpgradedNorSelectedAndAnOwnedOneIs()
    {
        using var player = new Driver();
        player.EnterLobby();
        player.EnterMenu();
        // Going back from the first hero wraps round to the last, 18/18, which is locked.
        player.Do("click SelectButton", "click SelectCharacter0", "click BackButton", "see 18/18");
        player.Shows("???", "Level 0");
        player.Do("click UpgradeButton", "see You do not own this hero", "click PressSelectonHeroButton");
        Assert.Equal((5000, 0), (player.Number("Gold"), player.Number("CurrentPlayer")));

        // From 18/18 the first step right wraps to the first hero and the next reaches the second,
        // stored as 1 because counting starts at 0.
        player.Do("key Right", "key Right", "point Story", "see prize stew", "key Enter", "see START", "key Escape");
        player.Do("click ReturnToLobby");
        player.EnterMenu();
        Assert.Equal(1, player.Number("CurrentPlayer"));
    }
}
