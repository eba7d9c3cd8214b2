namespace Spinhold.Server;

/// <summary>
/// Each player's friend list. An entry tagged "Accept" is a friend, one tagged "Request" waits for this player's answer,
/// and one without a tag waits for the other's.
/// </summary>
internal static class Friends
{
    private const string Accepted = "Accept";
    private const string Requested = "Request";
    private const int MaxFriends = 200;

    private sealed record Entry(string FriendId, string? Tag, string? DisplayName, string? AvatarUrl);

    public static object List(Call call) => new
    {
        Friends = EntriesOf(call).ConvertAll(entry => new
        {
            FriendPlayFabId = entry.FriendId,
            Tags = entry.Tag is null ? null : new[] { entry.Tag },
            Profile = new { PlayerId = entry.FriendId, entry.DisplayName, entry.AvatarUrl },
        }),
    };

    public static IEnumerable<string> IdsOf(Call call) =>
        EntriesOf(call).Where(entry => entry.Tag == Accepted).Select(entry => entry.FriendId);

    /// <summary>Two players who ask each other become friends.</summary>
    public static void Ask(Call call, string otherId)
    {
        var entry = EntriesOf(call).Find(entry => entry.FriendId == otherId);
        Require.That(entry?.Tag != Accepted, "You are friends already.");
        Approach(call, otherId, ownTag: null);
    }

    /// <summary>Only the caller's own list gains a friend: the other player is asked, and may still decline.</summary>
    public static void Force(Call call, string otherId) => Approach(call, otherId, Accepted);

    public static void Accept(Call call, string otherId)
    {
        if (!HasAsked(call, otherId))
            throw new Refusal(ServiceErrorCode.NotAuthorized, "This player has not asked to be your friend.");
        RequireRoom(call, otherId);
        call.Execute("""
            UPDATE friends SET tag = @Accepted
            WHERE (player_id, friend_id) IN (VALUES (@PlayerId, @otherId), (@otherId, @PlayerId))
            """, new { call.PlayerId, otherId, Accepted });
    }

    /// <summary>Ends a friendship, or declines or withdraws a request.</summary>
    public static void Remove(Call call, string otherId) => call.Execute(
        "DELETE FROM friends WHERE (player_id, friend_id) IN (VALUES (@PlayerId, @otherId), (@otherId, @PlayerId))",
        new { call.PlayerId, otherId });

    private static void Approach(Call call, string otherId, string? ownTag)
    {
        Require.That(Players.Get(call, otherId).Id != call.PlayerId, "You can't be your own friend.");
        if (HasAsked(call, otherId))
        {
            Accept(call, otherId);
            return;
        }

        RequireRoom(call, otherId);
        call.Execute("""
            INSERT INTO friends (player_id, friend_id, tag) VALUES (@PlayerId, @otherId, @ownTag)
            ON CONFLICT DO UPDATE SET tag = @ownTag;
            INSERT INTO friends (player_id, friend_id, tag) VALUES (@otherId, @PlayerId, @Requested) ON CONFLICT DO NOTHING
            """, new { call.PlayerId, otherId, ownTag, Requested });
    }

    private static bool HasAsked(Call call, string otherId) =>
        EntriesOf(call).Exists(entry => entry.FriendId == otherId && entry.Tag == Requested);

    // Incoming requests take no room, or strangers could fill a player's list.
    private static void RequireRoom(Call call, string otherId) => Require.That(
        EntriesOf(call).Count(entry => entry.Tag != Requested && entry.FriendId != otherId) < MaxFriends,
        "Your friend list is full.");

    private static List<Entry> EntriesOf(Call call) => call.Query<Entry>("""
        SELECT friend_id, tag, display_name, avatar_url FROM friends JOIN players ON id = friend_id
        WHERE player_id = @PlayerId ORDER BY friends.rowid
        """, new { call.PlayerId });
}
