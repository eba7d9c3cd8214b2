namespace Spinhold.Content;

/// <summary>The player's village, behind the menu's frame, and the panel that sells its buildings, before it.</summary>
public static class VillageScreen
{
    public static (SceneObject Behind, SceneObject InFront) Build(MenuParts menu) =>
        (menu.Panel(HubPanel.Village, Ui.Group()), menu.Panel(HubPanel.Build, Ui.Group()));
}
