/*
 * Builds the quest log window and wires it to its QuestUiCanvasC. The widgets are kept in parallel
 * lists, where one index means one row of the page in all of them, and the rows are then put
 * together from those same widgets.
 */
namespace Spinhold.Content;

public static class QuestLogTemplate
{
    /// <summary>
    /// Quests beyond these four need the page buttons.
    /// </summary>
    private const int Rows = 4;

    public static readonly Template Window = new("QuestLog", () => Ui.Wired<QuestUiCanvasC>(log =>
    {
        var range = Enumerable.Range(0, Rows).ToList();
        log.questIcon = [.. range.Select(_ => Ui.Icon(size: 72))];
        log.questPin = [.. range.Select(_ => Ui.Icon(size: 32))];
        log.questName = [.. range.Select(_ => Ui.Heading().Aligned(Anchor.Left))];
        log.questDescription = [.. range.Select(_ => Ui.Body().Aligned(Anchor.Left))];
        // Each button is bound to its row on the page, 0 to 3, and not to a quest's id.
        log.cancelButton = [.. range.Select(row => Ui.Quiet("Cancel", Ui.Call(log.CancelQuest, row)).Owner)];
        log.followButton = [.. range.Select(row => Ui.Quiet("Follow", Ui.Call(log.FollowQuest, row)).Owner)];
        // Must follow followButton, and relies on each of those buttons having a label inside.
        log.followCaption = [.. log.followButton.Select(button => button.GetInChildren<Label>()!)];
        // Comes after the lists above because it lays out the widgets they hold.
        log.rows = [.. range.Select(row => Ui.Card(
            log.questIcon[row], Ui.Column(Ui.Row(log.questPin[row], log.questName[row].Grow()), log.questDescription[row]).Grow(),
            log.followButton[row], log.cancelButton[row]))];
        log.emptyNote = Ui.Well(Ui.Icon(TaskEmblems.Map, 120), Ui.Body(QuestUiCanvasC.EmptyNote));
        log.pagePanel = Ui.Row(
            Ui.IconButton(Glyphs.Left, log.PreviousPage), log.pageText = Ui.Heading().Wide(64),
            Ui.IconButton(Glyphs.Right, log.NextPage));
        return Ui.Canvas("", order: 10).Holding(
            Ui.Modal(Ui.Frame(Ui.Title("Quest Log"), [.. log.rows, log.emptyNote, log.pagePanel]).Wide(1040))
                .Closable(log.CloseMenu));
    }).Owner);
}
