using System.Reflection;
using SkiaSharp;

namespace Spinhold.Engine;

/// <summary>The game's typeface in its two weights.</summary>
public static class Typefaces
{
    private static readonly Dictionary<string, SKTypeface> Files = Unpack("/Assets/Inter-Medium.ttf", "/Assets/Inter-Bold.ttf");
    private static readonly Dictionary<(int CodePoint, bool Bold), (ushort Id, float Advance)> Glyphs = [];

    public static SKTypeface Regular => Files["/Assets/Inter-Medium.ttf"];

    public static SKTypeface Bold => Files["/Assets/Inter-Bold.ttf"];

    /// <summary>Unhinted, so that a text takes the same room at every pixel density.</summary>
    public static SKFont Font(float size, bool bold) =>
        new(bold ? Bold : Regular, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    /// <summary>A character's glyph and its width at size 1.</summary>
    internal static (ushort Id, float Advance) Glyph(int codePoint, bool bold)
    {
        const float MeasuredAt = 100;
        if (Glyphs.TryGetValue((codePoint, bold), out var glyph)) return glyph;
        using var font = Font(MeasuredAt, bold);
        var id = font.GetGlyph(codePoint);
        return Glyphs[(codePoint, bold)] = (id, font.GetGlyphWidths([id])[0] / MeasuredAt);
    }

    // The font files lie in one resource of the embedded assembly: an index of paths, offsets and sizes, then the data.
    private static Dictionary<string, SKTypeface> Unpack(params string[] wanted)
    {
        using var embedded = new BinaryReader(typeof(Typefaces).Assembly.GetManifestResourceStream("typeface")!);
        var package = Assembly.Load(embedded.ReadBytes((int)embedded.BaseStream.Length));
        using var archive = new BinaryReader(package.GetManifestResourceStream("!AvaloniaResources")!);
        var dataStart = archive.ReadInt32() + sizeof(int);
        _ = archive.ReadInt32();
        var entries = Enumerable.Range(0, archive.ReadInt32())
            .Select(_ => (Path: archive.ReadString(), Offset: archive.ReadInt32(), Size: archive.ReadInt32()))
            .ToList();
        return entries.Where(entry => wanted.Contains(entry.Path)).ToDictionary(entry => entry.Path, entry =>
        {
            archive.BaseStream.Position = dataStart + entry.Offset;
            using var data = SKData.CreateCopy(archive.ReadBytes(entry.Size));
            return SKTypeface.FromData(data);
        });
    }
}
