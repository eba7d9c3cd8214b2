/*
 * Plays one story of requests, refusals and acceptances among three players on a real server. Do
 * names the other player by id, and Tags reduces a player's own friend list to one string, so that
 * a single comparison covers both the entries and their state. The steps build on one another, so
 * each assertion depends on the calls before it.
 */
namespace Spinhold.Server.Tests;

public class FriendTests : ServerTest
{
    private static Task<Reply> Do(Visitor player, string function, Visitor other) =>
        player.TryRun(function, new { friendID = other.Id });

    /// <summary>
    /// An entry without a first tag reads "waiting"; an empty list gives "".
    /// </summary>
    private static async Task<string> Tags(Visitor player) =>
        string.Join(' ', (await player.Run("GetFriendsList")).List("Friends").Select(entry => entry.Text("Tags.0") ?? "waiting"));

    [Fact]
    public async Task Only_the_one_who_was_asked_can_accept()
    {
        var (ann, bob, eve) = (await NewPlayer(), await NewPlayer(), await NewPlayer());
        Assert.Equal("InvalidParams", (await Do(ann, "SendFriendRequest", ann)).Error);
        (await Do(ann, "SendFriendRequest", bob)).Success();
        (await Do(ann, "SendFriendRequest", bob)).Success();

        Assert.Equal("NotAuthorized", (await Do(ann, "AcceptFriend", bob)).Error);
        Assert.Equal("NotAuthorized", (await Do(eve, "AcceptFriend", ann)).Error);
        // The repeated request succeeded but added no second entry.
        Assert.Equal(("waiting", "Request"), (await Tags(ann), await Tags(bob)));

        (await Do(eve, "ForceAddFriend", bob)).Success();
        (await Do(bob, "SendFriendRequest", ann)).Success();
        // Bob's request answers Ann's and so accepts it, while Eve's forced friendship still reads
        // as a request on Bob's side.
        Assert.Equal(("Accept", "Accept Request", "Accept"), (await Tags(ann), await Tags(bob), await Tags(eve)));

        var board = await bob.Run("GetFriendsLeaderboard", new { statisticName = "PlayerExp" });
        Assert.Equal(new[] { ann.Id, bob.Id }.Order(), board.List("Leaderboards").Select(row => row.Text("PlayFabId")).Order());

        (await Do(bob, "RemoveFriend", eve)).Success();
        // Removal by one side clears both lists.
        Assert.Equal(("Accept", ""), (await Tags(bob), await Tags(eve)));
    }
}
