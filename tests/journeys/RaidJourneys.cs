/*
 * Sends a player on raids and checks the loot against the bet, then that a rival's name shows
 * unaltered over the raided village. SetOut begins a raid by sending ShowAttack to Hub, not by a
 * spin, so callers must be in the menu first.
 */
namespace Spinhold.Journeys;

public sealed class RaidJourneys
{
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void ARaidPaysItsLootTimesTheBetShieldedAndNot(int bet)
    {
        using var player = new Driver();
        player.EnterLobby();
        player.EnterMenu();
        while (!player.Texts().Contains($"x{bet:00}")) player.Do("click IncreaseBet");

        HashSet<bool> outcomes = [];
        // Whether a raid is blocked varies, so raids go on until both outcomes were seen; thirty
        // of one kind fail the test.
        for (var raids = 0; outcomes.Count < 2; raids++)
        {
            Assert.True(raids < 30, "Every raid ended the same way.");
            var before = player.Number("Gold");
            SetOut(player);
            player.Do($"click LaunchFight{raids % 4}", "wait 1.5");
            player.Fail($"click LaunchFight{(raids + 1) % 4}");
            var shielded = player.Texts().Contains("Blocked!");
            // At a bet of 3, a blocked raid must pay 7,500 and an open one 30,000.
            var loot = bet * (shielded ? 2500 : 10_000);

            player.Do($"see {loot:N0}", "see Collect", "wait 1", "click Addcoins");
            Assert.Equal(before + loot, player.Number("Gold"));
            outcomes.Add(shielded);
        }

        player.Do("click TurnWheel");
    }

    [Fact]
    public void TheVillageBearsAnotherPlayersNameLiterally()
    {
        using var server = new SharedServer();
        using var rival = new Driver(server.Options);
        using var player = new Driver(server.Options);
        rival.EnterLobby();
        rival.Do("click ShowAccountInfo", "click ShowEditName", "type EditInput </color><b>Rex", "key Enter");
        player.EnterLobby();
        player.EnterMenu();
        SetOut(player);
        // Read as markup, the tags in this name would vanish from the text and change its style.
        player.Shows("Viilage of\nUSER:</color><b>Rex");
    }

    private static void SetOut(Driver player) =>
        player.Do("send Hub ShowAttack", "click TransitionCloud", "see Choose a building", "wait 1");
}
