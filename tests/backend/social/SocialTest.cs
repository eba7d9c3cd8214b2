using System.Net.Http.Json;
using System.Text.Json.Nodes;
using Norvo;

namespace Spinhold.Backend.Tests;

/// <summary>Adds game time, and other players who act while this device stays signed in.</summary>
public abstract class SocialTest : BackendTest
{
    private static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    /// <summary>Lets game time pass. It stands still while a request is under way.</summary>
    protected void Pass(float seconds)
    {
        for (var tick = 0; tick < MathF.Round(seconds * 10); tick++)
        {
            GameLoop.Step(0.1f);
            Settle();
        }
    }

    /// <summary>Signs a player in and out again on this device, keeping the session for later.</summary>
    protected AuthenticationContext Meet(string player)
    {
        SignIn(player);
        var session = NorvoProfile.AuthenticationContex!;
        Launch($"after {player}");
        return session;
    }

    protected JsonNode CallAs(AuthenticationContext player, string operation, object request)
    {
        using var message = new HttpRequestMessage(HttpMethod.Post, new Uri(ServerUrl, $"api/{operation}"));
        message.Content = JsonContent.Create(request);
        message.Headers.Authorization = new("Bearer", player.ClientSessionTicket);
        using var response = Http.Send(message);
        var reply = JsonNode.Parse(response.Content.ReadAsStream())!;
        Assert.True(reply["Error"] is null, reply.ToJsonString());
        return reply;
    }

    protected JsonNode? RunAs(AuthenticationContext player, string function, object arguments) =>
        CallAs(player, "ExecuteFunction", new { FunctionName = function, FunctionParameter = arguments })["FunctionResult"];
}
