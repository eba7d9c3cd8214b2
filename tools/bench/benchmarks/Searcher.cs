using System.Text.Json;

namespace Spinhold.Bench;

/// <summary>
/// A player with a ticket that fits nobody else's: the second of each pair is alone in the duels with its text, the
/// first in the trios with its value.
/// </summary>
internal sealed class Searcher : Player
{
    private const int GiveUpAfterSeconds = 3600;

    private readonly byte[] poll;

    public Searcher(Uri server, int number)
        : base(server, $"searcher {number}")
    {
        object attributes = number % 2 == 0
            ? new { ProfileID = Id, LevelDifference = 1, ValueDifference = 10 * number }
            : new { ProfileID = Id, LevelEquality = "1", MatchmakingStringEquality = $"text {number}" };
        var entity = new { Id = EntityId, Type = "title_player_account" };
        var request = new
        {
            Creator = new { Entity = entity, Attributes = new { EscapedDataObject = JsonSerializer.Serialize(attributes) } },
            QueueName = number % 2 == 0 ? "Trio" : "Duel",
            GiveUpAfterSeconds,
        };
        using var ticket = Call("CreateMatchmakingTicket", JsonSerializer.SerializeToUtf8Bytes(request)).Result;
        poll = JsonSerializer.SerializeToUtf8Bytes(new { TicketId = ticket.RootElement.GetProperty("TicketId").GetString() });
    }

    /// <summary>Polls that were refused or found the ticket anything but waiting.</summary>
    public int Unanswered { get; private set; }

    public async Task Poll()
    {
        try
        {
            using var reply = await Call("GetMatchmakingTicket", poll);
            if (reply.RootElement.GetProperty("Status").GetString() != "WaitingForMatch") Unanswered++;
        }
        catch (HttpRequestException)
        {
            Unanswered++;
        }
    }
}
