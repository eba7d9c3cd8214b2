/// <summary>The level scenes of the campaign, and what a level's score is worth.</summary>
public static class CampaignLevels
{
    public const int MostStars = 5;

    /// <summary>In the order in which they lie on the map, three to a region.</summary>
    public static readonly IReadOnlyList<string> All =
    [
        "Loyal Wood 1", "Loyal Wood 2", "Loyal Wood 3",
        "Immortal Cliff 1", "Immortal Cliff 2", "Immortal Cliff 3",
        "Long Water 1", "Long Water 2", "Long Water 3",
        "Lava Core 1", "Lava Core 2", "Lava Core 3",
        "The Bot Door 1", "The Bot Door 2", "The Bot Door 3",
        "Camp Site Map", "Town Map",
    ];

    private const int LevelsInRegion = 3;

    private static readonly int[] GoldByRegion = [5, 7, 9, 12, 20];
    private static readonly float[] ScoreByMinutes = [90, 65, 40, 20, 10];
    private static readonly float[] StarScores = [10, 20, 40, 60, 80];

    public static string Selected => PreferenceStore.GetString(Keys.SelectedLevel);

    /// <summary>Heroes also fight outside the campaign, in the team battle.</summary>
    public static bool InBattle => Scenes.Current?.Name == BattleCount.SceneName;

    /// <summary>Starts the selected level anew, also out of a pause.</summary>
    public static void Restart()
    {
        Clock.Scale = 1;
        Scenes.Load(Selected);
    }

    /// <summary>The gold for a common kill; none where the level leaves that to each enemy.</summary>
    public static int? GoldPerKill(string? level)
    {
        var region = All.TakeWhile(name => name != level).Count() / LevelsInRegion;
        return region < GoldByRegion.Length ? GoldByRegion[region] : null;
    }

    public static float Score(int minutes) => minutes < ScoreByMinutes.Length ? ScoreByMinutes[minutes] : 0;

    public static int Stars(float score)
    {
        var stars = 0;
        while (stars < MostStars && score >= StarScores[stars]) stars++;
        return stars;
    }

    /// <summary>Shows as many stars as the score has earned, and hides the rest.</summary>
    public static void LightStars(SceneObject[] stars, float score)
    {
        for (var i = 0; i < stars.Length; i++) stars[i].SetActive(i < Stars(score));
    }
}
