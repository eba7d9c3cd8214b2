namespace Spinhold.Content;

/// <summary>The raid on another player's village.</summary>
public static class RaidScreen
{
    public static SceneObject Build(MenuParts menu) => menu.Panel(HubPanel.Raid, Ui.Group());
}
