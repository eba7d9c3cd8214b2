namespace Spinhold.Content;

/// <summary>Shows how many of a region's stars the player holds.</summary>
public sealed class StarTally : Component
{
    public string[] Levels = [];
    public Label Count = null!;

    protected override void OnStart()
    {
        var held = Levels.Sum(level => CampaignLevels.Stars(PreferenceStore.GetFloat(level)));
        Count.Text = $"{held}/{Levels.Length * CampaignLevels.MostStars}";
    }
}
