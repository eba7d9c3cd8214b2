/*
 * Draws one day of the calendar: its number, its prize, and whether it is current or already
 * picked. DailyBonusWindow spawns these rows through the scroller.
 */
using Norvo.Core;

namespace Norvo.UI;

public sealed class DailyBonusScroller : PreloadScroller<DailyBonusInfo>
{
    protected override float DeltaToPreload => 0.7f;
}

/// <summary>One day of the bonus calendar.</summary>
public sealed class DailySlot : Component, IScrollableItem<DailyBonusInfo>
{
    public Label Title = null!;
    public Image Background = null!;
    public PrizeDrawer PrizeDrawer = null!;
    public SceneObject Selected = null!;
    /// <summary>
    /// May be left unset; Display then skips the mark.
    /// </summary>
    public SceneObject? PickedMark;

    public void Display(DailyBonusInfo item)
    {
        Title.Text = $"{item.DayNumber}";
        PrizeDrawer.Display(item.Prize);
        Selected.SetActive(item.IsCurrent);
        PickedMark?.SetActive(item.IsPicked);
    }
}
