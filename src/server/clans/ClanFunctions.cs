/*
 * Ties the names of the clan functions to the code that does the work, and shapes the replies.
 * Rights are checked further down, by Clans.AsMember and Clans.AsAdmin, so a handler that uses
 * Clans.Get instead answers callers from outside the clan too. Replies mix two kinds of player id,
 * and clients depend on which field holds which.
 */
namespace Spinhold.Server;

/// <summary>The cloud functions of clans. Players are named by entity id.</summary>
internal static class ClanFunctions
{
    private sealed record CreateRequest(string Name, string? Description = null, string? ImageURL = null);

    /// <summary>
    /// EntityID may be left out because AcceptGroupApplication alone reads it.
    /// </summary>
    private sealed record ClanRequest(string ClanID, string EntityID = "");

    private sealed record PlayerRequest(string EntityID);

    public static void Register(RouteTable functions)
    {
        functions.Read<PlayerRequest>("GetUserClan", (call, request) =>
            ClanLink.Of(call, Players.OfEntity(call, request.EntityID).Id), aboutOthers: true);
        functions.Read<ClanRequest>("GetClanInfo", GetInfo);
        functions.Read<ClanRequest>("GetClanMemberships", GetMembers);
        functions.Read<ClanRequest>("GetClanAppications", GetApplications);
        functions.Write<CreateRequest>("CreateClan", Create);
        functions.Write<ClanRequest>("RemoveClan", (call, request) => Clans.Dissolve(call, request.ClanID));
        // The player who joins is the caller, whatever EntityID the request holds.
        functions.Write<ClanRequest>("AcceptClanInvite", (call, request) => ClanOffers.AcceptInvitation(call, request.ClanID));
        functions.Write<ClanRequest>("AcceptGroupApplication", (call, request) =>
            ClanOffers.AcceptApplication(call, request.ClanID, request.EntityID), aboutOthers: true);
    }

    /// <summary>
    /// The clan is founded first, which makes the caller a member, so that ClanData.Write sees all
    /// keys when it counts. Both texts are written even if the request leaves them out, since
    /// GetInfo looks both up.
    /// </summary>
    private static string Create(Call call, CreateRequest request)
    {
        var clan = Clans.Found(call, request.Name);
        ClanData.Write(call, clan, ClanData.Description, request.Description);
        ClanData.Write(call, clan, ClanData.ImageUrl, request.ImageURL);
        return clan.Id;
    }

    private static object GetInfo(Call call, ClanRequest request)
    {
        // The lookups of ImageUrl and Description below throw if a key is missing, so they rely on
        // Create having stored both and on ClanData.Read showing both to outsiders. AdminID is an
        // entity id here, while ClanAdminID in the other replies is a player id.
        var clan = Clans.Get(call, request.ClanID);
        var data = ClanData.Read(call, clan);
        return new
        {
            GroupId = clan.Id,
            GroupName = clan.Name,
            AdminID = Players.Get(call, clan.AdminId).EntityId,
            MembersCount = ClanMembers.Of(call, clan).Count,
            MemberRoleId = Clan.MemberRole,
            AdminRoleId = Clan.AdminRole,
            // The screens show this text as it comes.
            Created = clan.CreatedAt.ToString("yyyy-MM-dd HH:mm"),
            ImageURL = data[ClanData.ImageUrl],
            Description = data[ClanData.Description],
        };
    }

    private static object GetMembers(Call call, ClanRequest request)
    {
        // No role is stored with a member. It follows from comparing the player id with the clan's
        // AdminId.
        var clan = Clans.Get(call, request.ClanID);
        var profiles = ClanMembers.Of(call, clan).ConvertAll(member => new
        {
            ClanAdminID = clan.AdminId,
            ClanId = clan.Id,
            ProfileId = member.PlayerId,
            member.EntityId,
            RoleId = member.PlayerId == clan.AdminId ? Clan.AdminRole : Clan.MemberRole,
            RoleName = member.PlayerId == clan.AdminId ? "Admin" : "Member",
        });
        return new { Profiles = profiles };
    }

    private static object GetApplications(Call call, ClanRequest request)
    {
        // Any member may see the applications, though only the admin can accept one.
        var clan = Clans.AsMember(call, request.ClanID);
        var profiles = ClanOffers.Applications(call, clan).ConvertAll(offer => new
        {
            ClanAdminID = clan.AdminId,
            ClanIdToJoin = clan.Id,
            ProfileId = offer.PlayerId,
            offer.EntityId,
            Expires = offer.ExpiresAt,
        });
        return new { Profiles = profiles };
    }
}
