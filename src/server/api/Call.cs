namespace Spinhold.Server;

/// <summary>A player's two ids: the account's, and the entity's that groups and matchmaking go by.</summary>
internal sealed record Caller(string PlayerId, string EntityId)
{
    public const string EntityType = "title_player_account";
}

/// <summary>A transaction that acts for one player.</summary>
/// <param name="origin">The network address that the request counts as coming from (<see cref="Server.Origin"/>).</param>
internal sealed class Call(Transaction transaction, Caller caller, string origin = "") : Transaction(transaction)
{
    public string PlayerId => caller.PlayerId;

    public string Origin => origin;

    public string EntityId => caller.EntityId;

    /// <summary>Refuses a player or entity id that is not the caller's. An absent id names nobody else.</summary>
    public void RequireSelf(string? id)
    {
        if (!string.IsNullOrEmpty(id) && id != PlayerId && id != EntityId)
            throw new Refusal(ServiceErrorCode.NotAuthorized, "You can only do this for your own account.");
    }

    /// <summary>The player a public read asks about: the one named, else the caller.</summary>
    public string OrSelf(string? playerId) => string.IsNullOrEmpty(playerId) ? PlayerId : playerId;
}
