/*
 * Shows one pass: its texts, its banner, its premium button and a scrolling list of its levels.
 * Load empties the window, remembers the pass and asks for its full information, which
 * OnGetBattlePassInfo draws. Adding experience or unlocking premium goes to the server first, and
 * success makes Reload ask for everything again, so the window does no reckoning of its own.
 */
using Norvo.Core;
using Norvo.Scriptable;
using Norvo.Utils;

namespace Norvo.UI;

public sealed class BattlePassScroller : PreloadScroller<BattlePassLevelInfo>
{
    protected override float DeltaToPreload => 0.7f;
}

/// <summary>One pass with all its levels.</summary>
public sealed class BattlePassWindow : Component
{
    public Label DisplayName = null!;
    public Label Timer = null!;
    public Label Level = null!;
    public Label Description = null!;
    public BattlePassScroller Scroller = null!;
    public SceneObject PremiumButton = null!;
    public KeyedPicture? Banner;

    /// <summary>The buttons that add experience, which are disabled in a pass that is not running.</summary>
    public CanvasGroup? ExpButtons;

    private string BattlePassID = "";

    /// <summary>
    /// Setting this also switches the experience buttons, so the flag and the buttons cannot drift
    /// apart.
    /// </summary>
    private bool IsActive
    {
        get;
        set
        {
            field = value;
            ExpButtons?.Interactable = value;
        }
    }

    private IBattlePass BattlePass => field ??= NorvoModule.Get<NorvoBattlePass>();

    private static BattlePassPrefabs PassPrefabs => NorvoScriptable.Require<BattlePassPrefabs>();

    public void Load(string battlePassID)
    {
        // Clears what an earlier pass left, so it is not seen under the new one while the answer
        // is awaited.
        CleanUI();
        BattlePassID = battlePassID;
        BattlePass.GetBattlePassFullInformation(BattlePassID, OnGetBattlePassInfo);
    }

    public void Add10Exp() => AddExp(10);

    public void Add150Exp() => AddExp(150);

    public void UnlockPremium() => BattlePass.GrantPremiumAccessToPlayer(BattlePassID, Reload);

    public void CloseWindow() => Owner.SetActive(false);

    private void CleanUI()
    {
        DisplayName.Text = Timer.Text = Level.Text = Description.Text = "";
        IsActive = false;
        Scroller.HideAll();
        // Sends a newly loaded pass to the start of its list; Reload skips this and keeps the
        // place.
        Scroller.ResetSroll();
        PremiumButton.SetActive(false);
    }

    private void AddExp(int amount)
    {
        // Guards the call itself too, since ExpButtons is optional and may not be there to block
        // the click.
        if (IsActive) BattlePass.AddExpirienceToInstance(BattlePassID, amount, Reload);
    }

    /// <summary>
    /// Generic over IResult, so the answers to both adding experience and granting premium can end
    /// here. A failure leaves the window as it was.
    /// </summary>
    private void Reload<TResult>(TResult result) where TResult : IResult
    {
        if (result.IsSuccess) BattlePass.GetBattlePassFullInformation(BattlePassID, OnGetBattlePassInfo);
    }

    private void OnGetBattlePassInfo(GetBattlePassFullInformationResult result)
    {
        // Ignores an answer that comes after the window was closed, that failed, or that lacks the
        // player's state or the pass.
        if (!IsRunning || result is not { IsSuccess: true, PlayerState: { } state, Instance: { } pass }) return;
        // Set before the premium button below, which reads it.
        IsActive = state.IsActive;
        DisplayName.Text = pass.DisplayName;
        Timer.Text = BattlePassUtils.GetFrameTimeLabel(state);
        Level.Text = $"{state.PlayerLevel}";
        Description.Text = pass.Description;
        // Premium is offered only while the pass runs and the player does not have it yet.
        PremiumButton.SetActive(!state.PremiumRewardAvailable && IsActive);
        Banner?.Show(BattlePassUtils.GetTag(state));

        // The player who adds experience goes on looking at the same levels.
        var place = Scroller.Scroll.Content.AnchoredPosition;
        // The place is read before the rows are spawned anew and put back afterwards, so any shift
        // that spawning causes is undone.
        Scroller.Spawn(PassPrefabs.LevelDrawer, result.GetLevelTreeDetailList());
        Scroller.Scroll.Content.AnchoredPosition = place;
    }
}
