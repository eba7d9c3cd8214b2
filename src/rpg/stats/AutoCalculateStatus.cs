/// <summary>Derives a character's stats from its level.</summary>
public sealed class AutoCalculateStatus : Component
{
    public int currentLv = 1;
    public int maxLevel = 100;
    public StatusParam minStatus = new();
    public StatusParam maxStatus = new();

    /// <summary>
    /// The level comes from StatusC at each call, so a value set in currentLv beforehand has no
    /// effect. A later change of level needs another call.
    /// </summary>
    public void CalculateStatLv()
    {
        var status = Owner.Require<StatusC>();
        currentLv = status.level;
        status.ScaleToLevel(currentLv, maxLevel, minStatus, maxStatus);
    }

    protected override void OnStart() => CalculateStatLv();
}
