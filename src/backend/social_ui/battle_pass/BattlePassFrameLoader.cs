/*
 * Asks for the states of the player's passes when enabled and draws one pooled card for each.
 * Gained experience, a received reward or granted premium access causes the whole list to be
 * loaded again, so no card is updated singly. Handlers are attached only while the component is
 * enabled.
 */
using Norvo.Scriptable;

namespace Norvo.UI;

/// <summary>Keeps a card for each of the player's passes up to date.</summary>
public sealed class BattlePassFrameLoader : Component
{
    public bool IncludeNotStarted;
    public bool IncludeOutdated;
    public SceneObject Root = null!;

    private readonly CellPool<BattlePassFrame> FramePool = new();

    private IBattlePass BattlePass => field ??= NorvoModule.Get<NorvoBattlePass>();

    private static BattlePassPrefabs PassPrefabs => NorvoScriptable.Require<BattlePassPrefabs>();

    protected override void OnEnable()
    {
        // Takes away the cards of the previous showing until the new answer arrives.
        HideAllFrames();
        LoadAllFrames();
        BattlePass.OnExpirienceAdded += OnExpirienceAdded;
        BattlePass.OnRewardRecived += OnPassChanged;
        BattlePass.OnPremiumAccessGranted += OnPassChanged;
    }

    protected override void OnDisable()
    {
        BattlePass.OnExpirienceAdded -= OnExpirienceAdded;
        BattlePass.OnRewardRecived -= OnPassChanged;
        BattlePass.OnPremiumAccessGranted -= OnPassChanged;
    }

    private void LoadAllFrames() => BattlePass.GetPlayerStates(new(null, IncludeNotStarted, IncludeOutdated), result =>
    {
        // The answer may arrive after the component has been disabled, when nothing should be
        // drawn. On failure the cards stay as they are.
        if (result.IsSuccess && IsRunning) DrawStates(result.PlayerStates);
    });

    private void DrawStates(List<BattlePassUserInfo> states)
    {
        // Every redraw starts from an empty set; otherwise the cards of the previous list would
        // remain beside the new ones.
        HideAllFrames();
        foreach (var state in states) FramePool.Next(PassPrefabs.BattlePassFrame, Root).Draw(state);
    }

    private void HideAllFrames() => FramePool.HideAll();

    private void OnExpirienceAdded(string passID, int exp) => LoadAllFrames();

    /// <summary>
    /// Taking object lets one handler serve two events with different reference-type arguments.
    /// </summary>
    private void OnPassChanged(object cause) => LoadAllFrames();
}
