/*
 * Joins two sources that answer separately: the inherited request reader and an UnreadCounter.
 * Both start and stop with the badge.
 */
namespace Norvo.UI;

/// <summary>Counts the incoming friend requests and the unread private messages together.</summary>
public sealed class FriendsBadge : FriendRequestsBadge
{
    /// <summary>
    /// Each source's last number is kept, so that an answer from one does not erase the other: 2
    /// requests and then 3 messages show 2, then 5.
    /// </summary>
    private int FriendsCount;
    private int MessageCount;

    private UnreadCounter Unread => field ??= new(ShowMessages);

    protected override void OnEnable()
    {
        base.OnEnable();
        Unread.Start();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Unread.Stop();
    }

    protected override void ShowRequests(int count)
    {
        FriendsCount = count;
        UpdateCount(FriendsCount + MessageCount);
    }

    private void ShowMessages(int count)
    {
        MessageCount = count;
        UpdateCount(FriendsCount + MessageCount);
    }
}
