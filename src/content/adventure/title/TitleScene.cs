namespace Spinhold.Content;

/// <summary>The adventure's first screen.</summary>
public static class TitleScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var title = new TitleC
        {
            characterDatabase = CharacterCatalogue.Characters,
            modelPosition = TitleStage.Spot(0),
            lineUp = TitleStage.LineUp(),
            // The title greets a returning player in the kind of window that the last character used.
            useLegacyUi = Adventurers.All[GlobalConditionC.playerId].UsesImmediateWindows,
            skin = ImmediateSkin.Skin,
            tip = HowToPlay.Keys,
        };
        var music = new AudioSource { Clip = Music.Theme, Loop = true, PlayOnEnable = true, Volume = 0.5f };
        var keeper = new SceneObject("Title").With(title, music);
        title.eventSystemToDelete = TitlePages.Build(title);
        return [.. TitleStage.Build(), title.modelPosition, title.lineUp, title.eventSystemToDelete, keeper];
    }
}
