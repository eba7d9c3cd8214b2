/*
 * Reads the incoming requests when shown, after one is accepted or declined, and at each polling
 * step, and hands the number to ShowRequests of the derived badge. Handlers and polling last only
 * while the badge is enabled.
 */
namespace Norvo.UI;

/// <summary>A badge that follows the player's incoming friend requests, and may poll for them.</summary>
public abstract class FriendRequestsBadge : BaseBadge
{
    private IFriends Friends => field ??= NorvoModule.Get<NorvoFriends>();

    protected abstract void ShowRequests(int count);

    protected override void OnEnable()
    {
        ReadRequests();
        Friends.OnFriendAccepted += OnAnswered;
        Friends.OnFriendDeclined += OnAnswered;
        // Does nothing unless UpdateLogic is set to polling.
        StartUpdateInterval();
    }

    protected override void OnDisable()
    {
        Friends.OnFriendAccepted -= OnAnswered;
        Friends.OnFriendDeclined -= OnAnswered;
        StopUpdateInterval();
    }

    protected override void OnUpdateInterval() => ReadRequests();

    private void OnAnswered<TResult>(TResult result) => ReadRequests();

    private void ReadRequests() => Friends.GetRequestedFriends(result =>
    {
        if (result.IsSuccess) ShowRequests(result.Friends.Count);
    });
}
