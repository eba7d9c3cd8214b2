/*
 * Copies the state of one pass into the labels, badge, lock and banner of a card, and remembers
 * the pass's ID for the click that opens its window. Draw must run before OpenPassWindow, which
 * has no other source for the ID.
 */
using Norvo.Scriptable;
using Norvo.Utils;

namespace Norvo.UI;

/// <summary>The card of one pass, which opens its window.</summary>
public sealed class BattlePassFrame : Component
{
    public Label Title = null!;
    public Label Time = null!;
    public Label CurrentLevel = null!;
    public Label CurrentExp = null!;
    public BattlePassBadge Badge = null!;
    public SceneObject LockBlock = null!;
    public KeyedPicture? Banner;

    private string BattlePassID = "";

    public void Draw(BattlePassUserInfo state)
    {
        // Replaced at each Draw, so a card reused for another pass opens that one.
        BattlePassID = state.BattlePassID;
        Title.Text = state.BattlePassName;
        Time.Text = BattlePassUtils.GetFrameTimeLabel(state);
        CurrentLevel.Text = $"{state.PlayerLevel}";
        CurrentExp.Text = $"{state.ExpOfCurrentLevel}/{state.ExpStep}";
        Badge.UpdatePassBadge(state.RewardBadgeCount);
        // The lock covers a pass that has not begun as well as one that is over.
        LockBlock.SetActive(!state.IsActive);
        Banner?.Show(BattlePassUtils.GetTag(state));
    }

    public void OpenPassWindow() =>
        UIView.ShowWindow((BattlePassPrefabs passes) => passes.BattlePassWindow).Require<BattlePassWindow>().Load(BattlePassID);
}
