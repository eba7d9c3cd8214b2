/*
 * Listens for a collected bonus while the badge is enabled and asks for the current state each
 * time it is shown, which makes up for events missed while it was hidden.
 */
namespace Norvo.UI;

/// <summary>Shows 1 while today's bonus has not been collected.</summary>
public sealed class DailyBonusBadge : BaseBadge
{
    private IDailyBonus DailyBonus => field ??= NorvoModule.Get<NorvoDailyBonus>();

    protected override void OnEnable()
    {
        DailyBonus.OnRewardCollected += OnRewardCollected;
        UpdateCount(0);
        Refresh();
    }

    protected override void OnDisable() => DailyBonus.OnRewardCollected -= OnRewardCollected;

    private void OnRewardCollected(CollectDailyBonusResult result) => Refresh();

    private void Refresh() => DailyBonus.GetDailyBonus(result =>
    {
        // Picked means already collected, which gives 0 and hides the bubble.
        if (result.IsSuccess) UpdateCount(result.Picked ? 0 : 1);
    });
}
