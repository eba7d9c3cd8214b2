namespace Norvo.UI;

/// <summary>Says which section of the shop a tab stands for.</summary>
public sealed class ShopTab : Component
{
    public ItemType Tab;

    public ItemType GetTab() => Tab;
}
