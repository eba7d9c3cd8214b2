/*
 * Shows the icon and amount of one currency. Display fixes the code, and later updates for other
 * codes are ignored, so a caller may offer every update to every item.
 */
using Norvo.Scriptable;

namespace Norvo.UI;

/// <summary>An amount of one currency: a balance, or a part of a pack.</summary>
public sealed class CurrencyItem : Component
{
    public Label ValueTitle = null!;
    public Image IconImage = null!;

    public string? CurrencyCode { get; private set; }

    public int CurrencyValue { get; private set; }

    public void Display(string code, int value)
    {
        CurrencyCode = code;
        IconImage.Picture = Sprites.OfCurrency(code);
        // Works only because CurrencyCode was set above; otherwise the code check would reject the
        // value.
        UpdateCurrency(code, value);
    }

    public void UpdateCurrency(string code, int value)
    {
        if (code != CurrencyCode) return;
        CurrencyValue = value;
        ValueTitle.Text = $"{value}";
    }

    public void AddCurrency() => UIView.ShowWindow((CurrencyPrefabs currency) => currency.CurrenciesPacks);
}
