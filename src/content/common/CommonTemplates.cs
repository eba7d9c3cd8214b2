using Norvo.Scriptable;
using Norvo.UI;

namespace Spinhold.Content;

/// <summary>The templates that several features share.</summary>
public static class CommonTemplates
{
    public static CommonPrefabs Table() => new()
    {
        Canvas = new(Ui.MainCanvas),
        BaseTab = new("Tab", () => Ui.Wired<ChatTab>(tab => Ui.Tab(tab.Title = Ui.Heading()).High(56)).Owner),
        IconsPanel = new("IconsPanel", HubBar.Build),
        PurchaseButton = new(PurchaseButton),
        SimpleIcon = new("SimpleIcon", () => PrizeCell(64, Ui.Small())),
        GameContext = new("GameContext", GameContextTemplate.Build),
    };

    public static SceneObject CategoryTab() => Ui.Wired<CategoryTab>(tab => Ui.Tab(tab.Title = Ui.Body())).Owner;

    /// <summary>An item or a currency in a hollow, with its amount along the bottom. It scales with a grid's cells.</summary>
    public static SceneObject PrizeCell(float size, Label amount) => Ui.Wired<SimpleIcon>(cell =>
        Ui.Node("Prize", size, size).On(Skins.Well).Holding(
            cell.Icon = Ui.Icon().Fill(size / 12),
            cell.Value = amount.Strong().Tinted(Palette.Cream).Along(Anchor.Bottom, amount.Style.Size + Gap.Small))).Owner;

    private static SceneObject PurchaseButton() => Ui.Wired<PurchaseButton>(price =>
        Ui.Button(price.CurrencyValue = Ui.Heading(), price.OnClick, Palette.Go, price.CurrencyIcon = Ui.Icon()).High(52)).Owner;
}
