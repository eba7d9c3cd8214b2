using Norvo.UI;

namespace Spinhold.Content;

/// <summary>What the social and competition screens share beyond the kit.</summary>
public static class SocialUi
{
    /// <summary>A bar of tabs, each made by <see cref="Ui.Tab(string, Action{bool})"/> with its marker on it.</summary>
    public static TListener Tabs<TListener, TType>(params Toggle[] tabs)
        where TListener : TabListener<TType>, new() where TType : struct, Enum =>
        Ui.Tabs(tabs).Adding(_ => new TListener { AllTabs = [.. tabs.Select(tab => tab.Owner)] });

    /// <summary>A count bubble for the top right corner of whatever holds it.</summary>
    public static TBadge Badge<TBadge>() where TBadge : BaseBadge, new() => Ui.Wired<TBadge>(badge =>
        Ui.Group(badge.Back = Ui.Badge(badge.Count = Ui.Small()).Entering().Inactive()).Named(typeof(TBadge).Name).Fill());

    /// <summary>A bubble that asks the server again every few seconds.</summary>
    public static TBadge PollingBadge<TBadge>() where TBadge : BaseBadge, new()
    {
        var badge = Badge<TBadge>();
        (badge.UpdateLogic, badge.IntervalMiliseconds) = (BadgeUpdateType.UPDATE_WITH_INTERVAL, 5000);
        return badge;
    }
}
