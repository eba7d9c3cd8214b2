/*
 * Builds the look of a five-tailed fox by fanning out copies of one tail and one fan blade, then
 * joining each set into a single mesh.
 */
using static Spinhold.Content.Headgear;
using static Spinhold.Content.Outfits;
using static Spinhold.Content.Palette;
using static Spinhold.Content.Visages;
using static Spinhold.Engine.Solids;

namespace Spinhold.Content;

internal static partial class HeroLooks
{
    /// <summary>A white fox with five tails and a fan.</summary>
    private static FigureLook Fivesome()
    {
        // Paired binds to the second mark alone, so the forehead mark stays single.
        var markings = Mark(Ruby, 1, (0, 0.12f), (0.06f, 0.2f), (0, 0.3f), (-0.06f, 0.2f))
            + Mark(Ruby, 1, (0.22f, -0.17f), (0.36f, -0.11f), (0.36f, -0.19f)).Paired();
        var ruff = Extrude(0.2f, Cream, (0.45f, 0.05f), (0.72f, -0.14f), (0.55f, -0.2f), (0.66f, -0.36f), (0.36f, -0.38f));
        // Both profiles repeat the ring at height 0.9, which closes the seam between the colours.
        var brush = Lathe(Cream, 6, (0.05f, 0), (0.2f, 0.5f), (0.28f, 0.9f))
            + Lathe(Orange, 6, (0.28f, 0.9f), (0.2f, 1.25f), (0, 1.55f));
        // For i from -2 to 2 the scales are 0.85, 1, 1.05, 1 and 0.85, and the angles run from -72
        // to 72 degrees.
        var tails = Enumerable.Range(-2, 5)
            .Select(i => brush.Scaled(1.05f - i * i * 0.05f).Turned(-14, 0, 0).Turned(0, 0, i * 36));
        var fold = Extrude(0.03f, Ruby, (0, 0), (0.09f, 0.45f), (-0.09f, 0.45f));
        // A blade spans about 22.6 degrees, 0.09 to either side at height 0.45, so this step
        // leaves no gaps or overlaps.
        var folds = Enumerable.Range(-2, 5).Select(i => fold.Painted(i % 2 == 0 ? Ruby : Gold).Turned(0, 0, i * 22.6f));
        return new FigureLook
        {
            Girth = 0.9f,
            Skin = Cream,
            Shirt = Pink,
            Trousers = Ruby,
            Boots = Panel,
            Face = Eyes(Orange) + Snout(Color.White).Scaled(0.75f, 0.9f, 1) + markings,
            Headgear = PerkedEars(Cream, Ruby) + ruff.At(0, 0, 0.14f).Paired(),
            Outfit = Skirt(Ruby, Cream, 0.28f) + Belt(Panel, Gold) + Collar(Ruby, 0.06f) + Mesh.Join(tails).At(0, 0.15f, -0.34f),
            Weapon = Mesh.Join(folds).At(0, 0.02f, 0.08f),
            Attack = FigureClips.Cast,
        };
    }
}
