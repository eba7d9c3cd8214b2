/*
 * Builds the three-headed dragon: the local function Neck makes a neck with its head, and three
 * calls are joined as Skull; Face stays empty because each head carries its own eyes.
 */
using static Spinhold.Content.Headgear;
using static Spinhold.Content.Outfits;
using static Spinhold.Content.Palette;
using static Spinhold.Content.Visages;
using static Spinhold.Engine.Solids;

namespace Spinhold.Content;

internal static partial class HeroLooks
{
    /// <summary>A little dragon with three heads in three moods.</summary>
    private static FigureLook Threesome()
    {
        var muzzle = Pillow(0.74f, 0.36f, 0.5f, Teal.Light(0.6f), 0.3f).At(0, -0.25f, 0.5f);
        var nostril = Spot(0.14f, -0.2f, 0.07f, 0.08f, Panel).At(0, 0, 0.3f);
        // Hangs from -0.4, a little above the muzzle's underside at -0.43, so its root is buried
        // and no gap shows.
        var fang = Cone(0.06f, 0.14f, Color.White, 4).Turned(180, 0, 0).At(0.22f, -0.4f, 0.62f);
        var belly = Ball(0.27f, Sand).Scaled(1, 1.1f, 0.6f).At(0, 0.24f, 0.17f);
        // Squaring i pushes the lower spines further back: the three sit at heights 0.36, 0.17 and
        // -0.02 with Z at -0.24, -0.30 and -0.48.
        var spines = Enumerable.Range(0, 3)
            .Select(i => Cone(0.09f, 0.2f, Orange, 4).Turned(-50, 0, 0).At(0, 0.36f - i * 0.19f, -0.24f - i * i * 0.06f));

        Mesh Neck(Vector3 top, float turn, Mesh eyes)
        {
            var head = Skull(Teal) + eyes.Scaled(1.15f, 1.15f, 1).At(0, 0.1f, 0) + Horns(Cream, 0.8f) + muzzle
                + (nostril + fang).Paired();
            // The neck starts at a quarter of the head's X, so a head at 0.74 grows from 0.185. A
            // turn of 18 gives a yaw of 18 and a roll of -9, and -18 mirrors it.
            return Rod(new(top.X / 4, -0.55f, 0), top, 0.2f, Teal, 0.16f) + head.Scaled(0.7f).Turned(0, turn, -turn / 2).At(top);
        }

        return new FigureLook
        {
            Girth = 1.35f,
            TorsoLength = 1.1f,
            LegLength = 0.75f,
            Skin = Teal,
            Shirt = Teal,
            Trousers = Teal,
            Boots = Teal.Shade(),
            Skull = Neck(new(0, 0.32f, 0.08f), 0, Eyes() + Brows(Panel))
                + Neck(new(0.74f, -0.02f, 0.08f), 18, HappyEyes())
                + Neck(new(-0.74f, -0.02f, 0.08f), -18, Eyes(Gold)),
            Face = Mesh.Empty,
            Outfit = belly + Tail(Teal, 0.19f) + Mesh.Join(spines),
            Cape = Wings(Orange).Scaled(1.05f).At(0, -0.2f, 0),
            Attack = FigureClips.Bite,
        };
    }
}
