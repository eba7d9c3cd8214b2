/*
 * Plays clans from both sides: first as the admin who founds one and rules on requests, then as a
 * player who searches, is invited and leaves. The signed-in player goes through NorvoClan, while
 * bob and eve act directly on the server through CallAs and RunAs. NoteEvents and Callback write
 * to the same record, so each AssertHeard also fixes the order between an answer and its event.
 * NoteEvents must run before the actions whose events are checked.
 */
using Norvo;

namespace Spinhold.Backend.Tests;

public class ClanTests : SocialTest
{
    private static NorvoClan Clans => NorvoModule.Get<NorvoClan>();

    [Fact]
    public void AnAdminFoundsAClanDecidesOnRequestsAndRemovesIt()
    {
        var (bob, eve) = (Meet("bob"), Meet("eve"));
        var alice = SignIn();
        NoteEvents();
        var clan = "";
        // The callback keeps the full id for later calls but notes only its first four letters,
        // "clan", which are the same on each run.
        Clans.CreateClan(new("Owls", "We spin", "", new(bob.EntityId, "other")), result => Note((clan = result.ClanID)[..4]));
        AssertHeard("clan", "created");
        // Alice already has a clan, so founding a second is refused.
        Assert.Equal(1210, Refused<CreateClanResult>(done => Clans.CreateClan(new("Bats", "Too"), done)).ErrorCode);

        foreach (var player in new[] { bob, eve })
            CallAs(player, "ApplyToGroup", new { Group = new { Id = clan }, Entity = new { Id = player.EntityId } });
        // Bob applied first, so his request is at index 0.
        var request = Succeed<GetClanRequestedUsersResult>(done => Clans.GetClanUsersJoinRequests(clan, done)).Profiles[0];
        // The request names players by profile id, whereas accepting and declining below take the
        // entity id. Mixing up the two would address nobody.
        Assert.Equal((alice, bob.PlayFabId, clan), (request.ClanAdminID, request.ProfileId, request.ClanIdToJoin));
        Clans.AcceptUserJoinRequest(request.EntityId, clan, Callback);
        Clans.DeclineUserJoinRequest(eve.EntityId, clan, Callback);
        AssertHeard("callback", "accepted", "callback", "declined");

        Succeed<UpdateClanDataResult>(done => Clans.UpdateClanDescription(clan, "<b>Hoot</b>", done));
        // The markup must come back unchanged, both as custom data under the key "Description" and
        // in the clan's info.
        Assert.Equal("<b>Hoot</b>", Succeed<GetClanDataResult>(done => Clans.GetClanCustomData(clan, "Description", done)).Value);
        var info = Succeed<GetClanInfoResult>(done => Clans.GetClanInfo(clan, done)).Info;
        // The two members are alice and bob; eve's declined request adds nobody.
        Assert.Equal((Profile.EntityID, 2, "<b>Hoot</b>"), (info.AdminID, info.MembersCount, info.Description));
        var members = Succeed<GetClanMembershipsResult>(done => Clans.GetClanMemberships(clan, done)).Profiles;
        Assert.Equal([(alice, true), (bob.PlayFabId, false)], members.Select(member => (member.ProfileId, member.IsAdmin)));
        var card = Succeed<NorvoGetProfileResult>(done => Profile.GetPlayerProfile(new(bob.PlayFabId, LoadClan: true), done));
        Assert.Equal((clan, "Owls"), (card.ClanData.ClanID, card.ClanData.ClanName));

        Clans.RemoveClanMember(bob.EntityId, clan, Callback);
        Clans.ExistInClan(bob.EntityId, result => Note($"{result.ExistInClan}"));
        Clans.RemoveClan(clan, "Owls", Callback);
        // Removing a member gives just the callback, with none of the noted events, while removing
        // the clan also raises its event.
        AssertHeard("callback", "False", "callback", "removed");
        Assert.Empty(Succeed<GetClanListResult>(Clans.GetClanList).Clans);
    }

    [Fact]
    public void APlayerFindsClansAnswersInvitationsAndLeaves()
    {
        var (bob, eve) = (Meet("bob"), Meet("eve"));
        SignIn();
        NoteEvents();
        var (owls, bats) = (FoundAndInvite(bob, "Owls"), FoundAndInvite(eve, "Bats"));

        // The list comes back by name, although Owls was founded first.
        Assert.Equal(["Bats", "Owls"], Succeed<GetClanListResult>(Clans.GetClanList).Clans.Values);
        // The search ignores case, and a name that no clan has is refused rather than answered
        // with an empty list.
        Assert.Equal([owls], Succeed<GetClanListResult>(done => Clans.SearchClanByName("owls", done)).Clans.Keys);
        Refused<GetClanListResult>(done => Clans.SearchClanByName("Larks", done));
        Succeed<JoinClanResult>(done => Clans.JoinClanRequest(bats, done));
        var invitations = Succeed<GetUserInvatitaionsResult>(Clans.GetUserInvitations).Invites;
        // Asking to join Bats neither uses up its invitation nor adds another; the list keeps the
        // order in which the invitations were sent.
        Assert.Equal([owls, bats], invitations.Select(invitation => invitation.ClanID));
        Assert.Equal(ServerTime.GetUtcNow().AddDays(7), invitations[0].Expires);

        Clans.DeclineClanInvite(bats, Callback);
        // The invitation has just been declined, so accepting it fails: "failed" is noted and no
        // join event follows.
        Clans.AcceptClanInvitatiion(bats, Callback);
        Clans.AcceptClanInvitatiion(owls, Callback);
        Clans.ExistInClan(result => Note(result.ClanName!));
        Clans.LeaveClan(owls, Callback);
        // Declining an invitation raises its event before the callback; joining and leaving do it
        // the other way round.
        AssertHeard("invitation declined", "callback", "failed", "callback", "joined", "Owls", "callback", "left");
    }

    /// <summary>
    /// The invitation goes to the current Profile, so the player must have signed in before this is
    /// called.
    /// </summary>
    private string FoundAndInvite(AuthenticationContext admin, string name)
    {
        var clan = (string)RunAs(admin, "CreateClan", new { Name = name })!;
        CallAs(admin, "InviteToGroup", new { Group = new { Id = clan }, Entity = Profile.EntityKey });
        return clan;
    }

    /// <summary>
    /// Being generic, it fits the callback of any clan call, and it tells a failure from a success
    /// in the record.
    /// </summary>
    private void Callback<TResult>(TResult result) where TResult : IResult => Note(result.IsSuccess ? "callback" : "failed");

    private void NoteEvents()
    {
        Clans.OnCreateClan += _ => Note("created");
        Clans.OnJoinClan += _ => Note("joined");
        Clans.OnLeaveClan += _ => Note("left");
        Clans.OnRemoveClan += _ => Note("removed");
        Clans.OnUserAccepted += _ => Note("accepted");
        Clans.OnUserDeclined += _ => Note("declined");
        Clans.OnUserDeclineClanInvation += _ => Note("invitation declined");
    }
}
