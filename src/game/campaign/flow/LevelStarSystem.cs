/// <summary>Shows the stars of a level's last win on its button.</summary>
public sealed class LevelStarSystem : Component
{
    public SceneObject[] Stars = [];
    public string LevelName = "";

    protected override void OnStart()
    {
        var score = PreferenceStore.GetFloat(LevelName);
        Log.Info($"{score}");
        CampaignLevels.LightStars(Stars, score);
    }
}
