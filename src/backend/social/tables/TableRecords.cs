namespace Norvo.Playfab;

/// <param name="nTop">The most rows to return; none for all.</param>
public record struct AzureGetDataRequest(string TableId, int? nTop = null, string? PartitionKey = null, string? RowKey = null);

public record struct AzureInsertDataRequest(
    string TableId, object? RowKey, object? PartitionKey, string RawData, bool CreateTableIfNotExist);

public record struct AzureUpdateDataRequest(string TableId, string? RowKey, string? PartitionKey, string RawData);

public record struct AzureDeleteDataRequest(string TableId, string? RowKey, string? PartitionKey);

/// <summary>The columns that every table has.</summary>
public abstract class TableRow
{
    public string PartitionKey = "";
    public string RowKey = "";

    /// <summary>Set by the store. The order of these texts is their order in time.</summary>
    public string Timestamp = "";
}

public class TableValue : TableRow
{
    public string? RawData;
}

public class TableResult
{
    public List<TableValue> value = [];
}
