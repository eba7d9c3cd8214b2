/*
 * Builds the status window around a portrait, with the level and experience on top, four attribute
 * lines and the points left to spend. Each label is stored in the StatusWindowCanvasC as it is
 * made, so that component can write the values later. Line makes one attribute's row and hands its
 * widgets back through out parameters.
 */
namespace Spinhold.Content;

internal static class StatusTemplate
{
    public static SceneObject Build(Picture portrait) => Ui.Wired<StatusWindowCanvasC>(status => WindowParts.Screen(
        WindowParts.Window("Status", 600, 592, status.CloseMenu,
            Ui.Row(
                Ui.Icon(portrait, 96),
                Ui.Column(
                    status.charName = Ui.Heading().Aligned(Anchor.Left),
                    Ui.Row(
                        Ui.Small("Level"), status.lv = Ui.Body(), Ui.Small("EXP"), status.exp = Ui.Body(),
                        Ui.Small("Next LV"), status.nextLv = Ui.Body()).Aligned(Anchor.Left)).Grow()),
            Ui.Column(
                Line(status, 0, "STR", WeaponIcons.IronSword, out status.atk, out status.totalAtk, out status.atkUpButton),
                Line(status, 1, "DEF", ArmorIcons.IronShield, out status.def, out status.totalDef, out status.defUpButton),
                Line(status, 2, "MATK", GearIcons.OakStaff, out status.matk, out status.totalMatk, out status.matkUpButton),
                Line(status, 3, "MDEF", TreasureIcons.Amulet, out status.mdef, out status.totalMdef, out status.mdefUpButton)),
            Ui.Row(Ui.Body("Status Point"), Ui.Pill(Ui.Icon(Glyphs.Star), status.stPoint = Ui.Body()).Wide(112))))).Owner;

    /// <summary>
    /// The id goes to UpgradeStatus, so the numbers 0 to 3 must match that method's order. Callers
    /// pass members of status as out arguments, which works for fields but not for ordinary
    /// properties. The 48 by 48 node around the button keeps its room in the row even when the
    /// button is inactive.
    /// </summary>
    private static SceneObject Line(
        StatusWindowCanvasC status, int id, string name, Picture icon, out Label own, out Label total, out SceneObject up) =>
        Ui.Card(
            Ui.Icon(icon), Ui.Heading(name).Aligned(Anchor.Left).Grow(), own = Ui.Heading().Wide(64),
            total = Ui.Body().Tinted(Palette.Go).Wide(80),
            Ui.Node("Room", 48, 48)
                .Holding(up = Ui.IconButton(Glyphs.Plus, Ui.Call(status.UpgradeStatus, id), Palette.Go, 48).Owner));
}
