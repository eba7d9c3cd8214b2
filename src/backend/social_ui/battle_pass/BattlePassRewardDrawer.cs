using Norvo.Scriptable;

namespace Norvo.UI;

/// <summary>Draws a prize with the pass's own cells.</summary>
public sealed class BattlePassRewardDrawer : PrizeDrawer
{
    public override Template? RewardPrefab => NorvoScriptable.Require<BattlePassPrefabs>().RewardDrawer;
}
