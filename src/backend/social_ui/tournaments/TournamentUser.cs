using Norvo.Core;

namespace Norvo.UI;

/// <summary>A row of the standings, with a button that shows the prize of its place.</summary>
public sealed class TournamentUser : LeaderboardUser, IScrollableItem<PlayerTournamnetEntry>
{
    private PrizeObject? PositionReward;

    public void Display(PlayerTournamnetEntry item)
    {
        base.Display(item);
        PositionReward = item.Reward;
    }

    public void OnClickReward() => new PopupViewer().ShowRewardPopup(PositionReward);
}
