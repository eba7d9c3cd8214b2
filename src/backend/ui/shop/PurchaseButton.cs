/*
 * Keeps the code and value last given to Display and passes them to its handler on a click; before
 * Display, or with a null handler, a click does nothing.
 */
namespace Norvo.UI;

/// <summary>A price that can be pressed.</summary>
public sealed class PurchaseButton : Component
{
    public Image CurrencyIcon = null!;
    public Label CurrencyValue = null!;

    private Action<string, int>? OnPress;
    private string Code = "";
    private int Value;

    public void Display(string code, int value, Action<string, int>? onPress)
    {
        (Code, Value, OnPress) = (code, value, onPress);
        CurrencyIcon.Picture = Sprites.OfCurrency(code);
        CurrencyValue.Text = $"{value}";
    }

    public void OnClick() => OnPress?.Invoke(Code, Value);
}
