/*
 * Signs in within the constructor, then lets derived players send prepared JSON bytes through one
 * HttpClient. Execute wraps Call for cloud functions and adds a check for an error in the reply's
 * body; both hand the caller a JsonDocument to dispose.
 */
using System.Net.Http.Json;
using System.Text.Json;

namespace Spinhold.Bench;

/// <summary>A player signed in to a server over HTTP, with an account and a connection of their own.</summary>
internal class Player : IDisposable
{
    private readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = false });

    public Player(Uri server, string customId)
    {
        http.BaseAddress = server;
        // Blocks until the sign-in is answered, so a constructed player is ready to send; a
        // refusal throws from the constructor.
        using var reply = http.PostAsJsonAsync("api/LoginWithCustomID", new { CustomId = customId, CreateAccount = true }).Result;
        var session = reply.EnsureSuccessStatusCode().Content.ReadFromJsonAsync<JsonElement>().Result;
        Id = session.GetProperty("PlayFabId").GetString()!;
        EntityId = session.GetProperty("EntityToken").GetProperty("Entity").GetProperty(nameof(Id)).GetString()!;
        // Set only now, because the ticket comes from the sign-in reply; later requests carry it
        // by default.
        http.DefaultRequestHeaders.Authorization = new("Bearer", session.GetProperty("SessionTicket").GetString());
    }

    public string Id { get; }

    public string EntityId { get; }

    public void Dispose() => http.Dispose();

    protected static byte[] Function(string name, object arguments) =>
        JsonSerializer.SerializeToUtf8Bytes(new { FunctionName = name, FunctionParameter = arguments });

    /// <summary>Runs a cloud function that must succeed.</summary>
    protected async Task<JsonDocument> Execute(byte[] request)
    {
        var reply = await Call("ExecuteFunction", request);
        // A successful HTTP status can still come with an Error, which becomes an exception here.
        return reply.RootElement.TryGetProperty("Error", out var error) ? throw new InvalidOperationException($"{error}") : reply;
    }

    /// <summary>Runs an operation that must succeed.</summary>
    protected async Task<JsonDocument> Call(string operation, byte[] request)
    {
        using var response = await http.PostAsync($"api/{operation}", new ByteArrayContent(request));
        // A failing status throws HttpRequestException, which Searcher.Poll counts as unanswered.
        return await JsonDocument.ParseAsync(await response.EnsureSuccessStatusCode().Content.ReadAsStreamAsync());
    }
}
