namespace Norvo.Playfab;

public record struct NorvoPurchaseRequest(string Catalog, string ItemID, string CurrencyCode, int CurrencyValue);

/// <summary>Reads a catalog, and buys and grants from it.</summary>
public interface IFabItems
{
    void GetCatalogItems(string catalog, Action<GetCatalogItemsResult>? onReply, OnFailure? onError);
    void PurchaseItem(NorvoPurchaseRequest request, Action<PurchaseItemResult>? onReply, OnFailure? onError);
    void GrandItems(string[] ids, string catalogVersion, OnExecuted? onReply, OnFailure? onError);
    void GrandBundle(string id, string catalogVersion, OnExecuted? onReply, OnFailure? onError);
    void GrandRegistrationPrize(string playerId, OnExecuted? onReply, OnFailure? onError);
}

public class FabItems : FabExecuter, IFabItems
{
    public void GetCatalogItems(string catalog, Action<GetCatalogItemsResult>? onReply, OnFailure? onError) =>
        Call("GetCatalogItems", new { CatalogVersion = catalog }, onReply, onError);

    public void PurchaseItem(NorvoPurchaseRequest request, Action<PurchaseItemResult>? onReply, OnFailure? onError) =>
        Call("PurchaseItem", new
        {
            ItemId = request.ItemID,
            VirtualCurrency = request.CurrencyCode,
            Price = request.CurrencyValue,
            CatalogVersion = request.Catalog,
        }, onReply, onError);

    public void GrandItems(string[] ids, string catalogVersion, OnExecuted? onReply, OnFailure? onError) =>
        Execute(AzureFunctions.GrantItemMethod,
            new { items = BackendJson.Write(ids), catalogID = catalogVersion }, onReply, onError);

    public void GrandBundle(string id, string catalogVersion, OnExecuted? onReply, OnFailure? onError) =>
        Execute(AzureFunctions.GrantBundleMethod, new { item = id, catalogID = catalogVersion }, onReply, onError);

    public void GrandRegistrationPrize(string playerId, OnExecuted? onReply, OnFailure? onError) =>
        Execute(AzureFunctions.GrantRegistrationPrizeMethod,
            new { playerID = playerId, levelGroupId = NorvoConstants.LevelTitleKey }, onReply, onError);
}
