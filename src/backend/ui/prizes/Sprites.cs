using Norvo.Scriptable;

namespace Norvo.UI;

/// <summary>Pictures from the icon tables; none for an id that they lack.</summary>
public static class Sprites
{
    private static ItemsIcons? ItemIcons => NorvoScriptable.Get<ItemsIcons>();

    private static CurrencyIcons? CurrencyIcons => NorvoScriptable.Get<CurrencyIcons>();

    public static Picture? OfItem(string? itemID) => ItemIcons?.GetSprite(itemID);

    public static Picture? OfCurrency(string? code) => CurrencyIcons?.GetSprite(code);
}
