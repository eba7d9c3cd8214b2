/*
 * Loads the bonus calendar when enabled, draws a row per day and scrolls to the current one.
 * Collecting sends a request and, on success, loads the calendar again, so the button and marks
 * follow the backend's answer.
 */
using Norvo.Scriptable;
using Norvo.Utils;

namespace Norvo.UI;

/// <summary>The bonus calendar. Its button works only while the backend says that today's prize is still there.</summary>
public sealed class DailyBonusWindow : Component
{
    public Button CollectBtn = null!;
    public DailyBonusScroller Scroller = null!;

    private List<SceneObject> DayObjects = [];

    private IDailyBonus DailyBonus => field ??= NorvoModule.Get<NorvoDailyBonus>();

    private static DailyBonusPrefabs Prefabs => NorvoScriptable.Require<DailyBonusPrefabs>();

    public void OnCollectClick()
    {
        // Disabled before the request, so a second click cannot send another. Only a successful
        // load whose prize is not yet picked enables it again.
        CollectBtn.Interactable = false;
        DailyBonus.CollectDailyBonus(OnDailyBonusCollected);
    }

    protected override void OnEnable()
    {
        CollectBtn.Interactable = false;
        LoadDailyBonusData();
    }

    private void LoadDailyBonusData() => DailyBonus.GetDailyBonus(OnDailyBonusGeted);

    private void OnDailyBonusGeted(GetDailyBonusResult result)
    {
        if (!IsRunning) return;
        if (!result.IsSuccess)
        {
            new PopupViewer().ShowStackError(result.Error);
            return;
        }
        CollectBtn.Interactable = !result.Picked;
        DrawItems(result.DaliyPrizes);
        // Must follow DrawItems, which fills the DayObjects that are searched here.
        MoveToDayPosition(result.CurrentDailyIndex);
    }

    private void DrawItems(List<DailyBonusInfo> days) => DayObjects = Scroller.Spawn(Prefabs.DailyBonusSlot, days);

    private void MoveToDayPosition(int day)
    {
        // An index outside the list yields null and leaves the scroll alone: with 7 rows, indexes
        // 0 to 6 scroll, while 7 or -1 does nothing.
        if (DayObjects.ElementAtOrDefault(day) is { } row) ScrollUtils.SnapTo(Scroller.GetScroll(), row.Rect);
    }

    private void OnDailyBonusCollected(CollectDailyBonusResult result)
    {
        // Unlike the load above, this only requires that the window still exists, so a hidden
        // window still reports the outcome.
        if (IsDestroyed) return;
        if (!result.IsSuccess)
        {
            new PopupViewer().ShowStackError(result.Error);
            return;
        }
        new PopupViewer().ShowSimplePopup(
            new(DailyBonusTXTHandler.SUCCESS_COLLECT_TITLE, DailyBonusTXTHandler.SUCCESS_COLLECT_BODY));
        LoadDailyBonusData();
    }
}
