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
        server.Functions.Read("GetTables", call =>
            new { value = CloudTables.Names(call).Select(name => new { TableName = name }) });
        server.Functions.Read<ReadRequest>("GetDataFromTable", Read);
        server.Functions.Write<RowRequest>("InsertDataToTable", Insert);
        server.Functions.Write<RowRequest>("UpdateTableData", (call, row) =>
            Messages.Change(call, ChatOf(call, row), row.RowKey, row.RawData));
        server.Functions.Write<RowRequest>("DeleteTableData", (call, row) =>
            Messages.Delete(call, ChatOf(call, row), row.RowKey));
    }

    private static object Read(Call call, ReadRequest request)
    {
        RequireOnlyPartition(request.PartitionKey);
        Require.That(request.NTop is null or > 0, "The count must be at least 1.");
        var key = string.IsNullOrEmpty(request.RowKey) ? null : request.RowKey;
        var rows = CloudTables.Read(call, request.TableID, Math.Min(request.NTop ?? MaxRows, MaxRows), key);
        return key is null ? new { value = rows } : rows.FirstOrDefault() ?? throw Refusal.Invalid("Nothing was found.");
    }

    private static void Insert(Call call, RowRequest row)
    {
        var chat = ChatOf(call, row);
        if (!chat.Exists(call))
        {
            Require.That(row.CreateTable, "There is no such table.");
            chat.Create(call);
        }

        Messages.Add(call, chat, row.RowKey, row.RawData);
    }

    private static Chat ChatOf(Call call, RowRequest row)
    {
        RequireOnlyPartition(row.PartitionKey);
        return CloudTables.ChatOf(call, row.TableID);
    }

    private static void RequireOnlyPartition(string? key) =>
        Require.That(string.IsNullOrEmpty(key), "There is no such partition.");
}
