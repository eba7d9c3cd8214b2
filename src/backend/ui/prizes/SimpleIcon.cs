namespace Norvo.UI;

/// <summary>One cell of a reward list: an item or a currency, with or without an amount.</summary>
public sealed class SimpleIcon : Component
{
    public Image Icon = null!;
    public Label Value = null!;

    public void DrawItem(string? itemID) => Icon.Picture = Sprites.OfItem(itemID);

    public void DrawCurrency(string? code) => Icon.Picture = Sprites.OfCurrency(code);

    public void DrawValue(string? value)
    {
        Value.Text = value;
        Value.Owner.SetActive(true);
    }

    public void HideValue() => Value.Owner.SetActive(false);

    /// <summary>An item, with its count if that is above zero.</summary>
    public void ShowItem(string? itemID, int count = 0)
    {
        DrawItem(itemID);
        if (count > 0) DrawValue($"{count}");
        else HideValue();
    }

    public void ShowCurrency(string code, uint amount)
    {
        DrawCurrency(code);
        DrawValue($"{amount}");
    }
}
