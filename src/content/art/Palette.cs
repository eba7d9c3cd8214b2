/*
 * Names the colours that the drawing code shares. Callers derive tones from them with Shade and
 * Light and set opacity with WithAlpha, so a change here also shifts the tones made from that
 * colour.
 */
namespace Spinhold.Content;

/// <summary>The game's colours. Darker and lighter tones of each come from <see cref="Tones"/>.</summary>
public static class Palette
{
    public static readonly Color Night = Color.Hex(0x1B1440);
    public static readonly Color Panel = Color.Hex(0x33297A);
    public static readonly Color Raised = Color.Hex(0x4A3DA6);
    /// <summary>
    /// Light turns this into pure white: its saturation of about 12 loses 16 and is clamped to 0.
    /// </summary>
    public static readonly Color Cream = Color.Hex(0xFFF6E0);
    /// <summary>
    /// The hue of about 43 counts as warm in Tones, so one Shade turns it by 11 degrees, to about
    /// 32, and not by 6.
    /// </summary>
    public static readonly Color Gold = Color.Hex(0xFFC93C);
    public static readonly Color Go = Color.Hex(0x4CD964);
    public static readonly Color Energy = Color.Hex(0x38BDF8);
    public static readonly Color Danger = Color.Hex(0xFF5A5F);
    /// <summary>
    /// Pen starts with this as its OutlineColor and also draws ground shadows with it, at low
    /// opacity.
    /// </summary>
    public static readonly Color Outline = Color.Hex(0x140D30);

    /// <summary>Text of lesser importance.</summary>
    public static readonly Color Muted = Color.Hex(0xBDB4F0);

    // What the things in pictures are made of.
    public static readonly Color Wood = Color.Hex(0xB9743A);
    public static readonly Color Leather = Color.Hex(0x8A4F2D);
    public static readonly Color Stone = Color.Hex(0xB4B0CC);
    public static readonly Color Steel = Color.Hex(0xCFDDEE);
    public static readonly Color Iron = Color.Hex(0x6B7494);
    public static readonly Color Sand = Color.Hex(0xF5D999);
    public static readonly Color Skin = Color.Hex(0xFFC79B);
    public static readonly Color Grass = Color.Hex(0x8BDB4B);
    public static readonly Color Leaf = Color.Hex(0x3DB458);
    public static readonly Color Ice = Color.Hex(0xB5ECFF);
    public static readonly Color Orange = Color.Hex(0xFF9234);
    public static readonly Color Ruby = Color.Hex(0xE8365A);
    public static readonly Color Pink = Color.Hex(0xFF8AC4);
    public static readonly Color Violet = Color.Hex(0x9D5CF6);
    public static readonly Color Blue = Color.Hex(0x4577F0);
    public static readonly Color Teal = Color.Hex(0x27CDB8);
}
