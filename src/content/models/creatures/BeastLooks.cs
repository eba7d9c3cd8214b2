/*
 * Turns one or two colours into the FigureLook of a creature. Squat holds the limbless, head-only
 * base, and most looks copy it using a with expression and replace what differs; Bird and Drone go
 * through Bat, Octopus goes through Slime, and Dragon starts from a plain FigureLook. A member
 * that a look leaves out keeps its base's value, so a change to Squat, Bat or Slime reaches the
 * looks built on it. The private helpers below make limbs, and each call builds its meshes anew.
 */
using static Spinhold.Content.Headgear;
using static Spinhold.Content.Outfits;
using static Spinhold.Content.Palette;
using static Spinhold.Content.Visages;
using static Spinhold.Content.Weapons;
using static Spinhold.Engine.Solids;

namespace Spinhold.Content;

/// <summary>Enemies that crawl, hop or fly. They are all head, on the joints of a figure, so they share its clips.</summary>
public static class BeastLooks
{
    /// <summary>
    /// Torso, arms and legs are empty here, so a look that needs limbs must set Arm or Leg itself.
    /// Slime, Bat, Crab and Wisp show this scowl, Slime's narrowed.
    /// </summary>
    private static FigureLook Squat => new()
    {
        Torso = Mesh.Empty,
        Arm = Mesh.Empty,
        Leg = Mesh.Empty,
        TorsoLength = 0.1f,
        LegLength = 0.1f,
        HeadSize = 1.3f,
        Face = Eyes(Danger) + Brows(Outline, 24) + Fangs(),
        Attack = FigureClips.Bite,
    };

    /// <summary>
    /// Faces are lightened by height: a centre at y = 0.3 gives Light(0.5), while one at or below
    /// -0.2 gives Light(0). The face is narrowed to 0.75 to suit a skull only 0.488 in radius at
    /// eye level.
    /// </summary>
    public static FigureLook Slime(Color jelly) => Squat with
    {
        Skull = Lathe(jelly, 8, (0.5f, -0.48f), (0.68f, -0.4f), (0.488f, -0.26f), (0.488f, 0.2f), (0.3f, 0.44f), (0, 0.62f))
            .Painted(face => jelly.Light(MathF.Max(0, face.Center.Y + 0.2f))),
        Face = Squat.Face.Scaled(0.75f, 1, 1),
    };

    /// <summary>
    /// One Leg mesh holds a front and a hind paw, so two leg joints carry four feet. The body sits
    /// in Headgear behind the skull, because Torso is empty.
    /// </summary>
    public static FigureLook Boar(Color fur) => Squat with
    {
        Skin = fur,
        LegLength = 0.75f,
        HeadSize = 1.05f,
        Girth = 1.5f,
        Leg = Paw(fur).At(0, 0, 0.1f) + Paw(fur).At(0, 0, -0.55f),
        Face = Eyes(Danger) + Brows(Outline, 24) + Snout(Pink) + Tusks().Scaled(1.4f, 1.2f, 1.1f),
        Headgear = PerkedEars(fur, Pink).Scaled(0.85f) + Pillow(1.1f, 0.95f, 1.1f, fur.Shade(0.4f), 0.3f).At(0, -0.02f, -0.7f)
            + Spines(Night),
    };

    public static FigureLook Bat(Color fur, Color wings) => Squat with
    {
        Skin = fur,
        HeadSize = 0.95f,
        LegLength = 1.2f,
        Headgear = PerkedEars(fur, wings),
        Arm = Wing(wings),
    };

    /// <summary>
    /// Setting Headgear drops the ears that Bat made, and Leg has to be given since Squat's is
    /// empty. The tail is a small pair of wings laid almost flat by the -80 degree turn.
    /// </summary>
    public static FigureLook Bird(Color feathers, Color crest) => Bat(feathers, feathers.Shade(0.6f)) with
    {
        Face = Eyes(Gold) + Brows(Outline, 24) + Rod(new(0, -0.2f, 0.4f), new(0, -0.3f, 0.95f), 0.2f, Gold, 0, 4),
        Headgear = Plume(crest).At(0, -0.25f, 0) + Wings(crest).Turned(-80, 0, 0).Scaled(0.6f).At(0, -0.2f, -0.6f),
        Leg = Paw(Gold).Scaled(0.7f),
    };

    /// <summary>
    /// Bat supplies the skin, sizes and bite; face, headgear and arms are replaced by a single eye,
    /// an antenna and rotors.
    /// </summary>
    public static FigureLook Drone(Color paint, Color glow) => Bat(paint, Steel) with
    {
        Face = Spot(0, 0, 0.62f, 0.56f, Outline) + Spot(0, 0, 0.32f, 0.32f, glow, 2).Glowing(),
        Headgear = Antenna(Steel, glow).At(0, 0.42f, 0),
        Arm = (Torus(0.3f, 0.06f, Iron, 8, 3) + Disc(0.24f, glow, 8).Glowing()).At(0.45f, 0.45f, 0),
    };

    /// <summary>
    /// Each claw's two pincers are mirrored before they move to the end of the arm rod. Pairing
    /// them after the move would put the second one on the far side of the body.
    /// </summary>
    public static FigureLook Crab(Color shell) => Squat with
    {
        LegLength = 0.6f,
        HeadSize = 1.05f,
        Girth = 1.8f,
        Leg = Legs(shell.Shade()),
        Attack = FigureClips.Punch,
        Skull = Pillow(1.5f, 0.8f, 0.9f, shell, 0.3f),
        Headgear = Cone(0.14f, 0.3f, Cream, 4).At(0.3f, 0.38f, -0.1f).Paired(),
        Arm = Rod(new(0, 0.3f, 0), new(0.25f, 0.3f, 0.35f), 0.09f, shell.Shade())
            + Rod(new(0.08f, 0, 0), new(0.14f, 0.1f, 0.6f), 0.22f, shell.Light(0.5f), 0).Paired().At(0.25f, 0.3f, 0.3f),
    };

    public static FigureLook Spider(Color shell, Color glow) => Squat with
    {
        Skin = shell,
        LegLength = 0.8f,
        HeadSize = 0.9f,
        Girth = 1.5f,
        Leg = Legs(shell.Shade()),
        Face = GlowingEyes(glow) + Spot(0.12f, 0.2f, 0.1f, 0.1f, glow).Glowing().Paired() + Tusks(),
        Headgear = (Ball(0.75f, shell.Light(0.3f)) + Gem(0.35f, 0.3f, glow).Glowing().At(0, 0.68f, 0)).At(0, 0.2f, -0.9f),
    };

    /// <summary>
    /// The gem is moved 0.7 off the axis before Around(3); without that offset the three copies
    /// would sit in one place.
    /// </summary>
    public static FigureLook Wisp(Color flame) => Squat with
    {
        Skin = flame,
        HeadSize = 0.95f,
        LegLength = 1.1f,
        Headgear = CampProps.Flame(flame).Scaled(1.9f, 1.2f, 1.7f).At(0, 0.2f, 0),
        Orbit = Gem(0.12f, 0.3f, flame.Light()).Glowing().At(0, 0.8f, 0.7f).Around(3),
        Attack = FigureClips.Cast,
    };

    /// <summary>
    /// The first tentacle points forward and is turned 30 degrees before being copied six times, so
    /// the set stands at 30, 90, 150 and so on, leaving a gap under the face.
    /// </summary>
    public static FigureLook Octopus(Color skin) => Slime(skin) with
    {
        Headgear = Ball(0.58f, skin.Light(0.3f)).At(0, 0.45f, -0.15f)
            + (Rod(new(0, -0.3f, 0.4f), new(0, -0.36f, 0.85f), 0.17f, skin, 0.13f)
                + Rod(new(0, -0.4f, 0.8f), new(0.1f, 0.1f, 1.05f), 0.13f, Pink, 0))
                .Turned(0, 30, 0).Around(6),
    };

    /// <summary>
    /// Does not start from Squat, so the torso and limbs are not emptied. The wings fill Cape,
    /// which means FoeLooks.Crowned keeps them instead of adding a cloak.
    /// </summary>
    public static FigureLook Dragon(Color scales, Color wings) => new()
    {
        Skin = scales,
        Shirt = scales,
        Trousers = scales,
        Boots = scales.Shade(),
        Girth = 1.4f,
        LegLength = 0.75f,
        Stoop = 14,
        Face = GlowingEyes(Gold).At(0, 0.1f, 0) + Pillow(0.74f, 0.36f, 0.6f, scales.Light(0.5f), 0.3f).At(0, -0.22f, 0.55f)
            + Tusks().At(0.08f, 0, 0.25f),
        Headgear = Horns(Cream, 1.4f),
        Outfit = Bib(Sand, 0.45f) + Tail(scales, 0.2f),
        Cape = Wings(wings).Scaled(1.4f),
        Attack = FigureClips.Bite,
    };

    /// <summary>
    /// Starts at foot level, Figures.Hip below the joint, and rises 0.1 above it so that the top
    /// stays buried in the body.
    /// </summary>
    private static Mesh Paw(Color color) => Cylinder(0.1f, Figures.Hip + 0.1f, color.Shade(), 5, 0.15f).At(0, -Figures.Hip, 0);

    /// <summary>
    /// Wings makes both sides, but an arm needs one, so only faces centred at x above 0 are kept.
    /// </summary>
    private static Mesh Wing(Color color) => Wings(color).Where(face => face.Center.X > 0).Turned(-50, 0, 0).At(0, 0.35f, 0);

    private static Mesh Spines(Color color) =>
        Mesh.Join(Enumerable.Range(0, 4).Select(i => Cone(0.16f, 0.36f, color, 4).At(0, 0.4f, -i * 0.3f)));

    /// <summary>
    /// Range(-1, 3) yields -1, 0 and 1, which puts one side's three legs at -26, 10 and 46 degrees.
    /// The lower rod starts just inside the end of the upper one to hide the knee joint.
    /// </summary>
    private static Mesh Legs(Color color) => Mesh.Join(Enumerable.Range(-1, 3).Select(i =>
        (Rod(new(0, 0.2f, 0), new(0.42f, 0.35f, 0), 0.07f, color, sides: 3)
            + Rod(new(0.4f, 0.38f, 0), new(0.62f, -Figures.Hip, 0), 0.08f, color, 0.02f, 3))
            .Turned(0, i * 36 + 10, 0)));
}
