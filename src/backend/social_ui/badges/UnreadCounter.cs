namespace Norvo.UI;

/// <summary>Reports the number of unread private messages when it starts, and again whenever a dialog has been read.</summary>
internal sealed class UnreadCounter(Action<int> report)
{
    private readonly INorvoChat chat = NorvoModule.Get<NorvoChat>();

    public void Start()
    {
        Read();
        chat.OnUnreadMessageClear += OnUnreadMessageClear;
    }

    public void Stop() => chat.OnUnreadMessageClear -= OnUnreadMessageClear;

    private void OnUnreadMessageClear(string userID) => Read();

    private void Read() => chat.GetUserDialogList(result =>
    {
        if (result.IsSuccess) report(result.Dialogs.Sum(dialog => dialog.Unread));
    });
}
