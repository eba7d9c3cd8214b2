using Norvo.Core;

namespace Norvo.UI;

/// <summary>One prize on the roulette's strip.</summary>
public sealed class RouletteSlot : Component, IScrollableItem<RoulettePosition>
{
    public Image Icon = null!;

    /// <summary>The highlight of the slot that was won.</summary>
    public Image Background = null!;

    public RoulettePosition? Position { get; private set; }

    public string? ID => Position?.ID;

    public void Display(RoulettePosition item)
    {
        Position = item;
        Owner.Name = $"{nameof(RouletteSlot)}_{item.ID}";
        Icon.Picture = Sprites.OfItem(item.ID);
        ToDefault();
    }

    public void ToDefault() => Background.Enabled = false;

    public void Activate() => Background.Enabled = true;
}
