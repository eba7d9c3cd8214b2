/*
 * Shows a clan member the number of join requests and a player without a clan the number of
 * invitations. Every clan event and every showing of the badge leads to CheckState, which asks for
 * the membership first and then for the list that fits it. The events stay attached from creation
 * to destruction.
 */
namespace Norvo.UI;

/// <summary>Counts the requests to join the player's clan or, without a clan, the player's invitations.</summary>
public sealed class ClanBadge : BaseBadge
{
    private IClan Clan => field ??= NorvoModule.Get<NorvoClan>();

    protected override void OnCreate()
    {
        Clan.OnCreateClan += OnClanEvent;
        Clan.OnLeaveClan += OnClanEvent;
        Clan.OnJoinClan += OnClanEvent;
        Clan.OnRemoveClan += OnClanEvent;
        Clan.OnUserAccepted += OnClanEvent;
        Clan.OnUserDeclined += OnClanEvent;
        Clan.OnUserDeclineClanInvation += OnClanEvent;
    }

    protected override void OnEnable() => CheckState();

    protected override void OnDestroy()
    {
        Clan.OnCreateClan -= OnClanEvent;
        Clan.OnLeaveClan -= OnClanEvent;
        Clan.OnJoinClan -= OnClanEvent;
        Clan.OnRemoveClan -= OnClanEvent;
        Clan.OnUserAccepted -= OnClanEvent;
        Clan.OnUserDeclined -= OnClanEvent;
        Clan.OnUserDeclineClanInvation -= OnClanEvent;
    }

    /// <summary>
    /// The argument is dropped, because the state is read anew whatever has changed.
    /// </summary>
    private void OnClanEvent<TResult>(TResult result) => CheckState();

    private void CheckState()
    {
        // Clears the old number first, since it may belong to the other list and two answers are
        // needed before the new one is known.
        UpdateCount(0);
        Clan.ExistInClan(link =>
        {
            // If the membership lookup fails without reporting a clan, neither list is asked for
            // and the badge stays at 0.
            if (link.ExistInClan) CountRequests(link.ClanID);
            else if (link.IsSuccess) CountInvitations();
        });
    }

    private void CountRequests(string? clanID) => Clan.GetClanUsersJoinRequests(clanID, result =>
    {
        if (result.IsSuccess) UpdateCount(result.Profiles.Length);
    });

    private void CountInvitations() => Clan.GetUserInvitations(result =>
    {
        if (result.IsSuccess) UpdateCount(result.Invites.Count);
    });
}
