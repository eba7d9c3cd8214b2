/*
 * Fills a player's leaderboard row, and marks it when the entry's ID equals the PlayerID of the
 * profile module.
 */
using Norvo.Core;

namespace Norvo.UI;

public class LeaderboardUser : LeaderboardRow<AvatarDrawer>, IScrollableItem<PlayerLeaderboardEntry>
{
    public virtual void Display(PlayerLeaderboardEntry item)
    {
        var own = item.PlayFabId == NorvoModule.Get<NorvoProfile>().PlayerID;
        Show(item.PlayFabId, item.DisplayName, item.Position, item.StatValue, own);
        Avatar.LoadProfileAvatar(item.PlayFabId);
    }
}
