/*
 * Handles membership on top of the fields that Init fills in the other half of the class. Each
 * method builds entity keys from plain ids, calls FabGroup or FabClan, and turns the reply into a
 * result for the callback. Changes that have an event go through Announce, whose argument order
 * decides whether the callback or the event comes first. Joining takes two sides: a player accepts
 * an invitation, or files a request that someone in the clan accepts or declines.
 */
namespace Norvo;

// The ways into a clan and out of it: invitations, join requests and the member list.
public partial class NorvoClan
{
    public void InviteUser(string? clanID, string? userEntityID, Action<InviteToClanResult>? callback = null) =>
        FabGroup.InviteToGroup(PlayerKey(userEntityID), ClanKey(clanID),
            invitation => callback?.Invoke(new(true, default, invitation.Expires, userEntityID)), OnError(callback));

    public void GetUserInvitations(Action<GetUserInvatitaionsResult>? callback = null) =>
        FabGroup.GetUserInvitationList(Profile.EntityKey, offers =>
        {
            // Only the invitations are taken from the reply. A missing group id becomes an empty
            // string, and an empty list still counts as success.
            var invites = offers.Invitations.ConvertAll(offer =>
                new InvitationInfo { ClanID = offer.Group.Id ?? "", Expires = offer.Expires });
            callback?.Invoke(new(true, default, invites));
        }, OnError(callback));

    public void DeclineClanInvite(string? clanID, Action<DeclineInviteResult>? callback = null) =>
        FabGroup.DeclineInvation(Profile.EntityKey, ClanKey(clanID),
            _ => Announce(new(true, default, clanID), OnUserDeclineClanInvation, callback), OnError(callback));

    public void AcceptClanInvitatiion(string? clanID, Action<AcceptClanInviteResult>? callback = null) =>
        FabClan.AcceptClanInvite(clanID, Profile.EntityID,
            OnText(callback, _ => Announce(new(true, default, clanID), callback, OnJoinClan)), OnError(callback));

    public void JoinClanRequest(string? clanID, Action<JoinClanResult>? callback = null) =>
        FabGroup.SendJoinRequest(Profile.EntityKey, ClanKey(clanID),
            _ => callback?.Invoke(new(true, default, clanID)), OnError(callback));

    public void GetClanUsersJoinRequests(string? clanID, Action<GetClanRequestedUsersResult>? callback = null) =>
        FabClan.GetClanApplications(clanID,
            OnReply(callback, (ClanApplicationCallback list) => callback?.Invoke(new(true, default, list.Profiles))),
            OnError(callback));

    public void AcceptUserJoinRequest(
        string? entityID, string? clanID, Action<AcceptDeclineUserRequestResult>? callback = null) =>
        FabClan.AcceptGroupApplication(entityID, clanID,
            OnText(callback, _ => Announce(new(true, default, entityID), callback, OnUserAccepted)), OnError(callback));

    public void DeclineUserJoinRequest(
        string? entityID, string? clanID, Action<AcceptDeclineUserRequestResult>? callback = null) =>
        FabGroup.RemoveGroupApplication(PlayerKey(entityID), ClanKey(clanID),
            _ => Announce(new(true, default, entityID), callback, OnUserDeclined), OnError(callback));

    public void GetClanMemberships(string? clanID, Action<GetClanMembershipsResult>? callback = null) =>
        FabClan.GetClanMemberShips(clanID,
            OnReply(callback, (ClanMembersCallback list) => callback?.Invoke(new(true, default, list.Profiles))),
            OnError(callback));

    public void RemoveClanMember(string? entityID, string? clanID, Action<RemoveClanMemberResult>? callback = null) =>
        FabGroup.RemoveGroupMember(PlayerKey(entityID), ClanKey(clanID),
            _ => callback?.Invoke(new(true, default)), OnError(callback));

    /// <summary>
    /// Gives another player the signed-in player's entity type, so it holds only for ids of that
    /// same type.
    /// </summary>
    private EntityKey PlayerKey(string? entityID) => new(entityID, Profile.EntityType);
}
