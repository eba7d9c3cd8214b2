namespace Spinhold.Server;

/// <summary>Something a player owns, as the client receives it.</summary>
internal sealed record ItemInstance(
    string ItemInstanceId,
    string CatalogVersion,
    string ItemId,
    int? RemainingUses,
    string? UnitCurrency,
    int UnitPrice,
    DateTime PurchaseDate)
{
    public string? DisplayName { get; init; }

    public string? ItemClass { get; init; }

    public Dictionary<string, string>? CustomData { get; init; }

    /// <summary>Set in the reply of a grant.</summary>
    public bool? Result { get; init; }
}
