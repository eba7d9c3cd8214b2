namespace Norvo.UI;

/// <summary>A medal for the first places, and the number for the others.</summary>
public sealed class PlaceDrawer : Component
{
    public SceneObject[] Places = [];
    public Label PlaceText = null!;

    /// <param name="place">0 is the first.</param>
    public void Draw(int place)
    {
        Clear();
        if (Places.ElementAtOrDefault(place) is { } medal) medal.SetActive(true);
        else PlaceText.Text = $"{place + 1}";
    }

    public void Clear()
    {
        foreach (var medal in Places) medal.SetActive(false);
        PlaceText.Text = "";
    }
}
