/*
 * Lends its own UpdateCount to an UnreadCounter, which runs while the badge is enabled.
 */
namespace Norvo.UI;

/// <summary>Counts the unread private messages.</summary>
public sealed class UnreadMessageBadge : BaseBadge
{
    private UnreadCounter Unread => field ??= new(UpdateCount);

    protected override void OnEnable() => Unread.Start();

    protected override void OnDisable() => Unread.Stop();
}
