/*
 * Sends up to three games through the matchmaking queues and checks the preview each one ends in.
 * Search puts the players in a queue and ExpectMatch takes each of them through the found match,
 * so the two are called in pairs with the same players. The games stay open from one round to the
 * next, which would expose leftovers of an earlier match.
 */
namespace Spinhold.Journeys;

public sealed class MatchmakingJourneys : SocialJourney
{
    [Fact]
    public void Each_queue_ends_in_its_own_preview_and_a_cancelled_search_in_the_list()
    {
        var (ann, bob, cid) = (Player("Ann"), Player("Bob"), Player("Cid"));

        Search("Duel", cid);
        cid.Do("wait 7", "click OnCancel", "see Team Clash", "gone Searching", "key Escape");

        Search("Duel", ann, bob);
        ExpectMatch(["DuelPreview/Ann", "DuelPreview/Bob"], ann, bob);

        Search("Trio", ann, bob, cid);
        ExpectMatch(["SinglePreview/Ann", "SinglePreview/Bob", "SinglePreview/Cid"], ann, bob, cid);

        Search("Team Clash", ann, bob);
        ExpectMatch(["TeamPreview/Red/Ann", "TeamPreview/Blue/Bob"], ann, bob);

        // The preview is used again, and keeps nobody of the last match.
        Search("Team Clash", cid, ann);
        // Players join in the order given, and the first lands in Red, so swapping the arguments
        // of Search would swap the teams.
        ExpectMatch(["TeamPreview/Red/Cid", "TeamPreview/Blue/Ann"], cid, ann);
    }

    private static void Search(string queue, params Driver[] players)
    {
        foreach (var player in players) player.Do("click ShowMatchmaking", $"click {queue}/StartMatchmaking", "see Searching");
    }

    private static void ExpectMatch(string[] cards, params Driver[] players)
    {
        foreach (var player in players)
        {
            AwaitMatch(player);
            foreach (var card in cards) player.Do($"point {card}");
            // Avatars count from 1, so with two cards Avatar#3 must not exist; a leftover player
            // would show up here.
            player.Fail($"point Match found!/Avatar#{cards.Length + 1}");
            player.Do("click StartMatch", "gone Match found!", "point LoadGame");
            Assert.DoesNotContain("Find a match", player.Texts());
        }
    }

    // A match that is not full waits a few seconds by the server's clock, which game time does not move.
    private static void AwaitMatch(Driver player)
    {
        var deadline = DateTime.UtcNow.AddMinutes(1);
        // Ask hands back a refusal instead of failing the test, which lets the loop try again
        // until the deadline.
        while (!player.Ask("see Match found!").StartsWith("ok"))
        {
            Assert.True(DateTime.UtcNow < deadline, "No match was found.");
            Thread.Sleep(500);
        }
    }
}
