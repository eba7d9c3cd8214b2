/*
 * Fills a clan's leaderboard row.
 */
using Norvo.Core;

namespace Norvo.UI;

public sealed class LeaderboardClan : LeaderboardRow<ClanAvatarDrawer>, IScrollableItem<ClanLeaderboardEntry>
{
    public void Display(ClanLeaderboardEntry item)
    {
        // Two empty IDs are equal too, so the first check keeps them from marking a row.
        var own = !string.IsNullOrEmpty(item.CurrentClanId) && item.CurrentClanId == item.ClanId;
        Show(item.ClanId, item.ClanName, item.Position, item.StatValue, own);
        Avatar.LoadFromClanProfile(item.ClanId);
    }
}
