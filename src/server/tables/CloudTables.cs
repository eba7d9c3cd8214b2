namespace Spinhold.Server;

/// <summary>What a cloud table's name stands for. The name is only ever data: no SQL table is named after it.</summary>
internal static class CloudTables
{
    private const string ClanDirectory = "norvoclans";
    private const string DialogsPrefix = "chatlist";
    private const string ChatPrefix = "chat";

    /// <summary>The tables that the caller may read.</summary>
    public static List<string> Names(Call call) =>
        [ClanDirectory, DialogsPrefix + call.PlayerId, .. Chat.AllOf(call).Select(id => ChatPrefix + id)];

    /// <summary>The newest rows, or only the one with the given key.</summary>
    public static List<object> Read(Call call, string table, int count, string? key)
    {
        if (table == ClanDirectory)
            return (key is null ? Clans.Newest(call, count) : Clans.Named(call, key)).ConvertAll(Row);
        if (table == DialogsPrefix + call.PlayerId)
            return [.. Dialogs.Newest(call).Where(dialog => key is null || dialog.OtherId == key).Take(count).Select(Row)];

        var chat = ChatOf(call, table);
        return (key is null ? Messages.Newest(call, chat, count) : Messages.WithKey(call, chat, key)).ConvertAll(Row);
    }

    /// <summary>Refuses any other table: only chats are written to directly.</summary>
    public static Chat ChatOf(Call call, string table) =>
        table.StartsWith(ChatPrefix, StringComparison.Ordinal) && !table.StartsWith(DialogsPrefix, StringComparison.Ordinal)
            ? Chat.Open(call, table[ChatPrefix.Length..])
            : throw new Refusal(ServiceErrorCode.NotAuthorized, "This table is not open to you.");

    private static object Row(Clan clan) =>
        new { PartitionKey = "", RowKey = clan.Name, Timestamp = Stamp(clan.CreatedAt), ClanID = clan.Id };

    private static object Row(StoredMessage message) =>
        new { PartitionKey = "", message.RowKey, Timestamp = Stamp(message.SentAt), message.RawData };

    private static object Row(Dialog dialog) => new
    {
        PartitionKey = "",
        RowKey = dialog.OtherId,
        Timestamp = Stamp(dialog.UpdatedAt),
        dialog.LastMessage,
        UnreadCount = $"{dialog.Unread}",
        UpdateTime = $"{new DateTimeOffset(dialog.UpdatedAt).ToUnixTimeMilliseconds()}",
        UserID = dialog.OtherId,
        UserName = dialog.DisplayName ?? "Unknown",
    };

    // Of fixed width, since clients sort these as text.
    private static string Stamp(DateTime time) => time.ToString("O");
}
