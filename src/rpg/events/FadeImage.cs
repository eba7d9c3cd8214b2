/// <summary>Blends an image from one colour to another.</summary>
public sealed class FadeImage : Component
{
    public bool fading;
    public Color startColor, endColor;

    /// <summary>The seconds that the blend takes.</summary>
    public float lerpSpeed = 1;
    public float t;

    public void SetFirstColor() => (Owner.Require<Image>().Color, t) = (startColor, 0);

    protected override void OnFrame()
    {
        if (!fading) return;
        t = lerpSpeed > 0 ? t + Clock.Delta / lerpSpeed : 1;
        Owner.Require<Image>().Color = Color.Lerp(startColor, endColor, t);
    }
}
