/// <summary>Lets a button that does not know the level's HUD pause the level.</summary>
public sealed class BackButton : Component
{
    public void BackButtonN() => TimeCanvas.Counter?.PauseButton();
}
