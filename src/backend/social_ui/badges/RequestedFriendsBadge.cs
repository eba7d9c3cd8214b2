/*
 * Shows the number that the base class reads, and logs each polling step.
 */
namespace Norvo.UI;

/// <summary>Counts the incoming friend requests.</summary>
public sealed class RequestedFriendsBadge : FriendRequestsBadge
{
    protected override void ShowRequests(int count) => UpdateCount(count);

    protected override void OnUpdateInterval()
    {
        Log.Info(nameof(OnUpdateInterval));
        // The base call does the reading; without it polling would only log.
        base.OnUpdateInterval();
    }
}
