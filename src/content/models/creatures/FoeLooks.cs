/*
 * Turns a region's colours into the FigureLook of a two-legged enemy. Most looks are written out
 * in full, while Archer copies Goblin and Treant copies Golem, so edits to those two carry over
 * wherever the copy does not replace the member. Crowned takes a finished look and returns a
 * larger copy with a crown added to its headgear; it works on any FigureLook and adds a cloak only
 * where Cape is null. Nothing is cached: each call builds new meshes.
 */
using static Spinhold.Content.Headgear;
using static Spinhold.Content.Outfits;
using static Spinhold.Content.Palette;
using static Spinhold.Content.Visages;
using static Spinhold.Content.Weapons;
using static Spinhold.Engine.Solids;

namespace Spinhold.Content;

/// <summary>Enemies on two legs, in whatever colours a region gives them.</summary>
public static class FoeLooks
{
    /// <summary>
    /// Used by Goblin and Shroom, and by Archer through Goblin, so a change here alters all three.
    /// </summary>
    private static Mesh Scowl => Eyes(Danger) + Brows(Outline, 24) + Fangs();

    /// <summary>
    /// Sleeves take the skin colour to leave the arms bare, while the cloth colour goes to shirt,
    /// headband and knot.
    /// </summary>
    public static FigureLook Goblin(Color skin, Color cloth) => new()
    {
        Size = 0.95f,
        Skin = skin,
        Shirt = cloth,
        Sleeves = skin,
        Trousers = Leather,
        HeadSize = 1.25f,
        LegLength = 0.8f,
        Stoop = 10,
        Face = Scowl + Nose(skin.Shade()),
        Headgear = PointedEars(skin, 0.55f) + Band(cloth) + Knot(cloth),
        Weapon = Club(Wood),
    };

    /// <summary>
    /// The hood colour is passed as Goblin's cloth, so the shirt matches it. Replacing Headgear
    /// removes the band, knot and ears, which is why ears are added again here.
    /// </summary>
    public static FigureLook Archer(Color skin, Color hood) => Goblin(skin, hood) with
    {
        Headgear = Hood(hood) + PointedEars(skin, 0.6f),
        Weapon = Arrow(Ruby),
        OffHand = Bow(Wood),
        Attack = FigureClips.Shoot,
    };

    /// <summary>
    /// Shirt takes the skin colour, so the chest looks bare and the cloth shows only in trousers
    /// and sash.
    /// </summary>
    public static FigureLook Ogre(Color skin, Color cloth) => new()
    {
        Size = 1.3f,
        Skin = skin,
        Shirt = skin,
        Trousers = cloth,
        Girth = 1.6f,
        ArmSize = 1.45f,
        HeadSize = 0.82f,
        Stoop = 12,
        Face = Eyes(Gold) + Brows(Outline, 22) + Smile(0.4f) + Tusks(),
        Headgear = Horns(Cream, 0.9f) + PointedEars(skin, 0.25f),
        Outfit = Belt(Leather, Gold) + Sash(cloth),
        Shoulder = Pauldron(Iron, Steel),
        Weapon = Club(Leather).Scaled(1.5f),
        Attack = FigureClips.Smash,
    };

    /// <summary>
    /// The ribs are two cream blocks at heights 0.38 and 0.24, with the dark shirt showing between
    /// them. Each eye is a small glowing spot centred on a larger dark one, so the two must be
    /// moved together.
    /// </summary>
    public static FigureLook Skeleton(Color cloth) => new()
    {
        Size = 0.95f,
        Skin = Cream,
        Shirt = Night,
        Sleeves = Cream,
        Trousers = Cream,
        Boots = cloth,
        Girth = 0.8f,
        Face = Spot(0.2f, -0.02f, 0.28f, 0.3f, Outline).Paired() + Spot(0.2f, -0.02f, 0.1f, 0.1f, Danger, 2).Glowing().Paired()
            + Block(0.04f, 0.16f, 0.04f, Outline).At(0.07f, -0.28f, Front).Paired(),
        Headgear = Helmet(Iron, cloth),
        Cape = Cloak(cloth, 0.6f, 0.7f),
        Weapon = Sword(Steel, cloth),
        OffHand = Buckler(cloth, Iron),
        Outfit = Block(0.44f, 0.07f, 0.58f, Cream).At(0, 0.38f, 0) + Block(0.36f, 0.07f, 0.58f, Cream).At(0, 0.24f, 0),
    };

    /// <summary>
    /// The legs are empty and the long skirt hides the gap. Only the gem passed to Staff glows, not
    /// the whole staff.
    /// </summary>
    public static FigureLook Shaman(Color robe, Color glow) => new()
    {
        Size = 0.95f,
        Skin = Night,
        Shirt = robe,
        Gloves = Stone,
        Leg = Mesh.Empty,
        Face = GlowingEyes(glow),
        Headgear = Hood(robe) + Horns(Cream, 0.8f).At(0, 0.1f, 0),
        Outfit = Skirt(robe, glow, 0.42f) + Belt(Night, glow),
        Weapon = Staff(Leather, Gold, Gem(0.2f, 0.45f, glow).Glowing()),
        Attack = FigureClips.Cast,
    };

    /// <summary>
    /// In the Skull line the name on the left is the look's member and the one on the right is a
    /// method that makes the mesh. The arm is just two balls, one at the joint and a fist at
    /// Figures.Hand, with nothing drawn between them. Treant inherits this arm, the glowing eyes
    /// and the smash.
    /// </summary>
    public static FigureLook Golem(Color stone, Color glow) => new()
    {
        Size = 1.25f,
        Skin = stone,
        Shirt = stone,
        Trousers = stone.Shade(),
        Boots = stone.Shade(),
        Girth = 1.6f,
        ArmSize = 1.8f,
        HeadSize = 0.75f,
        Stoop = 14,
        Skull = Skull(stone.Light(0.4f)).Mottled(0.08f),
        Face = GlowingEyes(glow) + Brows(stone.Shade(), 18),
        Outfit = Badge(Gem(0.13f, 0.3f, glow).Glowing()),
        Shoulder = RockProps.Crystals(glow).Scaled(0.26f).Turned(0, 0, -25),
        Arm = Ball(0.18f, stone.Shade(0.5f), 5) + Ball(0.22f, stone, 6).Roughened(0.03f).At(Figures.Hand),
        Attack = FigureClips.Smash,
    };

    /// <summary>
    /// Gold spots lie behind the ordinary eyes to make them bulge, so both need to stay centred on
    /// the same place.
    /// </summary>
    public static FigureLook Fishman(Color scales, Color fins) => new()
    {
        Size = 0.92f,
        Skin = scales,
        Shirt = scales,
        Trousers = scales.Shade(),
        Boots = fins,
        HeadSize = 1.25f,
        Stoop = 12,
        Face = Spot(0.22f, 0, 0.3f, 0.32f, Gold).Paired() + Eyes() + Brows(Outline, 22) + Fangs(),
        Headgear = Plume(fins).At(0, -0.25f, 0.1f) + PointedEars(fins),
        Outfit = Bib(Sand, 0.4f) + Tail(scales, 0.14f),
        Weapon = Trident(Wood, Steel),
        Attack = FigureClips.Thrust,
    };

    /// <summary>
    /// The mask is a pillow wider than the face, lowered to y = -0.3 to leave the eyes clear. The
    /// hat's profile runs from the centre out to a brim of radius 0.85 at y = 0.32, then in and up
    /// to a flat top at 0.72.
    /// </summary>
    public static FigureLook Bandit(Color cloth) => new()
    {
        Size = 0.95f,
        Shirt = Leather,
        Sleeves = Cream,
        Trousers = Night,
        Cape = Cloak(cloth, 0.6f),
        Face = Eyes() + Brows(Outline, 22) + Pillow(1.06f, 0.34f, 0.98f, cloth).At(0, -0.3f, 0),
        Headgear = Lathe(Night, 8, (0, 0.28f), (0.85f, 0.32f), (0.5f, 0.4f), (0.42f, 0.72f), (0, 0.72f))
            + Band(cloth, 0.45f).Scaled(0.88f, 1, 0.92f),
        Outfit = Belt(Night, Gold),
        Weapon = Cutlass(Steel, Gold),
        OffHand = Gun(Iron, Gold),
    };

    /// <summary>
    /// The head is metal because Skin is, and a dark block at Front forms the slit behind the
    /// glowing eyes.
    /// </summary>
    public static FigureLook Guard(Color metal, Color cloth) => new()
    {
        Skin = metal,
        Shirt = metal,
        Trousers = Night,
        Boots = metal.Shade(),
        Girth = 1.2f,
        Face = Block(0.74f, 0.26f, 0.02f, Outline).At(0, 0, Front) + GlowingEyes(Danger),
        Headgear = Helmet(metal, Gold) + Plume(cloth),
        Outfit = Bib(cloth) + Belt(Leather, Gold),
        Shoulder = Pauldron(metal, Gold),
        Weapon = Spear(Wood, Steel),
        OffHand = KiteShield(cloth, Gold, Gem(0.1f, 0.26f, Cream)),
        Attack = FigureClips.Thrust,
    };

    /// <summary>
    /// The cog is turned to face sideways and moved to x = 0.5 before Paired, which mirrors it to
    /// the other side of the head. Glowing is applied to the finished sword, so the hilt shines
    /// along with the blade.
    /// </summary>
    public static FigureLook Robot(Color paint, Color glow) => new()
    {
        Size = 0.95f,
        Skin = paint,
        Shirt = paint,
        Sleeves = Steel,
        Gloves = Iron,
        Trousers = Iron,
        Boots = Night,
        Girth = 1.2f,
        Face = Block(0.76f, 0.36f, 0.02f, Outline).At(0, 0, Front) + GlowingEyes(glow),
        Headgear = Antenna(Steel, glow).At(0, 0.42f, 0)
            + MachineProps.Cog(Gold).Scaled(0.3f).Turned(0, 0, -90).At(0.5f, 0, 0).Paired(),
        Outfit = Badge(Block(0.22f, 0.16f, 0.05f, glow).Glowing()),
        Shoulder = Pauldron(Steel, Iron),
        Weapon = Sword(glow, Iron).Glowing(),
        OffHand = Gun(Iron, glow, 0.12f),
    };

    /// <summary>
    /// Only the top of the toadstool is kept, as a hat. The cut comes after scaling, so 0.8 equals
    /// about 0.47 in the toadstool's own units; changing the scale or moving the cut later in the
    /// chain would slice it elsewhere.
    /// </summary>
    public static FigureLook Shroom(Color cap) => new()
    {
        Size = 0.9f,
        Skin = Sand,
        Shirt = Cream,
        Trousers = Cream,
        Girth = 1.15f,
        LegLength = 0.6f,
        TorsoLength = 0.7f,
        Face = Scowl,
        Headgear = PlantProps.Toadstool(cap).Scaled(1.7f).Where(face => face.Center.Y > 0.8f).Turned(-14, 0, 0)
            .At(0, -0.45f, 0.1f),
        Attack = FigureClips.Bite,
    };

    /// <summary>
    /// Golem's body, arms, face, badge and smash stay, in leather and gold. The bush is centred on
    /// x = 0, so its mirror image overlaps it and thickens the foliage.
    /// </summary>
    public static FigureLook Treant(Color leaves) => Golem(Leather, Gold) with
    {
        HeadSize = 0.95f,
        Shoulder = PlantProps.Toadstool(Ruby).Scaled(0.35f).Turned(0, 0, -25),
        Weapon = PlantProps.DeadTree(Wood).Scaled(0.45f),
        Headgear = PlantProps.BerryBush(leaves, Gold).Scaled(1.3f).At(0, 0.35f, -0.15f).Paired() + Beard(leaves.Shade(), 0.4f),
    };

    /// <summary>The same figure as a ruler: huge, crowned and cloaked.</summary>
    public static FigureLook Crowned(this FigureLook look, Color cloak, float crownHeight = 0.42f) => look with
    {
        Size = 2,
        Stoop = 0,
        Headgear = look.Headgear + Crown(Gold, cloak).Scaled(0.75f).At(0, crownHeight, 0),
        Cape = look.Cape ?? Cloak(cloak),
    };
}
