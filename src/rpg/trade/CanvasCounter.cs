/// <summary>The canvas window of a shop or a crafting station, which holds the whole game still while it is open.</summary>
public abstract class CanvasCounter : PagedWindow
{
    public SceneObject menuPanel = null!;

    public virtual void CloseMenu()
    {
        GamePause.Close(menuPanel);
        GlobalConditionC.freezeAll = false;
        HideTooltip();
    }

    /// <summary>False when there is no player, or another window has paused the game.</summary>
    protected bool Open()
    {
        player = GlobalConditionC.mainPlayer;
        if (player is null || Clock.Scale == 0) return false;
        GamePause.Begin();
        GlobalConditionC.freezeAll = true;
        menuPanel.SetActive(true);
        return true;
    }
}

/// <summary>One row of a list of wares.</summary>
public class CraftingButton
{
    public SceneObject row = null!;
    public Image itemIcons = null!;
    public Label itemNameText = null!;

    /// <summary>Without a ware, the row is hidden.</summary>
    public void Show(Ware? ware, string? name = null)
    {
        row.SetActive(ware is not null);
        ware?.ShowOn(itemIcons);
        itemNameText.Text = name ?? ware?.itemName;
    }
}

public sealed class ShopButton : CraftingButton
{
    public Label priceText = null!;
}
