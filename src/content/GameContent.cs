namespace Spinhold.Content;

/// <summary>Tells the engine about everything an editor would hold.</summary>
public static class GameContent
{
    /// <summary>Registers every scene and resource. Call it after <see cref="GameLoop.Start"/>.</summary>
    public static void Register()
    {
        // Saved games store a scene's position, so a position never changes.
        Scene(0, "Login", LoginScene.Build);
        Scene(1, "Loading_Scene", LoadingScene.Build);
        Scene(2, "00_Menu", MenuScene.Build);
        Scene(3, "Lobby", LobbyScene.Build);
        Scene(4, "MapSelection", MapScene.Build);
        Scene(5, "Enter_Game", MapScene.Entrance);
        Scene(6, BattleLobbyScene.Name, BattleLobbyScene.Build);
        Scene(7, BattleCount.SceneName, BattleFieldScene.Build);
        foreach (var (number, name) in CampaignLevels.All.Index())
        {
            Scene(LevelScene.FirstPosition + number, name, () => new LevelScene(number).Build());
        }
        Scene(25, "Title", TitleScene.Build);
        Scene(26, "Field1", FieldScene.Build);
        Scene(27, "Level1", DungeonScene.Build);

        IconTables.Register();
        Resources.Register("AppIcon", () => Brand.AppIcon);
        Resources.Register("Showcase", () => Showcase.Template);
        Resources.Register("UI/CanvasMain", () => new Template("CanvasMain", Ui.MainCanvas));
        CoreScreens.Register();
        ProgressScreens.Register();
        SocialScreens.Register();
    }

    private static void Scene(int position, string name, Func<IEnumerable<SceneObject>> build) =>
        Scenes.Register(new SceneDefinition(position, name, build));
}
