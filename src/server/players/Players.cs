/*
 * Creates players and finds them by either of their two ids: the one that other tables refer to,
 * or the entity id. Both lookups refuse with AccountNotFound instead of returning null, so their
 * callers need no check.
 */
namespace Spinhold.Server;

/// <summary>What anyone may know about a player.</summary>
internal sealed record Player(string Id, string EntityId, string? DisplayName, string? AvatarUrl, DateTime CreatedAt)
{
    public Caller AsCaller() => new(Id, EntityId);
}

internal static class Players
{
    private const string Select = "SELECT id, entity_id, display_name, avatar_url, created_at FROM players";

    /// <summary>
    /// The name is stored as passed and may be null, so a caller with a name from outside must run
    /// CheckName first.
    /// </summary>
    public static Caller Create(Transaction transaction, string? displayName = null)
    {
        var player = new Caller(Tokens.NewPlayerId(), Tokens.NewId());
        transaction.Execute(
            "INSERT INTO players (id, entity_id, display_name, created_at) VALUES (@PlayerId, @EntityId, @displayName, @Now)",
            new { player.PlayerId, player.EntityId, displayName, transaction.Now });
        return player;
    }

    public static Player Get(Transaction transaction, string id) =>
        transaction.Find<Player>($"{Select} WHERE id = @id", new { id }) ?? throw NotFound();

    public static Player OfEntity(Transaction transaction, string entityId) =>
        transaction.Find<Player>($"{Select} WHERE entity_id = @entityId", new { entityId }) ?? throw NotFound();

    /// <summary>
    /// Trimming comes first, so outer spaces do not count towards the length.
    /// </summary>
    public static string CheckName(string? name) => Require.Line(name?.Trim(), "A name", min: 3, max: 25);

    private static Refusal NotFound() => new(ServiceErrorCode.AccountNotFound, "There is no such player.");
}
