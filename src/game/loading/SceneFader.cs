/// <summary>Fades a scene in from black at its start, and out again on the way to another.</summary>
public sealed class SceneFader : Component
{
    public Graphic blackImage = null!;
    public float alpha = 1;

    private string? destination;

    public void FadeTo(string scene) => Fadeout(scene);

    public void Fadeout(string scene)
    {
        if (destination is not null) return;
        (destination, alpha, blackImage.BlocksPointer) = (scene, 0, true);
    }

    protected override void OnCreate() => Show();

    protected override void OnFrame()
    {
        alpha = Maths.MoveTowards(alpha, destination is null ? 0 : 1, Clock.Delta);
        Show();
        if (destination is not null && alpha == 1) Scenes.Load(destination);
    }

    private void Show() => (blackImage.Color, blackImage.Enabled) = (blackImage.Color.WithAlpha(alpha), alpha > 0);
}
