/*
 * Builds the skill window from the table Nodes. An entry's position there is the number shared by
 * its slot in the tree, its button and the click that the button sends; it is not the skill's own
 * id. Build first fills the slots with their unlock rules, then makes the buttons and arrows, and
 * gives the same buttons to both the layout and the tooltip. The panel for choosing a key is a
 * separate layer whose buttons call SetSlot.
 */
using static Spinhold.Content.WindowParts;

namespace Spinhold.Content;

internal static class SkillTreeTemplate
{
    private const float Across = 200, Down = 140;

    /// <summary>A skill below the first row needs the one over it.</summary>
    private static readonly (SkillId Id, int Column, int Row, int Level)[] Nodes =
    [
        (SkillId.Whirlwind, 0, 0, 1), (SkillId.Mend, 1, 0, 1), (SkillId.Venom, 2, 0, 1),
        (SkillId.Hook, 0, 1, 2), (SkillId.Bravery, 1, 1, 2), (SkillId.Meteor, 2, 1, 2),
        (SkillId.Pet, 1, 2, 3), (SkillId.Turret, 2, 2, 3),
    ];

    public static SceneObject Build() => Ui.Wired<SkillTreeCanvasC>(tree =>
    {
        // The condition is the node in the same column one row up: Turret at column 2, row 2 needs
        // Meteor, and Meteor needs Venom. The first row finds no such node and gets an empty
        // array.
        tree.skillSlots = [.. Nodes.Select(node => new SkillTreeCanvasC.SkillSlot
        {
            skillId = (int)node.Id, unlockLevel = node.Level,
            unlockConditionId = [.. Nodes.Where(over => over.Column == node.Column && over.Row == node.Row - 1)
                .Select(over => (int)over.Id)],
        })];
        tree.shortcutIcons = Many(AttackTriggerC.SkillSlots, () => Ui.Icon());
        // Made into an array at once because it is read twice below. A lazy sequence would make a
        // second set of buttons, and the tooltip would be wired to ones that are not on screen.
        SkillButtonCanvasC[] buttons = [.. Enumerable.Range(0, Nodes.Length).Select(id => Button(tree, id))];
        // Rows are 140 apart and buttons 84 high, which leaves 56 between them. The arrow is
        // raised 28 into that space, above the node that has the condition.
        var links = Nodes.Where(node => node.Row > 0)
            .Select(node => Ui.Icon(Glyphs.Down, 24).At(Anchor.Top, X(node.Column), Y(node.Row) + 28));
        return Screen(
            Window("Skills", 720, 640, tree.CloseMenu,
                Ui.Node("Tree").On(Skins.Well).Grow().Holding([.. links, .. buttons]),
                Ui.Row(
                    Ui.Small("Click a skill to learn it, and again to put it on a key.").Aligned(Anchor.Left).Grow(),
                    Ui.Pill(Ui.Icon(Glyphs.Star), tree.skillPointText = Ui.Body()).Wide(112))),
            Tooltip(buttons),
            tree.shortcutPanel = Ui.Panel(Ui.Body("Choose a key"), Ui.Row(tree.shortcutIcons.Select((icon, slot) =>
                Ui.Pressable(ImmediateSkin.Cell(icon, Ui.Small($"{slot + 1}")), Ui.Call(tree.SetSlot, slot)))).Spaced(4))
                    .Sized(680, 180));
    }).Owner;

    /// <summary>
    /// Measured from the top middle: columns 0, 1 and 2 give -200, 0 and 200.
    /// </summary>
    private static float X(int column) => (column - 1) * Across;

    /// <summary>
    /// Up is positive, so each further row is 140 lower.
    /// </summary>
    private static float Y(int row) => -Gap.Large - row * Down;

    private static SkillButtonCanvasC Button(SkillTreeCanvasC tree, int id)
    {
        // Two numberings meet here: id is the position in Nodes and is what the click and buttonId
        // carry, while the catalogue is indexed by the SkillId's value. The catalogue's order must
        // therefore follow the enum.
        var (node, icon) = (Nodes[id], Ui.Icon());
        var skill = Catalogues.Skills.skill[(int)node.Id];
        return Ui.Pressable(ImmediateSkin.Cell(icon), Ui.Call(tree.ButtonSkillClick, id)).Sized(84, 84)
            .At(Anchor.Top, X(node.Column), Y(node.Row)).Holding(Ui.Body(skill.skillName).Strong().At(Anchor.Bottom, 0, -26))
            .Adding(_ => new SkillButtonCanvasC
            {
                buttonId = id,
                skillTree = tree,
                iconImageObj = icon,
                icon = skill.iconSprite,
                iconLocked = Glyphs.Lock,
                skillName = skill.skillName,
                description = skill.description,
                description2 = $"MP {skill.manaCost}, every {skill.coolDown} s",
                description3 = $"1 skill point, from level {node.Level}",
            });
    }
}
