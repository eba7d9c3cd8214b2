/*
 * Tests the search for a match as a client that creates a ticket and then polls it every six
 * seconds. Pass drives the polling, and SignInAndListen notes each status change as "old > new",
 * so the checks read as a path through the statuses. Bob enters the queue directly on the server,
 * which gives the search its opponent. A search that has ended must also stop sending, which
 * AssertPollingHasStopped verifies.
 */
using Norvo;

namespace Spinhold.Backend.Tests;

public class MatchmakingTests : SocialTest
{
    private static NorvoMatchmaking Matchmaking => NorvoModule.Get<NorvoMatchmaking>();

    [Fact]
    public void ASearchIsPolledEverySixSecondsUntilItsMatchStarts()
    {
        var bob = Meet("bob");
        var alice = SignInAndListen();
        var queues = Succeed<GetMatchmakingListResult>(Matchmaking.GetMatchmakingQueuesList).Queues;
        Assert.Equal(
            [(MatchmakingMode.Single, 2), (MatchmakingMode.Single, 3), (MatchmakingMode.Team, 4)],
            queues.Select(queue => (queue.Mode, queue.PlayersCount)));
        StartMatchResult match = default;
        Matchmaking.OnMatchStart += started => match = started;

        Matchmaking.FindMatchWithServerAllocation(new("Duel", StringEqualityValue: "val"), found => Note(found.Queue.QueueName));
        Settle();
        // At 5.9 s the first poll is not yet due. Another 6.1 s bring the total to 12 s, well past
        // it.
        Pass(5.9f);
        AssertHeard("Duel", "None > CreateTicket");
        Pass(6.1f);
        AssertHeard("CreateTicket > WaitingForPlayers");

        EnterDuel(bob);
        Pass(6);
        AssertHeard("WaitingForPlayers > Matched", "start");
        Assert.Equal([alice, bob.PlayFabId], match.Players.Select(player => player.ProfileID));
        Assert.Equal((Matchmaking.ActiveTicketID, "Home"), (match.TicketID, match.ServerDetails?.Region));
        AssertPollingHasStopped();
    }

    [Fact]
    public void ASearchEndsOnCancellingSearchingAnewGivingUpAndSigningOut()
    {
        SignInAndListen();
        // With no search running, cancelling still answers the caller but changes no status.
        Matchmaking.CancelMatch("Duel", _ => Note("callback"));
        AssertHeard("callback");

        Search();
        Matchmaking.CancelMatch("Duel", _ => Note("callback"));
        AssertHeard("callback", "CreateTicket > Canceled", "Canceled > None");
        AssertPollingHasStopped();

        Search();
        // A new search first cancels the one under way, so the old ticket reaches None before the
        // new one is created.
        Matchmaking.FindMatch(new("Trio"));
        AssertHeard("CreateTicket > Canceled", "Canceled > None", "None > CreateTicket");
        // The ticket runs out on the server's clock. The refused poll that follows must not end
        // the search, so nothing is heard until the next one brings the cancellation.
        ServerTime.Advance(TimeSpan.FromSeconds(120));
        Wire.Refuse("GetMatchmakingTicket");
        Pass(6);
        AssertHeard();
        Pass(6);
        AssertHeard("CreateTicket > Canceled", "Canceled > None");

        Search();
        Auth.Logout();
        // Signing out drops straight to None, without passing through Canceled.
        AssertHeard("CreateTicket > None");
        AssertPollingHasStopped();
    }

    [Fact]
    public void AnUnreadableMatchIsGivenUpAndFailedStepsReachTheCaller()
    {
        // Bob's ticket is already waiting, so the first poll finds a match, and the refused
        // GetMatch then makes it unreadable.
        EnterDuel(Meet("bob"));
        SignInAndListen();
        Search();
        Wire.Refuse("GetMatch");
        Pass(6);
        AssertHeard("CreateTicket > None");
        AssertPollingHasStopped();

        // Starting a search needs these three calls, and a refusal of any one must reach the
        // caller. The empty AssertHeard at the end shows that no status changed in these failures.
        foreach (var step in new[] { "CancelAllMatchmakingTicketsForPlayer", "GetMatchmakingQueue", "CreateMatchmakingTicket" })
        {
            Wire.Refuse(step);
            Assert.Equal(1001, Refused<FindMatchResult>(done => Matchmaking.FindMatch(new("Duel"), done)).ErrorCode);
        }
        Wire.Refuse(nameof(Wire.MeasureLatencies));
        Refused<FindMatchResult>(done => Matchmaking.FindMatchWithServerAllocation(new("Duel"), done));
        AssertHeard();
    }

    private string SignInAndListen()
    {
        var id = SignIn();
        // The event is raised before Status changes, so reading the property inside the handler
        // gives the old value.
        Matchmaking.OnStatusChanged += status => Note($"{Matchmaking.Status} > {status}");
        Matchmaking.OnMatchStart += _ => Note("start");
        return id;
    }

    private void Search()
    {
        Matchmaking.FindMatch(new("Duel", StringEqualityValue: "val"));
        AssertHeard("None > CreateTicket");
    }

    /// <summary>
    /// The attributes must equal those of the searching player's ticket, here level "1" and the
    /// string "val", or the two are not paired.
    /// </summary>
    private void EnterDuel(AuthenticationContext player) => CallAs(player, "CreateMatchmakingTicket", new
    {
        Creator = new
        {
            Entity = new { Id = player.EntityId },
            Attributes = new { DataObject = new { LevelEquality = "1", MatchmakingStringEquality = "val" } },
        },
        QueueName = "Duel",
        GiveUpAfterSeconds = 60,
    });

    private void AssertPollingHasStopped()
    {
        Wire.Sent.Clear();
        // Thirteen seconds span two polling periods, so a loop still alive would have sent
        // something.
        Pass(13);
        Assert.Empty(Wire.Sent);
    }
}
