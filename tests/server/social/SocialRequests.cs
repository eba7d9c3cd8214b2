/*
 * Builds the request bodies for chat tables, groups and clans and sends them as a given Visitor.
 * Most senders return the Reply unchecked, so that a test can expect a refusal, whereas Rows,
 * Found and Admit insist on success. Key and Group supply the typed ids that group operations
 * take.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Spinhold.Server.Tests;

/// <summary>The requests of chats and clans that several tests send.</summary>
public static class SocialRequests
{
    public static object Key(this Visitor player) => new { Id = player.EntityId, Type = "title_player_account" };

    public static object Group(string clan) => new { Id = clan, Type = "group" };

    /// <summary>
    /// The message is serialized to a string of its own within the row. The sender id is a
    /// parameter, so it can differ from the player who sends the row.
    /// </summary>
    public static object Row(string table, string key, string senderId, string body = "Hello") => new
    {
        tableID = table,
        rowKey = key,
        partitionKey = "",
        rawData = JsonSerializer.Serialize(new { ID = key, Body = body, SenderID = senderId, SenderName = "Someone" }),
        createTable = true,
    };

    /// <summary>
    /// A fresh GUID keeps messages apart unless the test passes a key to reuse.
    /// </summary>
    public static Task<Reply> Say(this Visitor player, string table, string body = "Hello", string? key = null) =>
        player.TryRun("InsertDataToTable", Row(table, key ?? $"{Guid.NewGuid()}", player.Id, body));

    public static Task<Reply> Read(this Visitor player, string table, int? nTop = null) =>
        player.TryRun("GetDataFromTable", new { tableID = table, nTop });

    public static List<JsonNode> Rows(this Reply reply) => reply.Success().List("FunctionResult.value");

    /// <summary>
    /// The function's result is itself a string, not an object, so it is cast directly.
    /// </summary>
    public static async Task<string> Found(this Visitor player, string name) =>
        (string)(await player.Run("CreateClan", new { Name = name, Description = "We spin", EntityID = player.EntityId }))!;

    /// <summary>A group operation about one player.</summary>
    public static Task<Reply> OnGroup(this Visitor caller, string operation, string clan, Visitor player) =>
        caller.TryCall(operation, new { Group = Group(clan), Entity = player.Key(), Members = new[] { player.Key() } });

    /// <summary>A clan function about one player.</summary>
    public static Task<Reply> OnClan(this Visitor caller, string function, string clan, Visitor player) =>
        caller.TryRun(function, new { ClanID = clan, EntityID = player.EntityId });

    /// <summary>
    /// The order matters: the player can only accept an invitation that the admin has already sent.
    /// </summary>
    public static async Task Admit(this Visitor admin, string clan, Visitor player)
    {
        (await admin.OnGroup("InviteToGroup", clan, player)).Success();
        (await player.OnClan("AcceptClanInvite", clan, player)).Success();
    }
}
