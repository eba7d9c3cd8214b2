/*
 * Maps the group operations onto the clan code, reading a group's key as a clan id. Register binds
 * each operation name to a handler, with lookups going through Read and changes through Write. The
 * handlers keep no state: they settle whom the request speaks for, then pass the call on to Clans,
 * ClanMembers, ClanOffers or ClanData and shape the answer. An entity key stands for a player in
 * the membership and offer operations, but for a clan in the two object operations.
 */
namespace Spinhold.Server;

/// <summary>The operations on groups and their objects. Every group is a clan.</summary>
internal static class GroupOperations
{
    private sealed record EntityRequest(EntityKey Entity);

    private sealed record GroupRequest(EntityKey Group);

    private sealed record OfferRequest(EntityKey Group, EntityKey Entity);

    private sealed record RemoveRequest(EntityKey Group, EntityKey?[] Members);

    /// <summary>
    /// Serves both directions: an entry of a SetObjects request and a value in the GetObjects
    /// answer. DataObject may be left out of a request, and then null is what reaches
    /// ClanData.Write.
    /// </summary>
    private sealed record EntityObject(string ObjectName, string? DataObject = null);

    private sealed record SetObjectsRequest(EntityKey Entity, EntityObject?[] Objects);

    public static void Register(RouteTable operations)
    {
        operations.Read<EntityRequest>("ListMembership", ListMembership);
        operations.Read<EntityRequest>("ListMembershipOpportunities", ListOwnOffers);
        // The clan comes from Clans.AsMember and not from Clans.Get as in GetObjects, so the
        // caller's standing in the clan is settled before any application is read.
        operations.Read<GroupRequest>("ListGroupApplications", (call, request) =>
            new { Applications = Describe(ClanOffers.Applications(call, Clans.AsMember(call, request.Group.Id))) });
        operations.Write<OfferRequest>("ApplyToGroup", Apply);
        operations.Write<OfferRequest>("InviteToGroup", (call, request) =>
            ClanOffers.Invite(call, request.Group.Id, request.Entity.Id).Describe());
        operations.Write<OfferRequest>("AcceptGroupApplication", (call, request) =>
            ClanOffers.AcceptApplication(call, request.Group.Id, request.Entity.Id));
        operations.Write<OfferRequest>("RemoveGroupApplication", (call, request) =>
            ClanOffers.Drop(call, OfferKind.Application, request.Group.Id, request.Entity.Id));
        operations.Write<OfferRequest>("RemoveGroupInvitation", (call, request) =>
            ClanOffers.Drop(call, OfferKind.Invitation, request.Group.Id, request.Entity.Id));
        operations.Write<RemoveRequest>("RemoveMembers", RemoveMembers);
        operations.Read<EntityRequest>("GetObjects", GetObjects);
        operations.Write<SetObjectsRequest>("SetObjects", SetObjects);
    }

    private static object ListMembership(Call call, EntityRequest request)
    {
        // The lookup yields one clan or null, so Groups holds one entry or is empty, and a player
        // without a clan gets an empty list instead of a refusal.
        var clan = Clans.OfPlayer(call, Players.OfEntity(call, request.Entity.Id).Id);
        return new { Groups = clan is null ? [] : new[] { new { Group = EntityKey.OfClan(clan.Id), GroupName = clan.Name } } };
    }

    private static object ListOwnOffers(Call call, EntityRequest request)
    {
        // ClanOffers.OfPlayer is given only the call and the kind, so the entity in the request
        // must be the caller; otherwise the answer would show the caller's offers under another's
        // key.
        call.RequireSelf(request.Entity.Id);
        return new
        {
            Invitations = Describe(ClanOffers.OfPlayer(call, OfferKind.Invitation)),
            Applications = Describe(ClanOffers.OfPlayer(call, OfferKind.Application)),
        };
    }

    private static object Apply(Call call, OfferRequest request)
    {
        // ClanOffers.Apply takes no player either, so a request that names somebody else has to
        // stop here and not be filed for the caller.
        call.RequireSelf(request.Entity.Id);
        return ClanOffers.Apply(call, request.Group.Id).Describe();
    }

    private static void RemoveMembers(Call call, RemoveRequest request)
    {
        // OfType drops null entries, so they are skipped and not dereferenced. The rest are
        // removed one by one in request order, and an empty array changes nothing.
        foreach (var member in request.Members.OfType<EntityKey>())
            ClanMembers.Remove(call, request.Group.Id, member.Id);
    }

    private static object GetObjects(Call call, EntityRequest request) => new
    {
        Objects = ClanData.Read(call, Clans.Get(call, request.Entity.Id))
            .ToDictionary(pair => pair.Key, pair => new EntityObject(pair.Key, pair.Value)),
    };

    private static void SetObjects(Call call, SetObjectsRequest request)
    {
        // Writing needs Clans.AsAdmin where reading makes do with Clans.Get. It runs once before
        // the loop, so it also applies when there is nothing to write.
        var clan = Clans.AsAdmin(call, request.Entity.Id);
        foreach (var (name, value) in request.Objects.OfType<EntityObject>())
            ClanData.Write(call, clan, name, value);
    }

    private static List<object> Describe(List<Offer> offers) => offers.ConvertAll(offer => offer.Describe());
}
