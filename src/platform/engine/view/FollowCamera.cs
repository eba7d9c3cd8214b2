namespace Spinhold.Engine;

/// <summary>Keeps its object at an offset from a target, looking at it, and eases after it as it moves.</summary>
public sealed class FollowCamera : Component
{
    public Transform? Follow;

    /// <summary>As it comes, the camera looks down along -x.</summary>
    public Vector3 Offset = new(12.5f, 12.5f, 0);

    /// <summary>The point looked at, from the target.</summary>
    public Vector3 Aim = new(0, 1, 0);

    /// <summary>How quickly it catches up, per second.</summary>
    public float Stiffness = 7;

    /// <summary>It follows no lower than this, and so stays above the ground when its target falls off the world.</summary>
    public float Floor = float.NegativeInfinity;

    private Vector3? focus;

    protected override void OnLateFrame()
    {
        if (Follow is null || !Follow.Owner.Exists()) return;
        var goal = Follow.Position with { Y = MathF.Max(Floor, Follow.Position.Y) };
        focus = Vector3.Lerp(focus ?? goal, goal, Maths.Approach(Stiffness, Clock.Delta));
        Transform.Position = focus.Value + Offset;
        Transform.LookAt(focus.Value + Aim);
    }
}
