using Norvo.Scriptable;

namespace Norvo.UI;

/// <summary>Pictures from the icon tables; none for an id that they lack.</summary>
public static class Sprites
{
    public static Picture? OfItem(string? itemID) => NorvoScriptable.Get<ItemsIcons>()?.GetSprite(itemID);

    public static Picture? OfCurrency(string? code) => NorvoScriptable.Get<CurrencyIcons>()?.GetSprite(code);
}
