namespace Spinhold.Server;

/// <summary>Names a player or a clan in the operations on groups and tickets. The id alone decides which.</summary>
internal sealed record EntityKey(string Id, string? Type = null)
{
    public static EntityKey OfPlayer(string entityId) => new(entityId, Caller.EntityType);

    public static EntityKey OfClan(string clanId) => new(clanId, "group");
}
