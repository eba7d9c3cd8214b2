namespace Spinhold.Content;

/// <summary>Fades a widget in and pops it to its size at every showing, also while the game is paused.</summary>
public sealed class Entrance : Component
{
    private const float Seconds = 0.24f, FirstScale = 0.86f, FirstAlpha = 0.1f;

    public CanvasGroup Fading = null!;

    /// <summary>None where something else brings the widget to its size, since two would scale it against each other.</summary>
    public RectTransform? Growing;
    public AudioClip? Sound;

    private float progress;

    protected override void OnEnable()
    {
        Show(0);
        if (Sound is not null) Speakers.Play(Sound);
    }

    protected override void OnAnimate()
    {
        if (progress < 1) Show(progress + Clock.UnscaledDelta / Seconds);
    }

    private void Show(float share)
    {
        progress = share;
        // Never fully clear, since what cannot be seen takes no keys.
        Fading.Alpha = Maths.Lerp(FirstAlpha, 1, Ease.Out.At(1.5f * share));
        Growing?.LocalScale = new Vector3(float.Lerp(FirstScale, 1, Ease.OutBack.At(share)));
    }
}
