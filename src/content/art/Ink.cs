using SkiaSharp;

namespace Spinhold.Content;

/// <summary>What a shape is filled with: a colour, or a gradient that spans the shape.</summary>
public sealed class Ink
{
    private readonly SKColor[] colors;
    private readonly Func<SKRect, SKColor[], SKShader>? gradient;

    private Ink(Color[] colors, Func<SKRect, SKColor[], SKShader>? gradient) =>
        (this.colors, this.gradient) = ([.. colors.Select(color => (SKColor)color)], gradient);

    public static implicit operator Ink(Color color) => new([color], null);

    /// <summary>From the top to the bottom.</summary>
    public static Ink Down(params Color[] colors) => Linear(0, 1, colors);

    /// <summary>From the left to the right.</summary>
    public static Ink Across(params Color[] colors) => Linear(1, 0, colors);

    /// <summary>From the top left to the bottom right.</summary>
    public static Ink Slant(params Color[] colors) => Linear(1, 1, colors);

    /// <summary>From the middle to the edge.</summary>
    public static Ink Radial(params Color[] colors) => new(colors, (box, stops) => SKShader.CreateRadialGradient(
        default, 1, stops, null, SKShaderTileMode.Clamp,
        SKMatrix.CreateScaleTranslation(box.Width / 2, box.Height / 2, box.MidX, box.MidY)));

    internal void Load(SKPaint paint, SKRect box)
    {
        using var shader = gradient?.Invoke(box, colors);
        paint.Color = shader is null ? colors[0] : SKColors.White;
        paint.Shader = shader;
    }

    private static Ink Linear(float x, float y, Color[] colors) => new(colors, (box, stops) => SKShader.CreateLinearGradient(
        box.Location, box.Location + new SKSize(box.Width * x, box.Height * y), stops, SKShaderTileMode.Clamp));
}
