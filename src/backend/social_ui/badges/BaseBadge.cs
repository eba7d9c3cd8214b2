namespace Norvo.UI;

public enum BadgeUpdateType { UPDATE_ONCE, UPDATE_WITH_INTERVAL }

/// <summary>A bubble with the number of things that wait for the player. Keep it off the bubble, which it hides.</summary>
public abstract class BaseBadge : Component
{
    public Label Count = null!;
    public SceneObject? Back;
    public BadgeUpdateType UpdateLogic;
    public int IntervalMiliseconds = 1000;

    private Sequence? polling;

    private bool ActiveUpdate => polling is { IsRunning: true };

    public void UpdateCount(int count)
    {
        if (Back is null) return;
        Back.SetActive(count > 0);
        Count.Text = $"{count}";
    }

    /// <summary>Has <see cref="OnUpdateInterval"/> called from now on, if the badge is set to poll.</summary>
    protected void StartUpdateInterval()
    {
        if (UpdateLogic == BadgeUpdateType.UPDATE_WITH_INTERVAL && !ActiveUpdate) polling = Run(Poll());
    }

    protected void StopUpdateInterval() => polling?.Stop();

    protected virtual void OnUpdateInterval() { }

    private IEnumerable<Wait> Poll()
    {
        while (true)
        {
            yield return Wait.UnscaledSeconds(IntervalMiliseconds / 1000f);
            OnUpdateInterval();
        }
    }
}
