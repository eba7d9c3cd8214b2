/*
 * Registers the functions that list, read, insert, change and delete rows of cloud tables. Reads
 * go through CloudTables, which serves the clan directory and the dialogs as well as chats. The
 * three writing functions first turn the table name into a chat with ChatOf, which refuses other
 * tables, and then leave the row to Messages.
 */
namespace Spinhold.Server;

/// <summary>The functions on cloud tables. A table has a single partition, whose key is empty.</summary>
internal static class TablesFeature
{
    private const int MaxRows = 1000;

    private sealed record ReadRequest(string TableID, int? NTop = null, string? PartitionKey = null, string? RowKey = null);

    private sealed record RowRequest(
        string TableID, string RowKey, string? PartitionKey = null, string RawData = "", bool CreateTable = false);

    public static void Register(ServerSetup server)
    {
        var (messages, chats) = (PacesFeature.Messages(server.Limits), PacesFeature.Chats(server.Limits));
        server.Functions.Read("GetTables", call =>
            new { value = CloudTables.Names(call).Select(name => new { TableName = name }) });
        server.Functions.Read<ReadRequest>("GetDataFromTable", Read);
        // A sender held back is refused on a snapshot, and so never waits for, nor holds up, anyone's writes.
        server.Functions.ReadFirst<RowRequest>("InsertDataToTable", (call, row) => Insert(call, row, messages, chats));
        server.Functions.Write<RowRequest>("UpdateTableData", (call, row) =>
            Messages.Change(call, ChatOf(call, row), row.RowKey, row.RawData));
        server.Functions.Write<RowRequest>("DeleteTableData", (call, row) =>
            Messages.Delete(call, ChatOf(call, row), row.RowKey));
    }

    private static object Read(Call call, ReadRequest request)
    {
        RequireOnlyPartition(request.PartitionKey);
        Require.That(request.NTop is null or > 0, "The count must be at least 1.");
        // An empty row key counts as none, so it asks for the newest rows.
        var key = string.IsNullOrEmpty(request.RowKey) ? null : request.RowKey;
        // No count means 1000 rows, and a count of 5000 is cut to 1000 rather than refused.
        var rows = CloudTables.Read(call, request.TableID, Math.Min(request.NTop ?? MaxRows, MaxRows), key);
        // Without a key the rows come wrapped in a list, which may be empty. With one, the row
        // itself is the answer, and a missing row is a refusal.
        return key is null ? new { value = rows } : rows.FirstOrDefault() ?? throw Refusal.Invalid("Nothing was found.");
    }

    private static object? Insert(Call call, RowRequest row, Pace messages, Pace chats)
    {
        var chat = ChatOf(call, row);
        var opens = !chat.Exists(call);
        Require.That(!opens || row.CreateTable, "There is no such table.");
        // The message that opens a chat draws on both paces, a later one on the message pace
        // alone. This stands before Create and Add, so a sender held back reaches neither.
        Pace.Take(call, opens ? [messages, chats] : [messages]);
        if (opens)
            chat.Create(call);

        Messages.Add(call, chat, row.RowKey, row.RawData);
        return null;
    }

    private static Chat ChatOf(Call call, RowRequest row)
    {
        RequireOnlyPartition(row.PartitionKey);
        return CloudTables.ChatOf(call, row.TableID);
    }

    private static void RequireOnlyPartition(string? key) =>
        Require.That(string.IsNullOrEmpty(key), "There is no such partition.");
}
