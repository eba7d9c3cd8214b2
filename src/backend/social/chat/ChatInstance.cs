/*
 * Follows one chat stored as table rows: it reads the history, sends messages and polls for new
 * ones. GetMessages fills CacheMessages, and each poll compares the fetched rows with that cache
 * by ID, so polls find nothing before the history is read. PollingLoop drives Poll, which passes
 * unseen messages to Report, and Report caches each one before telling the listeners. Adding a
 * listener starts the loop if it is idle, and removing the last one stops it.
 */
using Norvo.Playfab;
using Norvo.Scriptable;
using static Norvo.NorvoConstants;

namespace Norvo;

/// <inheritdoc cref="IChat"/>
public sealed class ChatInstance : IChat
{
    private const int NewMessageCompareCount = ChatCompareCount;
    private const int CompareWait = ChatCompareWait;

    private readonly IFabAzure FabAzure = FabExecuter.Get<FabAzure>();
    private readonly IFabChat FabChat = FabExecuter.Get<FabChat>();
    private readonly IProfile Profile = NorvoModule.Get<NorvoProfile>();
    private readonly ChatConfig ChatConfig = NorvoScriptable.Get<ChatConfig>() ?? new();
    private readonly PollingLoop polling;
    private Action<MessageBody>? NewMessageAction;
    /// <summary>
    /// Null before the history is read and again after Dispose.
    /// </summary>
    private List<MessageBody>? CacheMessages;

    public ChatInstance(ChatRequest request)
    {
        (ChatID, ChatType, UsersIds, LoadMessagedAtStart) = request;
        polling = new PollingLoop(CompareWait, endTurn => Poll(NewMessageCompareCount, endTurn));
    }

    public string ChatID { get; }
    public int LoadMessagedAtStart { get; }
    public ChatType ChatType { get; }
    public string[]? UsersIds { get; }
    public bool CompareIsRunning => polling.IsRunning;

    private string Table => ChatTablePrefix + ChatID;

    public void AddOnNewMessageListener(Action<MessageBody> callback)
    {
        NewMessageAction += callback;
        if (!CompareIsRunning) StartNewMessageTask();
    }

    public void RemoveOnNewMessageListener(Action<MessageBody> callback)
    {
        NewMessageAction -= callback;
        if (NewMessageAction is null) StopNewMessageTask();
    }

    /// <summary>
    /// Changes the caller's message in place: a long body is cut and an empty sender name is filled
    /// in before the row is written.
    /// </summary>
    public void SendMessage(MessageBody message, Action<SendMessageResult>? callback = null)
    {
        message.CutTo(ChatConfig.MaxMessageLength);
        if (string.IsNullOrEmpty(message.SenderName)) message.SenderName = UnknownName;
        FabAzure.InsertDataToTable(new(Table, message.ID, "", PlainJson.Write(message), CreateTableIfNotExist: true),
            OnText(callback, _ =>
            {
                callback?.Invoke(new(true, default));
                // Just a private chat has a second player whose dialog list must change. The
                // callback has already run, so the outcome of this update goes to the log alone.
                if (ChatType == ChatType.PRIVATE) UpdateMessageList(message);
            }), OnError(callback));
    }

    public void GetMessages(Action<GetMessagesResult>? callback = null) =>
        FabAzure.GetDataFromTable(new(Table, LoadMessagedAtStart), OnReply(callback, (TableResult table) =>
        {
            CacheMessages = OldestFirst(table.value);
            // Hands out a copy of the list, so a caller who sorts or clears it does not disturb
            // the cache that polls rely on.
            callback?.Invoke(new(true, default, [.. CacheMessages]));
        }), OnLoggedError(callback));

    /// <summary>Has the message shown as unread in the other player's list of dialogs.</summary>
    public void UpdateMessageList(MessageBody message)
    {
        // The first id that is not the signed-in player's: with ["a", "b"] and player "b" it is
        // "a". It is null when UsersIds is null, as in a group chat.
        var receiver = UsersIds?.FirstOrDefault(id => id != Profile.PlayerID);
        FabChat.UpdateMessageList(new(Profile.PlayerID, receiver, PartitionKey: null, RowKey: receiver, message.Body), reply =>
        {
            if (reply.Error is { } error) Log.Error(error.Message);
            else Log.Info(reply.ResultText);
        }, error => Log.Error(error.ErrorMessage));
    }

    public void StartNewMessageTask() => polling.Start();

    public void StopNewMessageTask() => polling.Stop();

    /// <summary>The listeners stay subscribed, so a view can bind the stream again.</summary>
    public void Dispose()
    {
        // UnseenIn and Report both give up on a null cache, so a reply that arrives after this
        // reports nothing.
        CacheMessages = null;
        StopNewMessageTask();
    }

    // A row that holds no message is left out.
    private static List<MessageBody> OldestFirst(IEnumerable<TableValue> rows) =>
        [.. rows.OrderBy(row => row.Timestamp, StringComparer.Ordinal).Select(MessageOf).OfType<MessageBody>()];

    private static MessageBody? MessageOf(TableValue row)
    {
        var message = PlainJson.Read<MessageBody>(row.RawData);
        // The row's own key and timestamp win over the stored JSON, which was written before the
        // message had a timestamp.
        if (message is not null) (message.ID, message.TimeStamp) = (row.RowKey, row.Timestamp);
        return message;
    }

    /// <summary>
    /// Ends its turn once on each path; a second fetch takes that duty over. With a count of 10 and
    /// a history of 50, 10 unseen rows lead to a fetch of 50, while 7 are reported at once. The
    /// second fetch cannot lead to a third, as its count is no longer below the history's size.
    /// </summary>
    private void Poll(int count, Action endTurn) =>
        FabAzure.GetDataFromTable(new(Table, count), reply =>
        {
            var unseen = UnseenIn(reply);
            // When every row is new, more may lie behind them: after a burst, or a spell without a connection.
            if (unseen.Count == count && count < LoadMessagedAtStart && CompareIsRunning)
            {
                Poll(LoadMessagedAtStart, endTurn);
                return;
            }
            // Comes before the reports, so a listener that throws cannot leave the turn open.
            endTurn();
            unseen.ForEach(Report);
        }, _ => endTurn());

    private List<MessageBody> UnseenIn(ExecuteFunctionResult reply)
    {
        if (CacheMessages is not { } known || reply.Error is not null) return [];
        var newestFirst = BackendJson.Read<TableResult>(reply.ResultText)?.value ?? [];
        // Reverse matters for equal timestamps: the sort in OldestFirst is stable, so such rows
        // keep the oldest-first order they have here.
        return OldestFirst(newestFirst.Where(row => known.FindLastIndex(seen => seen.ID == row.RowKey) < 0).Reverse());
    }

    private void Report(MessageBody message)
    {
        // A listener may have disposed the stream over the message before.
        if (CacheMessages is null) return;
        // Cached before the listeners run, so that the next poll counts it as known.
        CacheMessages.Add(message);
        NewMessageAction?.Invoke(message);
    }
}
