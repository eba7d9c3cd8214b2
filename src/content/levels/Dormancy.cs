namespace Spinhold.Content;

/// <summary>Keeps enemies asleep until the camera is near, so that they cost nothing and stay at their posts.</summary>
public sealed class Dormancy : Component
{
    // They are awake while the hero flies in, when there is time to spare for their start.
    private const float SettlingSeconds = 2;

    // Along the route, and beyond the edge of the widest window.
    private const float WakingRange = 32;

    public SceneObject Group = null!;
    public Vector3 Place;

    private bool IsNear => Camera.Main is not { } camera || Place.Z - camera.Transform.Position.Z < WakingRange;

    protected override void OnStart() => Run(Sleep());

    private IEnumerable<Wait> Sleep()
    {
        yield return Wait.Seconds(SettlingSeconds);
        if (IsNear) yield break;
        Group.SetActive(false);
        yield return Wait.Until(() => IsNear);
        Group.SetActive(true);
    }
}
