/*
 * Keeps the colours of four times of day and turns a set into the engine's Atmosphere when a
 * diorama is built.
 */
namespace Spinhold.Content;

/// <summary>The light of a time of day.</summary>
public sealed record Daylight(Color Sun, Color Ambient, Color Haze)
{
    public static readonly Daylight Noon = new(new(0.54f, 0.48f, 0.34f), new(0.6f, 0.64f, 0.78f), Color.Hex(0xCDEBFA));
    public static readonly Daylight Evening = new(new(0.6f, 0.5f, 0.3f), new(0.62f, 0.62f, 0.74f), Color.Hex(0xFFD2A8));
    public static readonly Daylight Moon = new(new(0.42f, 0.46f, 0.42f), new(0.58f, 0.58f, 0.76f), Color.Hex(0x3B3A8C));
    public static readonly Daylight Embers = new(new(0.56f, 0.5f, 0.38f), new(0.7f, 0.64f, 0.72f), Color.Hex(0x8A2F3C));

    /// <summary>
    /// Haze colours both the fog and, through Shade, the sky, so that far land fades into a related
    /// colour.
    /// </summary>
    public Atmosphere Build() =>
        new() { Sun = Sun, Ambient = Ambient, Fog = Haze, Sky = Haze.Shade(), FogStart = 21, FogEnd = 75 };
}
