namespace Spinhold.Content;

/// <summary>
/// Hides a title ribbon while a ribbon that was shown after it lies across it, as a dialog's does over the window that it
/// opened from. The later one is on top, and two titles in one place read as neither.
/// </summary>
public sealed class RibbonCover : Widget
{
    private static readonly List<RibbonCover> Shown = [];

    public CanvasGroup Fading = null!;

    protected override void OnEnable() => Shown.Add(this);

    protected override void OnDisable()
    {
        Shown.Remove(this);
        Fading.Alpha = 1;
    }

    protected override void OnAnimate()
    {
        var bounds = Rect.ScreenBounds;
        var covered = false;
        for (var i = Shown.IndexOf(this) + 1; i < Shown.Count && !covered; i++)
        {
            covered = !Shown[i].Rect.ScreenBounds.Intersect(bounds).IsEmpty;
        }
        Fading.Alpha = covered ? 0 : 1;
    }
}
