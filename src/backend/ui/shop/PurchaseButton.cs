using Norvo.Scriptable;

namespace Norvo.UI;

/// <summary>A price that can be pressed.</summary>
public sealed class PurchaseButton : Component
{
    public Image CurrencyIcon = null!;
    public Label CurrencyValue = null!;

    private Action<string, int>? OnPress;
    private string Code = "";
    private int Value;

    /// <param name="name">What the button's object is called from now on.</param>
    public void Display(string code, int value, Action<string, int>? onPress, string? name = null)
    {
        (Code, Value, OnPress) = (code, value, onPress);
        Owner.Name = name ?? Owner.Name;
        CurrencyIcon.Picture = NorvoScriptable.Require<CurrencyIcons>().GetSprite(code);
        CurrencyValue.Text = $"{value}";
    }

    public void OnClick() => OnPress?.Invoke(Code, Value);
}
