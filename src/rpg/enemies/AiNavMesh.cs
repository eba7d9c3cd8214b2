/// <summary>An enemy with combos that finds its way around the scenery.</summary>
public sealed class AiNavMesh : ComboEnemyAi
{
    /// <summary>The object's own unless set; one is added if it has none.</summary>
    public NavigationAgent? agent;

    protected override void OnStart()
    {
        base.OnStart();
        agent ??= Owner.Get<NavigationAgent>() ?? Owner.Add(new NavigationAgent { Speed = speed });
    }

    protected override void Chase(SceneObject target)
    {
        ShowRunning();
        agent?.HeadFor(target.Transform.Position);
    }

    protected override void Halt() => agent?.Halt();
}
