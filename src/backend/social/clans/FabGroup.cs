/*
 * Turns each group operation into one backend call: a method packs the entity keys into an
 * anonymous body and hands it to Call with the caller's two delegates. Nothing is checked or kept
 * here, so a null id is passed on as it is. NorvoClan uses this class for some steps and IFabClan
 * for others, such as accepting a join request. The property names in the bodies name the
 * request's fields, so renaming one changes what is sent.
 */
namespace Norvo.Playfab;

/// <summary>The backend's group operations; a clan is a group.</summary>
public interface IFabGroup
{
    void GetGroupList(EntityKey entity, Action<ListMembershipResult>? onReply, OnFailure? onError);
    void SendJoinRequest(EntityKey entity, EntityKey group, Action<GroupOffer>? onReply, OnFailure? onError);
    void LeaveGroup(EntityKey entity, EntityKey group, Action<EmptyResult>? onReply, OnFailure? onError);
    void InviteToGroup(EntityKey entity, EntityKey group, Action<GroupOffer>? onReply, OnFailure? onError);
    void GetUserInvitationList(EntityKey entity, Action<ListOffersResult>? onReply, OnFailure? onError);
    void DeclineInvation(EntityKey entity, EntityKey group, Action<EmptyResult>? onReply, OnFailure? onError);
    void GetGroupApplication(EntityKey group, Action<ListOffersResult>? onReply, OnFailure? onError);
    void AcceptGroupApplication(EntityKey entity, EntityKey group, Action<EmptyResult>? onReply, OnFailure? onError);
    void RemoveGroupApplication(EntityKey entity, EntityKey group, Action<EmptyResult>? onReply, OnFailure? onError);
    void RemoveGroupMember(EntityKey entity, EntityKey group, Action<EmptyResult>? onReply, OnFailure? onError);
}

public class FabGroup : FabExecuter, IFabGroup
{
    public void GetGroupList(EntityKey entity, Action<ListMembershipResult>? onReply, OnFailure? onError) =>
        Call("ListMembership", new { Entity = entity }, onReply, onError);

    /// <summary>
    /// With AutoAcceptOutstandingInvite false, a player who already holds an invitation still files
    /// an application instead of becoming a member at once.
    /// </summary>
    public void SendJoinRequest(EntityKey entity, EntityKey group, Action<GroupOffer>? onReply, OnFailure? onError) =>
        Call("ApplyToGroup", new { Entity = entity, Group = group, AutoAcceptOutstandingInvite = false }, onReply, onError);

    /// <summary>
    /// Leaving is the removal of oneself, so a change to RemoveGroupMember changes this too.
    /// </summary>
    public void LeaveGroup(EntityKey entity, EntityKey group, Action<EmptyResult>? onReply, OnFailure? onError) =>
        RemoveGroupMember(entity, group, onReply, onError);

    public void InviteToGroup(EntityKey entity, EntityKey group, Action<GroupOffer>? onReply, OnFailure? onError) =>
        Call("InviteToGroup", new { Entity = entity, Group = group }, onReply, onError);

    /// <summary>
    /// The backend lists the entity's own applications along with its invitations;
    /// NorvoClan.GetUserInvitations reads only Invitations.
    /// </summary>
    public void GetUserInvitationList(EntityKey entity, Action<ListOffersResult>? onReply, OnFailure? onError) =>
        Call("ListMembershipOpportunities", new { Entity = entity }, onReply, onError);

    public void DeclineInvation(EntityKey entity, EntityKey group, Action<EmptyResult>? onReply, OnFailure? onError) =>
        Call("RemoveGroupInvitation", new { Entity = entity, Group = group }, onReply, onError);

    /// <summary>
    /// Asks from the group's side, so it takes the group's key and no player's.
    /// </summary>
    public void GetGroupApplication(EntityKey group, Action<ListOffersResult>? onReply, OnFailure? onError) =>
        Call("ListGroupApplications", new { Group = group }, onReply, onError);

    public void AcceptGroupApplication(EntityKey entity, EntityKey group, Action<EmptyResult>? onReply, OnFailure? onError) =>
        Call("AcceptGroupApplication", new { Entity = entity, Group = group }, onReply, onError);

    public void RemoveGroupApplication(EntityKey entity, EntityKey group, Action<EmptyResult>? onReply, OnFailure? onError) =>
        Call("RemoveGroupApplication", new { Entity = entity, Group = group }, onReply, onError);

    /// <summary>
    /// The backend takes a list of members; this sends a list of one.
    /// </summary>
    public void RemoveGroupMember(EntityKey entity, EntityKey group, Action<EmptyResult>? onReply, OnFailure? onError) =>
        Call("RemoveMembers", new { Group = group, Members = new[] { entity } }, onReply, onError);
}
