/*
 * Carries an offer from its making to its acceptance or removal. Invite and Apply lead to Make,
 * the two accepting methods to Take, and Drop removes an offer without admitting anyone. The
 * public methods settle who may act, through Clans.AsAdmin or by using the caller's own id; the
 * private ones don't check this again. An offer counts as open while expires_at is later than
 * call.Now, and expired rows stay in the table until a later Make clears them.
 */
namespace Spinhold.Server;

/// <summary>An invitation is the clan's offer to a player, an application the player's to a clan.</summary>
internal enum OfferKind { Invitation, Application }

internal sealed record Offer(string ClanId, string PlayerId, string EntityId, DateTime ExpiresAt)
{
    /// <summary>
    /// The tables know a player by PlayerId, but this description gives the entity id.
    /// </summary>
    public object Describe() =>
        new { Group = EntityKey.OfClan(ClanId), Entity = EntityKey.OfPlayer(EntityId), Expires = ExpiresAt };
}

/// <summary>The two ways into a clan. Each needs the consent of both the player and the admin.</summary>
internal static class ClanOffers
{
    // Well above what a clan fills or a player weighs up at once, and low enough that offers can't fill the database.
    private const int MaxInvitationsPerClan = 100;
    private const int MaxApplicationsPerPlayer = 20;

    private const string SelectOpen = """
        SELECT clan_id, player_id, entity_id, expires_at FROM clan_offers JOIN players ON id = player_id
        WHERE kind = @kind AND expires_at > @Now
        """;

    public static List<Offer> OfPlayer(Call call, OfferKind kind) => call.Query<Offer>(
        $"{SelectOpen} AND player_id = @PlayerId ORDER BY clan_offers.rowid", new { kind, call.Now, call.PlayerId });

    public static List<Offer> Applications(Call call, Clan clan) => call.Query<Offer>(
        $"{SelectOpen} AND clan_id = @Id ORDER BY clan_offers.rowid", new { kind = OfferKind.Application, call.Now, clan.Id });

    public static Offer Invite(Call call, string clanId, string entityId) =>
        Make(call, OfferKind.Invitation, Clans.AsAdmin(call, clanId), Players.OfEntity(call, entityId).AsCaller());

    public static Offer Apply(Call call, string clanId) =>
        Make(call, OfferKind.Application, Clans.Get(call, clanId), new Caller(call.PlayerId, call.EntityId));

    public static void AcceptInvitation(Call call, string clanId) =>
        Take(call, OfferKind.Invitation, Clans.Get(call, clanId), call.PlayerId);

    public static void AcceptApplication(Call call, string clanId, string entityId) =>
        Take(call, OfferKind.Application, Clans.AsAdmin(call, clanId), Players.OfEntity(call, entityId).Id);

    /// <summary>Either side may decline or withdraw an offer: the player concerned, or the admin.</summary>
    public static void Drop(Call call, OfferKind kind, string clanId, string entityId)
    {
        // Players may drop their own offers of either kind without further proof; for anyone
        // else's, the caller must be the clan's admin.
        if (entityId != call.EntityId)
            Clans.AsAdmin(call, clanId);
        // The result is ignored, so dropping an offer that is gone or expired succeeds quietly.
        Delete(call, kind, clanId, Players.OfEntity(call, entityId).Id);
    }

    private static Offer Make(Call call, OfferKind kind, Clan clan, Caller player)
    {
        // Checked now and again in ClanMembers.Add, as the clan may fill up while the offer
        // stands.
        ClanMembers.RequireAdmissible(call, clan, player.PlayerId);
        var offer = new Offer(clan.Id, player.PlayerId, player.EntityId, call.Now.AddDays(call.Title.Get<ClanRules>().OfferDays));
        // Expired rows must go first, because the count below does not look at expires_at. REPLACE
        // renews an offer of the same clan, player and kind instead of adding a second, and the
        // renewed row moves to the end of lists ordered by rowid.
        call.Execute("""
            DELETE FROM clan_offers WHERE clan_id = @ClanId AND expires_at <= @Now;
            DELETE FROM clan_offers WHERE player_id = @PlayerId AND expires_at <= @Now;
            REPLACE INTO clan_offers (clan_id, player_id, kind, expires_at) VALUES (@ClanId, @PlayerId, @kind, @ExpiresAt)
            """, new { offer.ClanId, offer.PlayerId, kind, offer.ExpiresAt, call.Now });
        var (limit, scope, message) = kind == OfferKind.Invitation
            ? (MaxInvitationsPerClan, "clan_id = @ClanId", $"A clan can have at most {MaxInvitationsPerClan} invitations open.")
            : (MaxApplicationsPerPlayer, "player_id = @PlayerId",
                $"You can have at most {MaxApplicationsPerPlayer} requests open.");
        // The new offer is already in the count: the 100th invitation gives 100 and passes, the
        // next gives 101 and is refused. The scope is one of the two fixed conditions above, and
        // never text from a request.
        var open = call.Find<int>(
            $"SELECT count(*) FROM clan_offers WHERE {scope} AND kind = @kind", new { offer.ClanId, offer.PlayerId, kind });
        Require.That(open <= limit, message);
        return offer;
    }

    private static void Take(Call call, OfferKind kind, Clan clan, string playerId)
    {
        var what = kind == OfferKind.Invitation ? "invitation" : "request";
        // This has to come before ClanMembers.Add, which deletes all the player's offers and would
        // leave nothing to find here.
        if (!Delete(call, kind, clan.Id, playerId))
            throw new Refusal(ServiceErrorCode.NotAuthorized, $"This {what} is no longer open.");
        ClanMembers.Add(call, clan, playerId);
    }

    /// <summary>
    /// True if an open offer was deleted. An expired one is left alone and reported as missing.
    /// </summary>
    private static bool Delete(Call call, OfferKind kind, string clanId, string playerId) => 0 < call.Execute(
        "DELETE FROM clan_offers WHERE clan_id = @clanId AND player_id = @playerId AND kind = @kind AND expires_at > @Now",
        new { clanId, playerId, kind, call.Now });
}
