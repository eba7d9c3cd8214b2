/*
 * Takes clans through their whole life with several games on one server, each game playing one
 * person. The players act in turn, and each step relies on the membership that earlier ones left
 * behind: someone must found a clan before another can ask to join or be invited. Found, Invite
 * and AddClanPoints wrap the longer click paths and confirm the outcome themselves. Buttons a
 * player has no right to are checked as hidden.
 */
namespace Spinhold.Journeys;

public sealed class ClanJourneys : SocialJourney
{
    /// <summary>
    /// Has to match the text on screen letter for letter, spelling included.
    /// </summary>
    private const string RequestSent = "Request sent to clan. Waiting fro accept";

    [Fact]
    public void A_clan_is_founded_filled_emptied_and_removed()
    {
        var (ann, bob, cid) = (Player("Ann"), Player("Bob"), Player("Cid"));
        Greet(cid);
        Found(ann, "Owls");
        ann.Shows("Owls", "<b>We</b> spin");
        Hides(ann, "LeaveClan");

        bob.Do("click ShowClan", "click ShowFind", "see Owls", "type SearchInput Larks", "key Enter", "see No clan was found");
        bob.Do("type SearchInput Owls", "click OnSearch", "click Owls/JoinClan");
        bob.Confirm(RequestSent);
        Return(ann);
        // The badge counts the one open request, Bob's; accepting it must clear both the row and
        // the badge.
        ann.Do("point ShowClan/Badge/1", "click ShowClan", "click Requests", "click Bob/OnAccept", "gone Bob", "key Escape");
        Hides(ann, "ShowClan/Badge");

        Return(bob);
        OpenCard(bob, "Cid");
        // Bob is a member by now but not the admin, so he cannot invite, and Cid has no clan yet
        // to show.
        Hides(bob, "InviteToClan", "ShowClanInfo");
        Invite(ann, "Cid");
        Return(cid);
        cid.Do("point ShowClan/Badge/1", "click ShowClan", "click Invitations", "click Owls/OnAccept");
        cid.Confirm("You have successfully join the clan");
        cid.Shows("Your clan", "Owls", "3");

        Return(bob);
        bob.Do("click ShowClan", "click Clan chat");
        Say(bob, "Hoot!");
        cid.Do("click Clan chat", "see Hoot!", "click Members", "see Ann", "see Admin");
        Hides(cid, "OnRemove");

        // Three members give two remove buttons, for Bob and Cid: the second exists, the third
        // does not, so Ann has none for herself.
        ann.Do("click ShowClan", "click Members", "point OnRemove#2");
        Hides(ann, "OnRemove#3");
        ann.Do("click Bob/OnRemove", "see remove this member?", "click OnYes", "gone Bob");
        bob.Do("key Escape", "click ShowClan", "see Stronger together!");

        cid.Do("click General");
        Hides(cid, "RemoveClan");
        // Answering no first must leave Cid in the clan, or the second click on LeaveClan would
        // find no button.
        cid.Do("click LeaveClan", "click OnNo", "click LeaveClan", "click OnYes");
        cid.Confirm("You have successfully leave the clan");
        cid.Do("click ShowClan", "see No clan has invited you");

        ann.Do("click General", "click RemoveClan", "click OnYes");
        ann.Confirm("You have successfully deleted the clan");
        ann.Do("click ShowClan", "click Search", "see No clan was found");
    }

    [Fact]
    public void Offers_are_declined_a_taken_name_is_refused_and_points_rank_the_clans()
    {
        var (ann, bob) = (Player("Ann"), Player("Bob"));
        Greet(ann, bob);
        Found(ann, "Owls");
        Return(ann);

        OpenCard(bob, "Ann");
        bob.Do("click ShowClanInfo", "see <b>We</b> spin", "click SendInviteRequest");
        bob.Confirm(RequestSent);
        Hides(bob, "SendInviteRequest");
        ann.Do("click ShowClan", "click Requests", "click Bob/OnDecline", "see Nobody asks to join", "key Escape");
        Invite(ann, "Bob");
        Return(bob);
        bob.Do("click ShowClan", "click Invitations", "click Owls/OnDecline", "see No clan has invited you");
        Hides(bob, "Invitations/Badge");

        // The name differs from Owls only in case. This first attempt also lacks a description, so
        // its refusal alone does not prove that the name is taken; the second attempt fills the
        // description and leaves the name as the only ground.
        bob.Do("click General", "click ShowCreateClan", "type NameInput owls", "click CreateClan");
        bob.Confirm("Invalid inputs");
        bob.Do("type DescriptionInput Us too", "click CreateClan");
        bob.Confirm("Invalid inputs");
        bob.Do("click ReturnBack", "key Escape");
        Found(bob, "Larks");

        // Owls is founded first and gets its points first, so only ranking by points puts Larks,
        // with 345, above Owls, with 70.
        AddClanPoints(ann, 70);
        AddClanPoints(bob, 345);
        ann.Do("click ShowLeaderboards", "click Clans", "see Larks");
        Assert.Equal(["Larks", "345", "Owls", "70"], ann.Texts().Where(text => text is "Larks" or "345" or "Owls" or "70"));
        ann.Do("click Larks/ClickAvatar", "see Founded");
        // Ann belongs to a clan already, so the card of another one offers her no request.
        Hides(ann, "SendInviteRequest");
    }

    private static void Found(Driver admin, string name)
    {
        admin.Do("click ShowClan", "click ShowCreateClan", $"type NameInput {name}", "type DescriptionInput <b>We</b> spin");
        admin.Do("key Enter");
        admin.Confirm("Congratulations! you have successfully created a clan");
    }

    /// <summary>
    /// Needs an admin whose clan exists. The button must vanish once the invitation is out.
    /// </summary>
    private static void Invite(Driver admin, string name)
    {
        OpenCard(admin, name);
        admin.Do("click InviteToClan");
        Hides(admin, "InviteToClan");
        Return(admin);
    }

    /// <summary>
    /// Goes by way of the menu's demo panel and ends in the lobby, where the callers carry on.
    /// </summary>
    private static void AddClanPoints(Driver member, int points)
    {
        Return(member);
        member.EnterMenu();
        member.Do("click ToggleDemoPanel", $"type LeaderboardInput {points}", "click AddClanLeaderboardPoint");
        member.Confirm("You are successful add clan points");
        member.Do("click BackToLobby", "scene Lobby");
    }
}
