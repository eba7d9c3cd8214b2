/*
 * Builds the look of an ice princess by shaping hair, tiara and staff head from gems and balls,
 * then placing them in a new FigureLook.
 */
using static Spinhold.Content.Headgear;
using static Spinhold.Content.Outfits;
using static Spinhold.Content.Palette;
using static Spinhold.Content.Visages;
using static Spinhold.Content.Weapons;
using static Spinhold.Engine.Solids;

namespace Spinhold.Content;

internal static partial class HeroLooks
{
    /// <summary>A princess of the glaciers, crowned and armed with shards.</summary>
    private static FigureLook Crystal()
    {
        // Width follows length, so a shard of 0.62 is about 0.136 wide and every size keeps the
        // same proportions.
        static Mesh Shard(float length) => Gem(length * 0.22f, length, Teal.Lighter(0.3f), 5).Mottled(0.4f).Glowing();

        var locks = Gem(0.17f, 0.85f, Ice, 5).Turned(0, 0, 8).At(0.54f, -0.26f, 0.2f).Paired();
        // Three balls shrink as they descend: radii 0.28, 0.23 and 0.18 at heights 0.2, -0.16 and
        // -0.52.
        var braid = Enumerable.Range(0, 3)
            .Select(i => Ball(0.28f - i * 0.05f, Ice.Shade(0.5f), 5).At(0, 0.2f - i * 0.36f, -0.6f));
        var tiara = Shard(0.62f).At(0, 0.66f, 0.34f) + Shard(0.44f).Turned(0, 0, -28).At(0.27f, 0.6f, 0.32f).Paired();
        // The small shards lean out and move off the axis before Around, which spreads them about
        // the thick central one.
        var cluster = Shard(0.62f).Scaled(1.4f, 1, 1.4f).At(0, 0.1f, 0)
            + Shard(0.3f).Turned(40, 0, 0).At(0, -0.08f, 0.16f).Around(3);
        // Skin on the right is the palette's colour, not the member being set.
        return new FigureLook
        {
            Girth = 0.85f,
            LegLength = 1.1f,
            Skin = Skin.Lighter(0.2f),
            Shirt = Energy,
            Sleeves = Ice,
            Trousers = Ice,
            Boots = Ice,
            Face = Eyes(Energy) + Smile(0.12f) + Cheeks(),
            Headgear = Hair(Ice, 0.75f) + locks + Mesh.Join(braid) + tiara,
            Outfit = Skirt(Energy, Color.White, 0.42f, 0.72f) + Belt(Color.White, Blue) + Collar(Color.White, 0.08f),
            Shoulder = Ball(0.15f, Color.White, 6).At(0.04f, 0, 0),
            Weapon = Staff(Color.White, Blue, cluster),
            Attack = FigureClips.Cast,
        };
    }
}
