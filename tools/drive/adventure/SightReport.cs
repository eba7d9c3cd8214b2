using Spinhold.Desktop;

namespace Spinhold.Drive;

/// <summary>
/// What a run of drawn pictures showed of the adventurer, as a person would count them: a view is blocked where less than
/// half of the figure shows or where scenery nearer than it takes half the picture, and half blocked where less than four
/// fifths show or such scenery takes a fifth. A view is close where the camera stands nearer to the adventurer's head than
/// a player can zoom in: the head then fills the bottom of the picture, however little is in the way.
/// </summary>
internal sealed class SightReport
{
    private const float Blocking = 0.5f, HalfShown = 0.8f, HalfBlocking = 0.2f;
    private const int MostExamples = 8;

    private float shown, hidden, filled;
    private int run, closeRun;

    public int Views { get; private set; }

    public int Blocked { get; private set; }

    public int HalfBlocked { get; private set; }

    /// <summary>The most blocked views in a row: how long the adventurer was lost to sight at a stretch.</summary>
    public int LongestBlocked { get; private set; }

    /// <summary>The share of the figure that showed, over every view.</summary>
    public float MeanShown => Views == 0 ? 0 : shown / Views;

    /// <summary>The share of the picture that scenery nearer than the figure took, over every view.</summary>
    public float MeanHidden => Views == 0 ? 0 : hidden / Views;

    /// <summary>The views from nearer to the adventurer's head than the camera's nearest zoom.</summary>
    public int Close { get; private set; }

    /// <summary>The most close views in a row.</summary>
    public int LongestClose { get; private set; }

    /// <summary>The share of the picture that the figure drawn alone took, over every view.</summary>
    public float MeanFilled => Views == 0 ? 0 : filled / Views;

    public float LeastShown { get; private set; } = 1;

    public float MostHidden { get; private set; }

    public float MostFilled { get; private set; }

    /// <summary>Where a few of the blocked or close views were seen from.</summary>
    public List<string> Examples { get; } = [];

    public void Add(ViewTally view)
    {
        Views++;
        (shown, hidden, filled) = (shown + view.Shown, hidden + view.Hidden, filled + view.Filled);
        MostFilled = MathF.Max(MostFilled, view.Filled);
        var close = IsClose();
        closeRun = close ? closeRun + 1 : 0;
        (Close, LongestClose) = (Close + (close ? 1 : 0), Math.Max(LongestClose, closeRun));
        (LeastShown, MostHidden) = (MathF.Min(LeastShown, view.Shown), MathF.Max(MostHidden, view.Hidden));
        var blocked = view.Shown < Blocking || view.Hidden >= Blocking;
        run = blocked ? run + 1 : 0;
        LongestBlocked = Math.Max(LongestBlocked, run);
        if ((blocked || close) && Examples.Count < MostExamples) Examples.Add(Example(view));
        if (blocked) Blocked++;
        else if (view.Shown < HalfShown || view.Hidden >= HalfBlocking) HalfBlocked++;
    }

    /// <summary>Whether the camera that follows the adventurer stands nearer to its head than its nearest zoom.</summary>
    private static bool IsClose() => Camera.Main?.Owner.Get<ARPGcameraC>() is { } rig && FromHead(rig) < rig.minDistance;

    private static float FromHead(ARPGcameraC rig) => rig.target is { } followed
        ? Vector3.Distance(rig.Transform.Position, followed.Transform.Position + Vector3.UnitY * rig.targetHeight)
        : float.PositiveInfinity;

    private static string Example(ViewTally view)
    {
        var (eye, feet) = (Camera.Main?.Transform.Position ?? default, Wayfarer.Hero.Transform.Position);
        var head = Camera.Main?.Owner.Get<ARPGcameraC>() is { } rig ? FromHead(rig) : float.PositiveInfinity;
        var seen = $"shown {view.Shown:0.00} hidden {view.Hidden:0.00} filled {view.Filled:0.00} head {head:0.0} m away";
        return $"{Scenes.Current?.Name} {seen}, camera {eye:0.0}, adventurer {feet:0.0}";
    }
}
