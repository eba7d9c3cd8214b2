using Norvo.Scriptable;

namespace Norvo;

/// <summary>A bundle of currencies on offer. An entry that is no bundle is a pack without any.</summary>
public class CurrencyPack(CatalogItem entry)
{
    public string PackID = entry.ItemId;
    public string? DisplayName = entry.DisplayName;
    public string? Description = entry.Description;
    public string? PriceTitle = entry.CustomData;
    public string? ExternalURL = entry.ItemImageUrl;
    public Dictionary<string, uint> Currencies = entry.Bundle?.BundledVirtualCurrencies ?? [];
    public CatalogItem Detail = entry;

    public string Tag => Detail.Tags.FirstOrDefault("");

    public Picture? IconSprite => NorvoScriptable.Get<CurrencyIcons>()?.GetSprite(PackID);
}
