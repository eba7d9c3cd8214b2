namespace Norvo.UI;

/// <summary>The count on a pass's card, which the card sets.</summary>
public sealed class BattlePassBadge : BaseBadge
{
    public void UpdatePassBadge(int count) => UpdateCount(count);
}
