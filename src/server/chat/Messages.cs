namespace Spinhold.Server;

/// <param name="RawData">The message as JSON text.</param>
internal sealed record StoredMessage(string RowKey, DateTime SentAt, string RawData);

/// <summary>The messages of the chats. A player writes, changes and deletes only in their own name.</summary>
internal static class Messages
{
    /// <summary>Well above what the game sends, so that its own limit can be raised without a new server.</summary>
    public const int MaxLength = 1000;

    private const string Select = "SELECT row_key, sent_at, raw_data FROM messages WHERE chat_id = @Id";

    private sealed record Message(
        string? ID = null, string Body = "", string? SenderID = null, string? SenderName = null, string? TimeStamp = null);

    public static List<StoredMessage> Newest(Call call, Chat chat, int count) =>
        call.Query<StoredMessage>($"{Select} ORDER BY sent_at DESC LIMIT @count", new { chat.Id, count });

    public static List<StoredMessage> WithKey(Call call, Chat chat, string key) =>
        call.Query<StoredMessage>($"{Select} AND row_key = @key", new { chat.Id, key });

    /// <summary>Each message is stamped later than the one before it, even when the clock stands still or is set back.</summary>
    public static void Add(Call call, Chat chat, string key, string rawData)
    {
        Require.That(WithKey(call, chat, key) is [], "This message has been sent already.");
        call.Execute("""
            INSERT INTO messages (chat_id, sent_at, row_key, sender_id, raw_data)
            VALUES (
                @Id, max(@Now, coalesce((SELECT max(sent_at) FROM messages WHERE chat_id = @Id) + 1, 0)), @key, @PlayerId, @data)
            """, new { chat.Id, call.Now, key, call.PlayerId, data = Checked(call, key, rawData) });
    }

    public static void Change(Call call, Chat chat, string key, string rawData) => RequireOwn(call.Execute(
        "UPDATE messages SET raw_data = @data WHERE chat_id = @Id AND row_key = @key AND sender_id = @PlayerId",
        new { chat.Id, key, call.PlayerId, data = Checked(call, key, rawData) }));

    public static void Delete(Call call, Chat chat, string key) => RequireOwn(call.Execute(
        "DELETE FROM messages WHERE chat_id = @Id AND row_key = @key AND sender_id = @PlayerId",
        new { chat.Id, key, call.PlayerId }));

    // Written anew from what was checked: a reader must not find a second sender under a key that was passed over here.
    private static string Checked(Call call, string key, string rawData)
    {
        var message = Wire.ReadText<Message>(rawData) ?? throw Refusal.Invalid("The message is empty.");
        if (message.SenderID != call.PlayerId)
            throw new Refusal(ServiceErrorCode.NotAuthorized, "You can only send messages in your own name.");
        return Wire.ToText(new Message(
            Require.Line(key, "A message's key"), Require.Text(message.Body, "A message", MaxLength), call.PlayerId,
            Require.Line(message.SenderName ?? "", "A name", min: 0), TimeStamp: ""));
    }

    private static void RequireOwn(int rowsChanged)
    {
        if (rowsChanged == 0)
            throw new Refusal(ServiceErrorCode.NotAuthorized, "You have written no such message.");
    }
}
