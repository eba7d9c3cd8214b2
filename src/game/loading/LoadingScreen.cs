/// <summary>Fills a bar, then leads on: to the menu from the first loading scene, else to the selected level.</summary>
public sealed class LoadingScreen : Component
{
    private const float SharePerSecond = 0.35f;

    public Slider Slider = null!;

    protected override void OnStart() => Run(Load());

    private IEnumerable<Wait> Load()
    {
        while (Slider.Value < 1)
        {
            Slider.Value += SharePerSecond * Clock.Delta;
            yield return Wait.NextFrame;
        }

        yield return Wait.Seconds(1);
        Scenes.Load(Scenes.Current?.Name == "Loading_Scene" ? "00_Menu" : PreferenceStore.GetString(Keys.SelectedLevel));
    }
}
