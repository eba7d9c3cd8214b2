using SkiaSharp;

namespace Spinhold.Content;

/// <summary>Shadows lean towards violet and lights towards yellow, which keeps both from turning grey.</summary>
public static class Tones
{
    private const float ShadowHue = 255;
    private const float SunHue = 55;

    /// <summary>The colour in shadow; 2 steps are a deep shadow.</summary>
    public static Color Shade(this Color color, float steps = 1) => Shift(color, ShadowHue, steps, 11, -17);

    /// <summary>The colour in sunlight.</summary>
    public static Color Light(this Color color, float steps = 1) => Shift(color, SunHue, steps / 2, -32, 24);

    private static Color Shift(Color color, float towards, float steps, float saturate, float brighten)
    {
        ((SKColor)color).ToHsv(out var hue, out var saturation, out var value);
        if (saturation < 2) hue = towards;
        var turn = Maths.Repeat(towards - hue + 180, 360) - 180;
        var warm = hue is > 20 and < 70;
        hue = Maths.Repeat(hue + Maths.MoveTowards(0, turn, steps * (warm ? 11 : 6)), 360);
        // A dark colour has room to brighten, and would only turn grey if it paled as well.
        if (saturate < 0) saturate *= value * value / 10_000;
        value *= 1 + brighten * steps / (warm ? 150 : 100);
        SKColorF tone = SKColor.FromHsv(hue, Math.Clamp(saturation + saturate * steps, 0, 100), Math.Clamp(value, 0, 100));
        return new Color(tone.Red, tone.Green, tone.Blue, color.A);
    }
}
