using System.Net;
using System.Text.Json.Nodes;

namespace Spinhold.Server.Tests;

public sealed record Reply(HttpStatusCode Status, JsonNode Body)
{
    /// <summary>The name of the refusal, be it an operation's or a function's; null on success.</summary>
    public string? Error => Body.Text(Status == HttpStatusCode.OK ? "Error.Error" : nameof(Error));

    public JsonNode Success()
    {
        Assert.True(Status == HttpStatusCode.OK && Error is null, Body.ToJsonString());
        return Body;
    }
}

public static class JsonPaths
{
    /// <summary>Follows keys and indices such as <c>Items.0.ItemId</c>; null where the path ends early.</summary>
    public static JsonNode? At(this JsonNode? node, string path) =>
        path.Split('.').Aggregate(node, (parent, step) => parent is JsonArray list ? list[int.Parse(step)] : parent?[step]);

    public static string? Text(this JsonNode? node, string path) => (string?)node.At(path);

    public static int Number(this JsonNode? node, string path) => (int)node.At(path)!;

    public static bool Flag(this JsonNode? node, string path) => (bool)node.At(path)!;

    public static List<JsonNode> List(this JsonNode? node, string path) => [.. node.At(path)!.AsArray().OfType<JsonNode>()];
}
