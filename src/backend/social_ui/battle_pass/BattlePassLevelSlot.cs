/*
 * Draws one level of a pass into a reusable list row and grants its rewards when the player
 * collects them. Display passes the premium and the free side through the same ShowReward, then
 * sets the experience bar and the row's width. A grant answers later, so its result is written to
 * the level it was asked for, and the row is redrawn only if it still shows that level.
 */
using Norvo.Core;

namespace Norvo.UI;

/// <summary>One level of a pass: its free and its premium reward, and the way to the next level.</summary>
public sealed class BattlePassLevelSlot : Component, IScrollableItem<BattlePassLevelInfo>
{
    public float DisabledAlpha;
    public float LockAlpha = 0.6f;
    public float DefaultAlpha = 1;
    public float ExpandWidthPerReward = 190;
    public CanvasGroup PremuimGroup = null!;
    public CanvasGroup DefaultGroup = null!;
    public Label LevelLabel = null!;
    public Label ExpToNextLevel = null!;
    public Slider ExpSlider = null!;
    public BattlePassRewardDrawer PremiumRewardDrawer = null!;
    public BattlePassRewardDrawer DefaultRewardDrawer = null!;
    public SceneObject CollectPremiumButton = null!;
    public SceneObject CollectDefaultButton = null!;
    public SceneObject? PremiumCollectedMark;
    public SceneObject? DefaultCollectedMark;
    public SceneObject? PremiumLock;

    /// <summary>Stands in the free reward's place on a level whose only reward is premium.</summary>
    public SceneObject? PremiumOnlyMark;

    /// <summary>
    /// The template's width, read once on creation, before Display can widen the row.
    /// </summary>
    private float DefaultFrameWith;
    private BattlePassLevelInfo LevelInfo = new();

    public void Display(BattlePassLevelInfo item)
    {
        // Must come first, because ShowReward reads the levels and the pass state from this field.
        LevelInfo = item;
        var (premium, free) = (item.LevelDetail?.PremiumReward, item.LevelDetail?.DefaultReward);
        ShowReward(
            premium, item.IsPremiumRewardCollected, item.IsPremium, PremuimGroup, PremiumRewardDrawer, CollectPremiumButton);
        // The free side needs no purchase, so access is given as true.
        ShowReward(free, item.IsDefaultRewardCollected, hasAccess: true, DefaultGroup, DefaultRewardDrawer, CollectDefaultButton);
        PremiumCollectedMark?.SetActive(item.IsPremiumRewardCollected);
        DefaultCollectedMark?.SetActive(item.IsDefaultRewardCollected);
        PremiumLock?.SetActive(premium is not null && !item.IsPremium);
        PremiumOnlyMark?.SetActive(premium is not null && free is null);
        ShowExperience(item);
        LevelLabel.Text = $"{item.LevelIndex}";

        var cells = Math.Max(premium?.GetPositionCount() ?? 0, free?.GetPositionCount() ?? 0);
        // The wider side decides. With a template width of 250, one cell asks for 190 and the row
        // stays at 250, while two ask for 380 and widen it. Starting from the template's width
        // lets a reused row shrink again.
        Owner.Rect.Width = MathF.Max(DefaultFrameWith, ExpandWidthPerReward * cells);
    }

    public void GrantDefaultReward() => Grant(isPremium: false);

    public void GrantPremiumReward() => Grant(isPremium: true);

    protected override void OnCreate() => DefaultFrameWith = Owner.Rect.Width;

    private void ShowReward(
        PrizeObject? reward, bool collected, bool hasAccess, CanvasGroup group, PrizeDrawer drawer, SceneObject collectButton)
    {
        // Reaching a level is enough to collect from it: a player at level 3 can collect levels 1
        // to 3, and level 4 is ahead.
        var ahead = LevelInfo.PlayerLevel < LevelInfo.LevelIndex;
        var open = reward is not null && hasAccess && LevelInfo.IsPassActive;
        var collectable = open && !ahead && !collected;
        // Full strength means the reward can be collected now or is still to be earned; collected,
        // premium-locked and inactive ones are dimmed. For a player at level 3 of a running pass,
        // free rewards show at 1 on level 5, at 1 on an uncollected level 2, and at 0.6 once that
        // is collected, with the default values.
        group.Alpha = reward is null ? DisabledAlpha : collectable || (open && ahead) ? DefaultAlpha : LockAlpha;
        collectButton.SetActive(collectable);
        drawer.Display(reward);
    }

    private void ShowExperience(BattlePassLevelInfo level)
    {
        var isCurrent = level.LevelIndex == level.PlayerLevel;
        ExpToNextLevel.Text = $"{level.ExpOfCurrentLevel}/{level.ExpStep}";
        ExpToNextLevel.Owner.SetActive(isCurrent);
        ExpSlider.Max = level.ExpStep;
        // Passed levels are full and coming ones empty. With a step of 100 and a player at level 3
        // with 40 points, level 2 shows 100, level 3 shows 40 and level 4 shows 0.
        ExpSlider.Value = isCurrent ? level.ExpOfCurrentLevel : level.LevelIndex < level.PlayerLevel ? level.ExpStep : 0;
        // No level follows the last one, so it has no bar.
        ExpSlider.Owner.SetActive(!level.IsLast);
    }

    private void Grant(bool isPremium)
    {
        // Held in a local because LevelInfo may change before the answer arrives.
        var level = LevelInfo;
        NorvoModule.Get<NorvoBattlePass>()
            .GrantAwardToPlayer(level.battlePassID, level.LevelIndex, isPremium, result => OnReciveReward(level, result));
    }

    // By now the list may have given this row to another level.
    private void OnReciveReward(BattlePassLevelInfo level, GrandAwardToPlayerResult result)
    {
        // A failure changes no mark, so the reward can still be collected.
        if (!result.IsSuccess) Log.Info("Failed to grant reward " + result.Error.Message);
        else if (result.IsPremium) level.IsPremiumRewardCollected = true;
        else level.IsDefaultRewardCollected = true;
        // The marks are already stored in the level, so a row that has moved on is left alone and
        // the level shows them when it is next displayed.
        if (level == LevelInfo && IsRunning) Display(level);
    }
}
