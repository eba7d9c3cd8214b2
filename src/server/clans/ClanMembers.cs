namespace Spinhold.Server;

internal static class ClanMembers
{
    /// <summary>In the order they joined, and so the admin first.</summary>
    public static List<Caller> Of(Transaction transaction, Clan clan) => transaction.Query<Caller>("""
        SELECT player_id, entity_id FROM clan_members JOIN players ON id = player_id
        WHERE clan_id = @Id ORDER BY clan_members.rowid
        """, new { clan.Id });

    /// <summary>Refuses a player who has a clan, and a clan that is full.</summary>
    public static void RequireAdmissible(Call call, Clan clan, string playerId)
    {
        var subject = playerId == call.PlayerId ? "You are" : "This player is";
        if (Clans.OfPlayer(call, playerId) is not null)
            throw new Refusal(ServiceErrorCode.EntityIsAlreadyMember, $"{subject} in a clan already.");
        Require.That(Of(call, clan).Count < call.Title.Get<ClanRules>().MaxMembers, "This clan is full.");
    }

    /// <summary>The player's other invitations and applications lapse.</summary>
    public static void Add(Call call, Clan clan, string playerId)
    {
        RequireAdmissible(call, clan, playerId);
        call.Execute("""
            INSERT INTO clan_members (player_id, clan_id) VALUES (@playerId, @Id);
            DELETE FROM clan_offers WHERE player_id = @playerId
            """, new { playerId, clan.Id });
    }

    /// <summary>A member may leave, and the admin may remove anyone else.</summary>
    public static void Remove(Call call, string clanId, string entityId)
    {
        var clan = entityId == call.EntityId ? Clans.AsMember(call, clanId) : Clans.AsAdmin(call, clanId);
        var playerId = Players.OfEntity(call, entityId).Id;
        Require.That(playerId != clan.AdminId, "A clan can't be left without its admin. Remove the clan instead.");
        call.Execute("DELETE FROM clan_members WHERE player_id = @playerId AND clan_id = @clanId", new { playerId, clanId });
    }
}
