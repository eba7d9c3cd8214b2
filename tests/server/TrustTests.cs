/*
 * Checks what one signed-in player can do to, or learn about, another. A thief with a valid
 * session names the victim in the request or uses the victim's item ids, and the replies are
 * gathered first and then checked for one common error. The last test shows the other side: what a
 * stranger may see of a profile, compared with what its owner gets from the same request.
 */
namespace Spinhold.Server.Tests;

public class TrustTests : ServerTest
{
    [Fact]
    public async Task A_request_in_another_players_name_is_refused()
    {
        var (victim, thief) = (await NewPlayer(), await NewPlayer());
        // The ticket is the thief's own and valid, but the id beside it is the victim's, so the
        // context contradicts itself.
        var context = $$"""{"ClientSessionTicket":"{{thief.Ticket}}","PlayFabId":"{{victim.Id}}"}""";

        // The victim is named through a different field or level in many of these: a function
        // argument, the call's own body, the entity, or the context. Reading another's profile by
        // ProfileID is allowed, as the last test shows, so in that case the context alone causes
        // the refusal.
        Reply[] replies =
        [
            await thief.TryRun("GrandRegistrationPrize", new { playerID = victim.Id }),
            await thief.TryRun("SpinRoulette", new { ProfileID = victim.Id }),
            await thief.TryRun("ResetPlayerStatistics", new { ProfileID = victim.Id }),
            await thief.TryRun("UpdateStatisticPoint", new { profileID = victim.Id, statisticName = "PlayerExp", value = 5 }),
            await thief.TryRun("GetFriendsLeaderboard", new { profileID = victim.Id, statisticName = "PlayerExp" }),
            await thief.TryRun("GetClanLeaders", new { viewerEntityID = victim.EntityId, statisticName = "NorvoClanRating" }),
            await thief.TryRun("GetPlayerProfile", new { ProfileID = victim.Id, AuthContext = context }),
            await thief.TryCall("GetUserInventory", new { PlayFabId = victim.Id }),
            await thief.TryRun("SpinRoulette", new { entityId = victim.EntityId }),
            await thief.TryCall("ExecuteFunction", new { FunctionName = "SpinRoulette", Entity = new { Id = victim.EntityId } }),
        ];

        Assert.All(replies, reply => Assert.Equal("NotAuthorized", reply.Error));
    }

    [Fact]
    public async Task Another_players_items_are_out_of_reach()
    {
        var (victim, thief) = (await NewPlayer(), await NewPlayer());
        var (potion, box) = (await victim.Grant("potion_health"), await victim.Grant("box_wooden"));
        // Kept as text, so that any change to the victim's items shows, such as a use consumed
        // before the refusal.
        var before = (await victim.Call("GetUserInventory")).ToJsonString();

        Reply[] replies =
        [
            await thief.TryCall("ConsumeItem", new { ItemInstanceId = potion, ConsumeCount = 1 }),
            await thief.TryCall("UnlockContainerInstance", new { ContainerItemInstanceId = box }),
            await thief.TryRun("UpdateInvertoryItemData", new { item = potion, dataKey = "IsEqviped", dataValue = "True" }),
            await thief.TryRun("RemoveInvertoryItem", new { item = box }),
        ];

        Assert.All(replies, reply => Assert.Equal("ItemNotOwned", reply.Error));
        Assert.Equal(before, (await victim.Call("GetUserInventory")).ToJsonString());
    }

    [Fact]
    public async Task Others_see_the_public_profile_but_neither_mail_address_nor_private_data()
    {
        var ann = await Stranger.SignIn("RegisterPlayFabUser", new { Email = "ann@example.org", Password = "open sesame" });
        // Quotes and brackets must come back unchanged, not break a statement or be stripped.
        await ann.Call("UpdateUserTitleDisplayName", new { DisplayName = "Ann'); --" });
        await ann.Call("UpdateAvatarUrl", new { ImageUrl = "https://example.org/ann.png" });
        await ann.Call("UpdateUserData", new { Data = new { Data = "village", Other = "x" }, Permission = "Public" });
        // No Permission is given here, and the entry turns out to be private.
        await ann.Call("UpdateUserData", new { Data = new { Diary = "secret" } });
        await ann.Run("AddPlayerExperience", new { expValue = 120 });
        var bob = await NewPlayer();

        var profile = await bob.Run("GetPlayerProfile", new { ProfileID = ann.Id, LoadLevel = true, LoadEntity = true });
        Assert.Equal(("Ann'); --", "https://example.org/ann.png"), (profile.Text("DisplayName"), profile.Text("AvatarUrl")));
        Assert.Equal((2, ann.EntityId), (profile.Number("LevelData.CurrentLevel"), profile.Text("EntityID")));

        // Bob gets only Data: Diary is private, Missing does not exist, and Other is public but
        // was not asked for. Ann receives her Diary through the same request.
        var request = new { PlayFabId = ann.Id, Keys = new[] { "Data", "Diary", "Missing" } };
        Assert.Equal(["Data"], (await bob.Call("GetUserData", request))["Data"]!.AsObject().Select(pair => pair.Key));
        Assert.Equal("secret", (await ann.Call("GetUserData", request)).Text("Data.Diary.Value"));
        Assert.DoesNotContain("ann@", (await bob.Call("GetAccountInfo", request)).ToJsonString());
        Assert.Contains("ann@", (await ann.Call("GetAccountInfo", request)).ToJsonString());
    }
}
