using System.Text.Json;

namespace Spinhold.Bench;

/// <summary>A player with an open chat, and what they have sent and seen.</summary>
internal sealed class ChatPlayer(Uri server, int number) : Player(server, $"{number}")
{
    public const string Room = "NorvoGlobalChat";

    private const string Table = "chat" + Room;

    private static readonly byte[] PollRequest = Function("GetDataFromTable", new { tableID = Table, nTop = 10 });

    public List<Guid> Sent { get; } = [];

    public HashSet<Guid> Seen { get; } = [];

    /// <summary>Reads the ten newest rows and no more, so a message that slips past them counts as lost.</summary>
    public async Task Poll()
    {
        using var reply = await Execute(PollRequest);
        foreach (var row in reply.RootElement.GetProperty("FunctionResult").GetProperty("value").EnumerateArray())
        {
            if (row.GetProperty("RowKey").TryGetGuid(out var key)) Seen.Add(key);
        }
    }

    public async Task Write()
    {
        var key = Guid.NewGuid();
        var rawData = JsonSerializer.Serialize(new { ID = key, Body = "Anyone up for a raid on the frost peak?", SenderID = Id });
        using var reply = await Execute(Function("InsertDataToTable", new { tableID = Table, rowKey = key, rawData }));
        Sent.Add(key);
    }
}
