/*
 * Checks the rules of clans by letting the wrong players try what the right ones may do. Found
 * creates a clan and returns its id, Admit brings in a member, and OnGroup and OnClan send a named
 * request about a clan and a player. Open offers are set up before the attempts, so that a refusal
 * comes from the caller's rights and not from a missing offer. Race sends the same request many
 * times at once and counts the successes.
 */
using static Spinhold.Server.Tests.SocialRequests;

namespace Spinhold.Server.Tests;

public class ClanTests : ServerTest
{
    [Fact]
    public async Task Only_the_admin_runs_the_clan_and_never_leaves_it()
    {
        var (admin, member, applicant, invited) = (await NewPlayer(), await NewPlayer(), await NewPlayer(), await NewPlayer());
        var clan = await admin.Found("Owls");
        await admin.Admit(clan, member);
        (await applicant.OnGroup("ApplyToGroup", clan, applicant)).Success();
        (await admin.OnGroup("InviteToGroup", clan, invited)).Success();
        var description = new[] { new { ObjectName = "Description", DataObject = "Ours now" } };

        // An ordinary member and a stranger are refused the same things, so membership alone gives
        // no right to run the clan.
        foreach (var usurper in new[] { member, await NewPlayer() })
        {
            Reply[] replies =
            [
                await usurper.OnGroup("InviteToGroup", clan, applicant),
                await usurper.OnGroup("AcceptGroupApplication", clan, applicant),
                await usurper.OnClan("AcceptGroupApplication", clan, applicant),
                await usurper.OnGroup("RemoveGroupApplication", clan, applicant),
                await usurper.OnGroup("RemoveGroupInvitation", clan, invited),
                await usurper.OnGroup("RemoveMembers", clan, admin),
                await usurper.TryCall("SetObjects", new { Entity = Group(clan), Objects = description }),
                await usurper.OnClan("RemoveClan", clan, usurper),
            ];
            Assert.All(replies, reply => Assert.Equal("NotAuthorized", reply.Error));
        }

        // The admin does have the right to remove members, so removing himself is answered with
        // InvalidParams and not with NotAuthorized.
        Assert.Equal("InvalidParams", (await admin.OnGroup("RemoveMembers", clan, admin)).Error);
        // Members may read the applications, but an invitation that is not yet accepted does not
        // open them.
        Assert.Null((await member.OnClan("GetClanAppications", clan, member)).Error);
        Assert.Equal("NotAuthorized", (await invited.OnClan("GetClanAppications", clan, invited)).Error);
    }

    [Fact]
    public async Task Joining_needs_an_open_offer_and_the_consent_of_both_sides()
    {
        var (admin, applicant, invited) = (await NewPlayer(), await NewPlayer(), await Stranger.SignIn("invited"));
        var clan = await admin.Found("Owls");
        (await applicant.OnGroup("ApplyToGroup", clan, applicant)).Success();
        (await admin.OnGroup("InviteToGroup", clan, invited)).Success();

        // An offer counts for one direction: an applicant cannot accept as if invited, nor approve
        // himself, and the admin cannot accept, apply or look up offers for the invited player.
        List<Reply> replies =
        [
            await applicant.OnClan("AcceptClanInvite", clan, applicant),
            await applicant.OnClan("AcceptGroupApplication", clan, applicant),
            await admin.OnClan("AcceptGroupApplication", clan, invited),
            await admin.OnClan("AcceptClanInvite", clan, invited),
            await admin.OnGroup("ApplyToGroup", clan, invited),
            await admin.OnGroup("ListMembershipOpportunities", clan, invited),
        ];
        // After seven days the invitation has lapsed. The player signs in again first, so that the
        // refusal concerns the offer and not an old session.
        Time.Advance(TimeSpan.FromDays(7));
        invited = await Stranger.SignIn("invited");
        replies.Add(await invited.OnClan("AcceptClanInvite", clan, invited));

        Assert.All(replies, reply => Assert.Equal("NotAuthorized", reply.Error));
    }

    [Fact]
    public async Task Races_break_neither_one_clan_a_player_nor_unique_names_nor_the_size_limit()
    {
        // The file has to be there before the restart that makes the server use this folder.
        File.WriteAllText(Path.Combine(DataFolder, "clans.json"), """{ "MaxMembers": 2, "OfferDays": 1 }""");
        await Restart(options => options with { TitleFolder = DataFolder });
        var (ann, bob, eve, dan) = (await NewPlayer(), await NewPlayer(), await NewPlayer(), await NewPlayer());
        string[] clans = [await ann.Found("Owls"), await bob.Found("Bats")];
        // Spaces around a name and its case do not make it a new one: " OWLS " is Owls. Larks
        // below is free, so Ann is refused because she has a clan already.
        Assert.Equal("GroupNameNotAvailable", (await eve.TryRun("CreateClan", new { Name = " OWLS " })).Error);
        Assert.Equal("EntityIsAlreadyMember", (await ann.TryRun("CreateClan", new { Name = "Larks" })).Error);
        foreach (var player in new[] { eve, dan })
        {
            (await ann.OnGroup("InviteToGroup", clans[0], player)).Success();
            (await bob.OnGroup("InviteToGroup", clans[1], player)).Success();
        }

        // Each call picks one of the two clans by chance, so acceptances for both compete, and one
        // of them may win.
        Assert.Equal(1, await Race(() => eve.OnClan("AcceptClanInvite", clans[Random.Shared.Next(2)], eve)));

        // With its founder and Eve the clan has reached MaxMembers, 2, so Dan's valid invitation
        // no longer helps him.
        var joined = (await dan.Run("GetUserClan", new { EntityID = eve.EntityId })).Text("ClanID")!;
        Assert.Equal("InvalidParams", (await dan.OnClan("AcceptClanInvite", joined, dan)).Error);
        Assert.Equal(2, (await dan.Read("norvoclans")).Rows().Count);
    }

    [Fact]
    public async Task Members_score_for_their_own_clan_which_is_placed_even_below_the_listed_rows()
    {
        var (ann, bob) = (await NewPlayer(), await NewPlayer());
        var (owls, bats) = (await ann.Found("Owls"), await bob.Found("Bats"));
        // Race makes 20 calls, and all count: 20 * 5 gives the 100 read below, so no addition is
        // lost to another.
        Assert.Equal(20, await Race(() => Add(bob, bats, 5)));
        Assert.Equal("NotAuthorized", (await Add(ann, bats, -100)).Error);
        // 100 + int.MaxValue does not fit an int; the call is refused and the 100 stays.
        Assert.Equal("InvalidParams", (await Add(bob, bats, int.MaxValue)).Error);

        var board = await ann.Run("GetClanLeaders", new { statisticName = "NorvoClanRating", maxCount = 1 });
        var top = Assert.Single(board.List("Leaderboards"));
        Assert.Equal(("Bats", 100, owls), (top.Text("ClanName"), top.Number("StatValue"), top.Text("CurrentClanId")));
        // The list ends after one row, but the caller's clan is still placed. Positions count from
        // 0 here, so 1 is second place.
        Assert.Equal((owls, 1), (board.Text("ProfileResult.ClanId"), board.Number("ProfileResult.Position")));

        static Task<Reply> Add(Visitor player, string clanID, int value) =>
            player.TryRun("AddClanStatisticPoint", new { clanID, statisticName = "NorvoClanRating", value });
    }
}
