using System.Net.Http.Json;
using System.Text.Json;

namespace Spinhold.Bench;

/// <summary>A player with an open chat: an account and a connection of their own, and what they have sent and seen.</summary>
internal sealed class ChatPlayer : IDisposable
{
    public const string Room = "NorvoGlobalChat";

    private const string Table = "chat" + Room;

    private static readonly byte[] PollRequest = Function("GetDataFromTable", new { tableID = Table, nTop = 10 });

    private readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = false });

    public ChatPlayer(Uri server, int number)
    {
        http.BaseAddress = server;
        var signIn = new { CustomId = $"{number}", CreateAccount = true };
        using var reply = http.PostAsJsonAsync("api/LoginWithCustomID", signIn).Result;
        var session = reply.Content.ReadFromJsonAsync<JsonElement>().Result;
        Id = session.GetProperty("PlayFabId").GetString()!;
        http.DefaultRequestHeaders.Authorization = new("Bearer", session.GetProperty("SessionTicket").GetString());
    }

    public string Id { get; }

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

    public void Dispose() => http.Dispose();

    private static byte[] Function(string name, object arguments) =>
        JsonSerializer.SerializeToUtf8Bytes(new { FunctionName = name, FunctionParameter = arguments });

    private async Task<JsonDocument> Execute(byte[] request)
    {
        using var response = await http.PostAsync("api/ExecuteFunction", new ByteArrayContent(request));
        var reply = await JsonDocument.ParseAsync(await response.EnsureSuccessStatusCode().Content.ReadAsStreamAsync());
        return reply.RootElement.TryGetProperty("Error", out var error) ? throw new InvalidOperationException($"{error}") : reply;
    }
}
