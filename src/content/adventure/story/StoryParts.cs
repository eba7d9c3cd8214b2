namespace Spinhold.Content;

public static class StoryParts
{
    /// <summary>Gives an adventurer what the story needs: quests, saving, travel and a way back from death.</summary>
    public static SceneObject Fit(SceneObject player, Adventurer who)
    {
        var immediate = who.UsesImmediateWindows;
        player.Require<StatusC>().deathBody = who.DeathBody;
        player.Get<UiMasterC>()?.questWindowPrefab = QuestLogTemplate.Window;
        return player.Holding(SaveMenuTemplate.Build(immediate)).With(
            new DontDestroyOnloadC(),
            new QuestStatC { questDataBase = QuestCatalogue.Quests, useLegacyUi = immediate, skin = ImmediateSkin.Skin },
            new PlayerActivateEvent { checkDistance = 2, textStyle = ImmediateSkin.Skin.Figure });
    }
}
