/// <summary>Shows the selected hero's model, and tells the scenes that follow who it is.</summary>
public sealed class CharacterWork : Component
{
    /// <summary>By hero id.</summary>
    public SceneObject[] Models = [];

    protected override void OnFrame()
    {
        var selected = GameManager.instance.playerID;
        for (var id = 0; id < Models.Length; id++) Models[id].SetActive(id == selected);
        PreferenceStore.SetInt(Keys.CurrentPlayer, selected);
    }
}
