/*
 * Lists the achievements of the chosen tab. The tab event and OnEnable both lead to
 * GetAchievements, which clears the list and sends the tab's request. All three requests answer to
 * OnGetAchievements, which spawns the rows or closes the window with the error.
 */
using Norvo.Scriptable;

namespace Norvo.UI;

/// <summary>All, the active or the completed achievements. It opens on the tab that was chosen last.</summary>
public sealed class AchievementsWindow : TasksWindow
{
    public AchievementsTabListener TabListener = null!;

    private IAchievements Achievements => field ??= NorvoModule.Get<NorvoAchievements>();

    private static AchievementsPrefabs Prefabs => NorvoScriptable.Require<AchievementsPrefabs>();

    protected override void OnCreate() => TabListener.OnTabSelected += GetAchievements;

    /// <summary>
    /// ActiveTab is ALL until a toggle is chosen.
    /// </summary>
    protected override void OnEnable() => GetAchievements(TabListener.ActiveTab);

    protected override void OnDestroy() => TabListener.OnTabSelected -= GetAchievements;

    private void GetAchievements(AchievementsTabType tab)
    {
        Scroller.HideAll();
        if (tab == AchievementsTabType.ALL) Achievements.GetAchievementsTable(OnGetAchievements);
        else if (tab == AchievementsTabType.ACTIVE) Achievements.GetActiveAchievementsTable(OnGetAchievements);
        else if (tab == AchievementsTabType.COMPLETED) Achievements.GetCompletedAchievementsTable(OnGetAchievements);
    }

    private void OnGetAchievements(GetAchievementsTableResult result)
    {
        // Stands before both branches, so a window closed meanwhile neither fills its list nor
        // raises a popup.
        if (!IsRunning) return;
        if (result.IsSuccess) Scroller.Spawn(Prefabs.AchievementsSlot, result.AchievementsData.Achievements);
        else CloseWithError(result.Error);
    }
}
