/*
 * Defines the playable characters and derives from each record what the game shows of it: the
 * player, the body left at game over, a display model and a portrait. Each of these is made on
 * first use and then kept, so repeated reads return the same object. Adventurers.All holds the
 * cast, with stats given only where they differ from the defaults.
 */
namespace Spinhold.Content;

/// <summary>One of the characters that can be played.</summary>
public sealed record Adventurer(string Name, FigureLook Look, GearId Weapon, SkillId FirstSkill, string[] Description)
{
    /// <summary>Also animated by named clips, where the others have an animator.</summary>
    public bool UsesImmediateWindows { get; init; }

    /// <summary>
    /// These four are the defaults for a character that sets nothing else: Wren changes only Attack
    /// and so has 6 magic, 150 health and 60 mana.
    /// </summary>
    public int Attack { get; init; } = 6;
    public int Magic { get; init; } = 6;
    public int Health { get; init; } = 150;
    public int Mana { get; init; } = 60;

    public Template Template => field ??= new(Name, () => AdventurerTemplate.Build(this));

    public Template DeathBody => field ??= new("GameOver", () => GameOverTemplate.Build(this));

    /// <summary>The figure with its first weapon, standing idle.</summary>
    public Template Model => field ??= new(Name, () =>
    {
        // The weapon id indexes the equipment catalogue, and that entry must have a model.
        var (model, weapon) = (Figures.Build(Look).With(FigureAnimators.Clips()), Catalogues.Items.equipment[(int)Weapon].model!);
        // Both hands get a build of the same template. HeldModel looks at the name of its parent
        // joint to show the right mesh, or nothing, in each.
        foreach (var hand in AdventurerTemplate.Hands(model)) hand.Holding(weapon.Build());
        return model;
    });

    /// <summary>
    /// Only the mesh of the head joint is pictured, taken from a figure built for the purpose
    /// without animation or weapon.
    /// </summary>
    public Picture Portrait =>
        field ??= new ModelPicture(Name, new Vector2(100), () => Mesh.Of(Figures.Build(Look).Find(Joints.Head)!))
        {
            Yaw = 14,
            Pitch = 6,
            OutlineShare = 0.024f,
        };
}

/// <summary>
/// New characters belong at the end: inserting or reordering would make stored places point to
/// someone else.
/// </summary>
public static class Adventurers
{
    /// <summary>Saved games store a character's place in this list.</summary>
    public static IReadOnlyList<Adventurer> All { get; } =
    [
        new("Rowan", AdventureLooks.Swordsman, GearId.IronSword, SkillId.Whirlwind,
            ["Rowan the Swordsman", "Wades in and sweeps whole crowds.", "Sturdy, and quick with a shield.",
                "Starts with Whirlwind."])
        {
            Attack = 8, Health = 170,
        },
        new("Wren", AdventureLooks.Archer, GearId.HuntingBow, SkillId.Venom,
            ["Wren the Archer", "Strikes from afar, an arrow at a time.", "Buys or crafts more when they run out.",
                "Starts with Venom."])
        {
            Attack = 8,
        },
        new("Iris", AdventureLooks.Mage, GearId.OakStaff, SkillId.Meteor,
            ["Iris the Mage", "Throws sparks on the move.", "Learns her spells as she levels up.", "Starts with Meteor."])
        {
            Magic = 9, Health = 130, Mana = 110, UsesImmediateWindows = true,
        },
    ];
}
