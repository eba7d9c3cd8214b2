namespace Norvo.Playfab;

/// <summary>The short form of a grant's reply. The modules read the full one, <see cref="GrandResult"/>.</summary>
public class GrandItemObject
{
    public GrandItemResult[] ItemGrantResults = [];
}

public class GrandItemResult
{
    public string? PlayFabId;
    public bool Result;
    public string? ItemId;
    public string? ItemInstanceId;
    public string? PurchaseDate;
    public string? CatalogVersion;
    public string? DisplayName;
    public string? UnitPrice;
}

public class GrandCurrencyPackResult
{
    public GrandItemObject Result = new();
}
