/*
 * Declares what the game can do with clans, from creating and finding them to handling members,
 * invitations and custom data. Methods return at once and answer through the optional callback,
 * whose result carries a success flag and an error. The events let other listeners follow changes,
 * and NorvoClan raises them on the success path alone. A clan is named by its id, except in a
 * search by name and in removal, which takes both.
 */
namespace Norvo;

/// <summary>Clans, their directory and their members. Players are named by entity id. Nothing is cached.</summary>
public interface IClan
{
    event Action<CreateClanResult>? OnCreateClan;
    /// <summary>
    /// Raised when an invitation is accepted, not when JoinClanRequest succeeds, since that only
    /// files a request.
    /// </summary>
    event Action<AcceptClanInviteResult>? OnJoinClan;
    event Action<LeaveClanResult>? OnLeaveClan;
    event Action<RemoveClanResult>? OnRemoveClan;
    /// <summary>
    /// The result carries the entity id of the player who was let in, not the clan's id.
    /// </summary>
    event Action<AcceptDeclineUserRequestResult>? OnUserAccepted;
    event Action<AcceptDeclineUserRequestResult>? OnUserDeclined;

    /// <summary>The only event that is raised before the callback.</summary>
    event Action<DeclineInviteResult>? OnUserDeclineClanInvation;

    void ExistInClan(Action<ExistInClanResult>? callback = null);
    void ExistInClan(string? entityID, Action<ExistInClanResult>? callback = null);
    /// <summary>
    /// The PlayerEntity in the request is overwritten with the signed-in player's key, so callers
    /// need not fill it.
    /// </summary>
    void CreateClan(CreateClanRequest request, Action<CreateClanResult>? callback = null);
    void GetClanInfo(string? clanID, Action<GetClanInfoResult>? callback = null);
    void GetClanList(Action<GetClanListResult>? callback = null);

    /// <summary>Finds the one clan of this name, and fails when there is none.</summary>
    void SearchClanByName(string clanName, Action<GetClanListResult>? callback = null);
    void JoinClanRequest(string? clanID, Action<JoinClanResult>? callback = null);
    void LeaveClan(string? clanID, Action<LeaveClanResult>? callback = null);
    void RemoveClan(string? clanID, string? clanName, Action<RemoveClanResult>? callback = null);
    void InviteUser(string? clanID, string? userEntityID, Action<InviteToClanResult>? callback = null);
    void GetUserInvitations(Action<GetUserInvatitaionsResult>? callback = null);
    void DeclineClanInvite(string? clanID, Action<DeclineInviteResult>? callback = null);
    void AcceptClanInvitatiion(string? clanID, Action<AcceptClanInviteResult>? callback = null);
    void UpdateClanDescription(string? clanID, string description, Action<UpdateClanDataResult>? callback = null);
    void UpdateClanImageURL(string? clanID, string url, Action<UpdateClanDataResult>? callback = null);
    /// <summary>
    /// Writes to the same entity objects as the description and image methods, so reusing one of
    /// their keys replaces that value.
    /// </summary>
    void SetOrUpdateClanData(string? clanID, string dataKey, string dataValue, Action<UpdateClanDataResult>? callback = null);
    void GetClanCustomData(string? clanID, string dataKey, Action<GetClanDataResult>? callback = null);
    void GetClanUsersJoinRequests(string? clanID, Action<GetClanRequestedUsersResult>? callback = null);
    void AcceptUserJoinRequest(string? entityID, string? clanID, Action<AcceptDeclineUserRequestResult>? callback = null);
    void DeclineUserJoinRequest(string? entityID, string? clanID, Action<AcceptDeclineUserRequestResult>? callback = null);
    void GetClanMemberships(string? clanID, Action<GetClanMembershipsResult>? callback = null);
    /// <summary>
    /// Raises no event; a screen that shows members must refresh from the callback.
    /// </summary>
    void RemoveClanMember(string? entityID, string? clanID, Action<RemoveClanMemberResult>? callback = null);
}
