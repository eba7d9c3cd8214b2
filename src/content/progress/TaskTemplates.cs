/*
 * Builds the achievement and daily-task windows, their rows and the table of task emblems.
 * Achievements and DailyTasks hand out builder functions, which compose a scene tree and store its
 * parts in the fields of the window or row component as they go. Both kinds of row come from
 * TaskRow, which works on the shared base BaseTaskUI; achievements add a link that resets them.
 * Both windows show their rows in a recycling list with the same pool size.
 */
using Norvo;
using Norvo.Scriptable;
using Norvo.UI;

namespace Spinhold.Content;

/// <summary>The achievement and daily-task windows, and the row they share.</summary>
public static class TaskTemplates
{
    /// <summary>
    /// An 80-high emblem leaves 28 of the 108-high row for padding, and the action area is as high
    /// as the emblem. ActionWidth is shared by that area, its buttons and the done mark, so
    /// changing it moves them together.
    /// </summary>
    private const float RowHeight = 108, EmblemSize = 80, ActionWidth = 176;
    /// <summary>
    /// Passed to Recycling by both windows. A taller window or a lower row needs this checked
    /// again, because more rows are then in view at once.
    /// </summary>
    private const int Pool = 14;

    /// <summary>
    /// The row is wired first and then given to StartOver as well as TaskRow, so the link resets
    /// the same achievement that the row shows.
    /// </summary>
    public static AchievementsPrefabs Achievements() => new()
    {
        AchievementsWindow = new(AchievementsWindow),
        AchievementsSlot = new("Achievement", () => Ui.Wired<AchievementUI>(row => TaskRow(row, StartOver(row))).Owner),
    };

    /// <summary>
    /// Passes nothing for whenDone, so a finished daily task shows the done mark alone.
    /// </summary>
    public static DailyTasksPrefabs DailyTasks() => new()
    {
        DailyTasksWindow = new(DailyTasksWindow),
        TaskSlot = new("DailyTask", () => Ui.Wired<DailyTasksUI>(row => TaskRow(row)).Owner),
    };

    /// <summary>
    /// Matches a task's text id with its picture. The ids are distinct, but pictures may repeat:
    /// first_spin and daily_spins both use the wheel, and raider and daily_raids both use the raid
    /// emblem. A new task needs its own entry here, even if it borrows a picture.
    /// </summary>
    public static TasksIcons Icons() => new()
    {
        AllSprites =
        [
            new("first_spin", TaskEmblems.Wheel),
            new("builder", TaskEmblems.Village),
            new("raider", TaskEmblems.Raid),
            new("good_company", TaskEmblems.Friends),
            new("treasure_hunter", TaskEmblems.Chest),
            new("explorer", TaskEmblems.Map),
            new("banner_bearer", TaskEmblems.Clan),
            new("hero_collector", TaskEmblems.Hero),
            new("duelist", TaskEmblems.Duel),
            new("boss_slayer", TaskEmblems.Boss),
            new("champion", TaskEmblems.Trophy),
            new("sovereign", TaskEmblems.Crown),
            new("daily_spins", TaskEmblems.Wheel),
            new("daily_build", TaskEmblems.Hammer),
            new("daily_raids", TaskEmblems.Raid),
            new("daily_shields", TaskEmblems.Shield),
            new("daily_chat", TaskEmblems.Chat),
            new("daily_shop", TaskEmblems.Shop),
            new("daily_stars", TaskEmblems.Star),
            new("daily_potions", TaskEmblems.Potion),
            new("daily_coins", TaskEmblems.Coins),
            new("daily_energy", TaskEmblems.Energy),
        ],
    };

    /// <summary>
    /// The tab listener and the scroller are assigned inside the list of content, so the window has
    /// both fields filled by the time its content is complete. The spacer pushes the balances to
    /// the far end of the tab row.
    /// </summary>
    private static SceneObject AchievementsWindow() => Ui.Window<AchievementsWindow>("Achievements", window =>
    [
        Ui.Row(
            window.TabListener = SocialUi.Tabs<AchievementsTabListener, AchievementsTabType>(
                Tab("All", AchievementsTabType.ALL),
                Tab("Active", AchievementsTabType.ACTIVE),
                Tab("Completed", AchievementsTabType.COMPLETED)),
            Ui.Spacer(),
            CurrencyTemplates.Balances()),
        window.Scroller = Ui.List("No achievements here yet").Recycling<TasksScroller, NorvoTask>(Pool),
    ]);

    /// <summary>
    /// The list comes first and the hint with the reset button stands below it. ResetTasks is
    /// passed as a method, so it runs on a click and not while the window is built.
    /// </summary>
    private static SceneObject DailyTasksWindow() => Ui.Window<DailyTasksWindow>("Daily tasks", window =>
    [
        window.Scroller = Ui.List("No tasks today").Recycling<TasksScroller, NorvoTask>(Pool),
        Ui.Row(
            Ui.Icon(TaskEmblems.Calendar),
            Ui.Body("Add a point for each deed. New tasks arrive at midnight.")
                .Tinted(Palette.Muted).Aligned(Anchor.Left).Grow(),
            Ui.Quiet("New tasks", window.ResetTasks, Glyphs.Refresh)),
    ], height: 656);

    /// <summary>
    /// The type travels on the tab object itself, in an AchievementsTab component, so the caption
    /// can be reworded without touching the filter.
    /// </summary>
    private static Toggle Tab(string caption, AchievementsTabType type) =>
        Ui.Tab(caption).With(new AchievementsTab { TabType = type });

    // Well away from the other buttons, where one click too many would undo the achievement.
    private static Button StartOver(AchievementUI row) =>
        Ui.Link("Start over", row.ResetAchievement).At(Anchor.BottomLeft, 320, Gap.Medium);

    /// <param name="whenDone">What else the row shows once the reward has been collected.</param>
    private static SceneObject TaskRow(BaseTaskUI row, params IScenePart[] whenDone) => Ui.Card(
        Ui.Node("Emblem", EmblemSize, EmblemSize).Holding(
            row.IconImage = Ui.Icon().Fill(),
            row.IconLock = Ui.Icon(Glyphs.Lock, 40).At(Anchor.BottomRight, 6, -4).Owner),
        Ui.Column(
            row.Title = Ui.Heading().Aligned(Anchor.Left),
            row.Description = Ui.Small().Aligned(Anchor.Left),
            Ui.Node("Progress").High(32).Holding(
                row.NotifyLabel = Ui.Small().Tinted(Palette.Gold).Aligned(Anchor.Left).Fill(),
                row.StepsSlider = Ui.Progress(caption: row.StepsLabel = Ui.Small()).Wide(360).At(Anchor.BottomLeft)))
            .Spaced(0).Grow(),
        Ui.Pressable(row.RewardPreview = Ui.Row().Spaced(Gap.Small).Prizes<PrizeDrawer>(), row.ShowRewards),
        Ui.Node("Action", ActionWidth, EmblemSize).Holding(
            row.AddPointBt = Action(Ui.Secondary("Add point", row.OnAddPoint)),
            row.RewardBt = Action(Ui.Button("Collect", row.GetRewards, Palette.Go, AwardIcons.Gift)),
            row.LockBtn = Action(Ui.Row(Ui.Icon(Glyphs.Lock, 32), Ui.Heading("Locked").Tinted(Palette.Muted)).Spaced(Gap.Small))),
        row.CompleteBtn = Ui.Group([DoneMark(), .. whenDone]).Fill()).High(RowHeight);

    /// <summary>
    /// As wide as the action buttons and set against the right edge, so it lands where they were.
    /// TaskRow puts it in a group that fills the card, apart from the card's own columns.
    /// </summary>
    private static SceneObject DoneMark() => Ui.Row(Ui.Icon(Glyphs.Check), Ui.Heading("Done"))
        .Spaced(Gap.Small).Wide(ActionWidth).At(Anchor.Right, -Gap.Medium).Entering();

    /// <summary>
    /// Centres a part in the Action node and returns its scene object, which is what the row's
    /// fields hold. TaskRow stacks three parts this way, add point, collect and locked, so two of
    /// them active at once would cover each other.
    /// </summary>
    private static SceneObject Action(IScenePart part) => part.Wide(ActionWidth).At(Anchor.Center).Owner;
}
