/*
 * Passes table requests on to cloud functions, one function per operation. Rows are addressed by
 * table, partition key and row key, and their content travels as one text, RawData. Replies go to
 * the caller's handler as they come, so the caller has to parse them. The class declares no
 * fields, and the calls need no particular order.
 */
namespace Norvo.Playfab;

/// <summary>The title's cloud tables: chats, dialog lists and the clan directory.</summary>
public interface IFabAzure
{
    /// <summary>Answers the newest rows first, or the one row that has the request's row key.</summary>
    void GetDataFromTable(AzureGetDataRequest request, OnExecuted? onReply, OnFailure? onError);
    /// <summary>
    /// The keys are typed as object here, but as strings in the other requests.
    /// </summary>
    void InsertDataToTable(AzureInsertDataRequest request, OnExecuted? onReply, OnFailure? onError);
    void UpdateTableData(AzureUpdateDataRequest request, OnExecuted? onReply, OnFailure? onError);
    void DeleteTableData(AzureDeleteDataRequest request, OnExecuted? onReply, OnFailure? onError);
    void GetAllTables(OnExecuted? onReply, OnFailure? onError);
}

public class FabAzure : FabExecuter, IFabAzure
{
    /// <summary>
    /// nTop has no name of its own here and takes that of the record's property, so renaming the
    /// property would change the argument the function receives.
    /// </summary>
    public void GetDataFromTable(AzureGetDataRequest request, OnExecuted? onReply, OnFailure? onError) =>
        Execute(AzureFunctions.AzureGetTableMethod,
            new { tableID = request.TableId, request.nTop, partitionKey = request.PartitionKey, rowKey = request.RowKey },
            onReply, onError);

    public void InsertDataToTable(AzureInsertDataRequest request, OnExecuted? onReply, OnFailure? onError) =>
        Execute(AzureFunctions.AzureInsertDataMethod, new
        {
            tableID = request.TableId,
            rowKey = request.RowKey,
            partitionKey = request.PartitionKey,
            rawData = request.RawData,
            createTable = request.CreateTableIfNotExist,
        }, onReply, onError);

    /// <summary>
    /// Sends the same fields as an insert except createTable, so an update cannot ask for a missing
    /// table to be created.
    /// </summary>
    public void UpdateTableData(AzureUpdateDataRequest request, OnExecuted? onReply, OnFailure? onError) =>
        Execute(AzureFunctions.AzureUpdateDataMethod, new
        {
            tableID = request.TableId,
            rowKey = request.RowKey,
            partitionKey = request.PartitionKey,
            rawData = request.RawData,
        }, onReply, onError);

    /// <summary>
    /// Both keys are sent, since a row key identifies a row only within its partition.
    /// </summary>
    public void DeleteTableData(AzureDeleteDataRequest request, OnExecuted? onReply, OnFailure? onError) =>
        Execute(AzureFunctions.AzureDeleteDataMethod,
            new { tableID = request.TableId, rowKey = request.RowKey, partitionKey = request.PartitionKey }, onReply, onError);

    /// <summary>
    /// The arguments are an empty object, not null.
    /// </summary>
    public void GetAllTables(OnExecuted? onReply, OnFailure? onError) =>
        Execute(AzureFunctions.AzureGetTablesMethod, new { }, onReply, onError);
}
