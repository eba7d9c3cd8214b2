namespace Spinhold.Content;

/// <summary>Moves a widget gently to and fro about its place, also while the game is paused.</summary>
public sealed class Swaying : Widget
{
    public Vector2 Reach;
    public float Period = 4;

    private Vector2 offset;

    protected override void OnAnimate()
    {
        var wanted = Reach * float.SinPi(2 * Clock.UnscaledTime / Period);
        Rect.AnchoredPosition += wanted - offset;
        offset = wanted;
    }
}
