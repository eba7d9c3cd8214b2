/*
 * Sets up the friends table and exposes the friend functions. Each hands its request to Friends,
 * which holds the rules, and the leaderboard is narrowed to the ids that Friends supplies.
 */
namespace Spinhold.Server;

internal static class FriendsFeature
{
    private sealed record Request(string FriendID);

    public static void Register(ServerSetup server)
    {
        // One row is one player's view of another, so a friendship takes two. The table keeps its
        // rowid because Friends sorts a list by it, and Friends' upserts rely on the primary key
        // for their conflicts.
        server.Schema.Add("friends", """
            CREATE TABLE friends (
                player_id TEXT NOT NULL REFERENCES players,
                friend_id TEXT NOT NULL REFERENCES players CHECK (friend_id <> player_id),
                tag TEXT CHECK (tag IN ('Accept', 'Request')),
                PRIMARY KEY (player_id, friend_id)
            ) STRICT;
            """);
        server.Functions.Read("GetFriendsList", Friends.List);
        server.Functions.Write<Request>("SendFriendRequest", (call, request) => Friends.Ask(call, request.FriendID));
        server.Functions.Write<Request>("AcceptFriend", (call, request) => Friends.Accept(call, request.FriendID));
        server.Functions.Write<Request>("ForceAddFriend", (call, request) => Friends.Force(call, request.FriendID));
        server.Functions.Write<Request>("RemoveFriend", (call, request) => Friends.Remove(call, request.FriendID));
        // IdsOf yields only entries tagged "Accept", so unanswered requests in either direction
        // stay off the board.
        server.Functions.Read<BoardRequest>("GetFriendsLeaderboard", (call, request) =>
            Leaderboard.Among(call, request, Friends.IdsOf(call)));
    }
}
