/*
 * Moves one share towards 1 or 0 and takes both the knob's place and the light's alpha from it;
 * the blend of 1 at enabling jumps straight there.
 */
namespace Spinhold.Content;

/// <summary>Slides a switch's knob across and lights its track.</summary>
public sealed class SwitchLook : ControlLook
{
    public Image Light = null!;
    public RectTransform Knob = null!;

    private float share;

    protected override void Show(float blend)
    {
        base.Show(blend);
        share = float.Lerp(share, Control is Toggle { IsOn: true } ? 1 : 0, blend);
        // Rounding to hundredths brings the knob to rest, though the lerp itself only creeps
        // nearer.
        Knob.Pin(new Vector2(MathF.Round(share, 2), 0.5f));
        Light.Color = Color.White.WithAlpha(MathF.Round(share, 2));
    }
}
