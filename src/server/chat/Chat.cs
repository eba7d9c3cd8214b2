namespace Spinhold.Server;

/// <summary>A conversation that the caller may take part in: a private one, a clan's, or an open room.</summary>
internal sealed record Chat(string Id, string? FirstPlayerId = null, string? SecondPlayerId = null, string? ClanId = null)
{
    /// <summary>
    /// The form of the id alone says what kind of chat it is. Were it looked up, the chat of a clan that is gone,
    /// or of players yet to sign up, would be an open room.
    /// </summary>
    public static Chat Open(Call call, string id)
    {
        Require.Line(id, "A chat's name", min: 0);
        if (id.StartsWith(Clan.IdPrefix, StringComparison.Ordinal))
            return new Chat(id, ClanId: Clans.AsMember(call, id).Id);

        var (first, second) = (id[..(id.Length / 2)], id[(id.Length / 2)..]);
        if (!Tokens.IsPlayerId(first) || !Tokens.IsPlayerId(second))
            return new Chat(id);

        return call.PlayerId == first || call.PlayerId == second
            ? new Chat(id, first, second)
            : throw new Refusal(ServiceErrorCode.NotAuthorized, "This chat is private.");
    }

    /// <summary>The ids of the existing chats that are open to the caller.</summary>
    public static List<string> AllOf(Call call) => call.Query<string>("""
        SELECT id FROM chats
        WHERE (first_player_id IS NULL AND clan_id IS NULL) OR @PlayerId IN (first_player_id, second_player_id)
            OR clan_id = (SELECT clan_id FROM clan_members WHERE player_id = @PlayerId)
        """, new { call.PlayerId });

    public bool Exists(Call call) => call.Find<bool>("SELECT 1 FROM chats WHERE id = @Id", new { Id });

    public void Create(Call call)
    {
        foreach (var playerId in new[] { FirstPlayerId, SecondPlayerId }.OfType<string>())
            Players.Get(call, playerId);
        call.Execute("""
            INSERT INTO chats (id, first_player_id, second_player_id, clan_id)
            VALUES (@Id, @FirstPlayerId, @SecondPlayerId, @ClanId)
            """, new { Id, FirstPlayerId, SecondPlayerId, ClanId });
    }
}
