using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Spinhold.Server.Tests;

/// <summary>Talks to a server in raw JSON, as a stranger or, given a sign-in reply, as that player.</summary>
public sealed record Visitor(Uri Server, JsonNode? Session = null)
{
    public static HttpClient Http { get; } = new(new SocketsHttpHandler { UseProxy = false });

    public string Id => Session.Text("PlayFabId")!;

    public string EntityId => Session.Text("EntityToken.Entity.Id")!;

    public string? Ticket => Session.Text("SessionTicket");

    /// <summary>Sent as <c>X-Forwarded-For</c>, which a server whose trusted proxy is loopback takes for the client.</summary>
    public string? ForwardedFor { get; init; }

    /// <summary>The same visitor, coming through the proxy from another network address.</summary>
    public Visitor From(string forwardedFor) => this with { ForwardedFor = forwardedFor };

    public Task<Visitor> SignIn(string customId) =>
        SignIn("LoginWithCustomID", new { CustomId = customId, CreateAccount = true });

    public async Task<Visitor> SignIn(string operation, object request) => this with { Session = await Call(operation, request) };

    /// <summary>An operation that must succeed.</summary>
    public async Task<JsonNode> Call(string operation, object? request = null) => (await TryCall(operation, request)).Success();

    /// <summary>The result of a cloud function that must succeed.</summary>
    public async Task<JsonNode?> Run(string function, object? arguments = null) =>
        (await TryRun(function, arguments)).Success()["FunctionResult"];

    public Task<Reply> TryCall(string operation, object? request = null) =>
        Post(operation, JsonSerializer.Serialize(request ?? new { }));

    public Task<Reply> TryRun(string function, object? arguments = null) =>
        TryCall("ExecuteFunction", new { FunctionName = function, FunctionParameter = arguments ?? new { } });

    public async Task<Reply> Post(string operation, string body)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, new Uri(Server, $"api/{operation}"));
        request.Content = new StringContent(body, Encoding.UTF8, "application/json");
        request.Headers.Authorization = Ticket is null ? null : new("Bearer", Ticket);
        if (ForwardedFor is not null) request.Headers.Add("X-Forwarded-For", ForwardedFor);
        using var response = await Http.SendAsync(request);
        return new Reply(response.StatusCode, JsonNode.Parse(await response.Content.ReadAsStringAsync())!);
    }

    public async Task<int> Balance(string currency = "GO") =>
        (await Call("GetUserInventory")).Number($"VirtualCurrency.{currency}");

    public async Task<List<JsonNode>> Inventory() => (await Call("GetUserInventory")).List("Inventory");

    public async Task<string[]> OwnedItemIds() => [.. (await Inventory()).Select(item => item.Text("ItemId")!)];

    /// <returns>The instance id.</returns>
    public async Task<string> Grant(string itemId) =>
        (await Run("GrandItem", new { items = $"[\"{itemId}\"]", catalogID = "NorvoItems" }))
            .Text("ItemGrantResults.0.ItemInstanceId")!;
}
