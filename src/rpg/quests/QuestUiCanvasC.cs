/// <summary>The canvas quest log.</summary>
public sealed class QuestUiCanvasC : Component
{
    /// <summary>
    /// Not referenced by this class, whose emptyNote is a scene object that is only shown or
    /// hidden.
    /// </summary>
    public const string EmptyNote = "No quests. Somebody in the village could surely use a hand.";

    /// <summary>
    /// The length of rows is the page size, and it must not be zero because SetMaxPage divides by
    /// it. The icon, pin, name, description and cancel arrays run parallel to it and are indexed
    /// without a check, so each needs at least as many entries.
    /// </summary>
    public SceneObject[] rows = [];
    public Image[] questIcon = [], questPin = [];
    public Label[] questName = [], questDescription = [];
    public SceneObject[] cancelButton = [];

    /// <summary>Each row's button that makes its quest the one whose way the HUD shows, and its caption.</summary>
    public SceneObject[] followButton = [];
    /// <summary>
    /// May be shorter than rows, as may followButton: both are checked against their own length
    /// before use.
    /// </summary>
    public Label[] followCaption = [];
    public SceneObject emptyNote = null!;
    public SceneObject? player;
    public Label pageText = null!;
    public SceneObject pagePanel = null!;
    public int maxPage = 1;
    public int page;

    /// <summary>The slot that the first row shows.</summary>
    public int cPage;
    public int questLength = 5;

    /// <summary>
    /// Looked up anew at each use, so a replaced player is picked up. Null when there is no player
    /// or it carries no quests.
    /// </summary>
    private QuestStatC? Quests => (player.Exists() ? player : GlobalConditionC.Player)?.Get<QuestStatC>();

    public void SetMaxPage()
    {
        questLength = Quests?.HeldCount ?? 0;
        // Rounds up: 11 quests on 5 rows give (11 + 4) / 5 = 3 pages, and no quests give 0.
        maxPage = (questLength + rows.Length - 1) / rows.Length;
        pagePanel.SetActive(maxPage > 1);
    }

    public void UpdateQuestDetails()
    {
        emptyNote.SetActive(questLength == 0);
        for (var row = 0; row < rows.Length; row++)
        {
            // Counts held quests from slot 0, so it relies on questSlot being packed from the
            // front.
            var shown = cPage + row < questLength;
            rows[row].SetActive(shown);
            cancelButton[row].SetActive(shown);
            if (row < followButton.Length) followButton[row].SetActive(shown);
            if (!shown || Quests is not { } quests) continue;
            var id = quests.questSlot[cPage + row];
            var quest = quests.questDataBase.questData[id];
            (questIcon[row].Picture, questPin[row].Picture, questName[row].Text) = (quest.icon, quest.pin, quest.questName);
            questDescription[row].Text = quests.Describe(id);
            if (row < followCaption.Length) followCaption[row].Text = quests.Followed == id ? "Followed" : "Follow";
        }
    }

    /// <summary>Follows the quest that a row of the current page shows.</summary>
    public void FollowQuest(int row)
    {
        if (Quests is { } quests) quests.followed = quests.questSlot[cPage + row];
        // Redraws every row, so that the caption of the quest followed before goes back to
        // "Follow".
        Show(page);
    }

    public void NextPage() => Show(page + 1);

    public void PreviousPage() => Show(page - 1);

    public void ResetPage() => Show(0);

    /// <summary>Abandons the quest that a row of the current page shows.</summary>
    public void CancelQuest(int row)
    {
        // Abandon takes the slot, not the quest id. Show then counts again and clamps: with 6
        // quests on 5 rows, abandoning the one on the second page leads back to the first.
        Quests?.Abandon(cPage + row);
        Show(page);
    }

    public void CloseMenu() => GamePause.Close(Owner);

    /// <summary>
    /// The order matters: the clamp needs the fresh maxPage, cPage follows from the clamped page,
    /// and the rows are filled from cPage and questLength.
    /// </summary>
    private void Show(int wanted)
    {
        SetMaxPage();
        // With no quests maxPage is 0; the inner Max keeps the upper bound at 0, since Math.Clamp
        // throws when it lies below the lower one.
        page = Math.Clamp(wanted, 0, Math.Max(maxPage - 1, 0));
        cPage = page * rows.Length;
        pageText.Text = $"{page + 1}";
        UpdateQuestDetails();
    }
}
