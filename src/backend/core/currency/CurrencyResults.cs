namespace Norvo;

/// <summary>The reply of a currency pack's grant.</summary>
public class GrantItemsToUserResult
{
    public List<GrantedItemInstance> ItemGrantResults = [];
}

public class GrantedItemInstance : ItemInstance
{
    public string? CharacterId;
    public string? PlayFabId;
    public bool Result;
}

public readonly record struct NorvoGetCurrenciesResult(
    bool IsSuccess, GetUserInventoryResult Result, SimpleError Error, Dictionary<string, int> Currencies) : IResult;

public readonly record struct NorvoUpdateCurrencyResult(
    bool IsSuccess, SimpleError Error, string CurrencyCode, int CurrentValue) : IResult;

public readonly record struct NorvoGetPacksResult(bool IsSuccess, SimpleError Error, List<CurrencyPack> Packs) : IResult;

public readonly record struct NorvoGrandPackResult(bool IsSuccess, SimpleError Error, string packID) : IResult;
