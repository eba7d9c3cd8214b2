using Spinhold.Desktop;

namespace Spinhold.Drive;

/// <summary>
/// What a run of drawn pictures showed of the adventurer, as a person would count them: a view is blocked where less than
/// half of the figure shows or where scenery nearer than it takes half the picture, and half blocked where less than four
/// fifths show or such scenery takes a fifth.
/// </summary>
internal sealed class SightReport
{
    private const float Blocking = 0.5f, HalfShown = 0.8f, HalfBlocking = 0.2f;
    private const int MostExamples = 8;

    private float shown, hidden;
    private int run;

    public int Views { get; private set; }

    public int Blocked { get; private set; }

    public int HalfBlocked { get; private set; }

    /// <summary>The most blocked views in a row: how long the adventurer was lost to sight at a stretch.</summary>
    public int LongestBlocked { get; private set; }

    /// <summary>The share of the figure that showed, over every view.</summary>
    public float MeanShown => Views == 0 ? 0 : shown / Views;

    /// <summary>The share of the picture that scenery nearer than the figure took, over every view.</summary>
    public float MeanHidden => Views == 0 ? 0 : hidden / Views;

    public float LeastShown { get; private set; } = 1;

    public float MostHidden { get; private set; }

    /// <summary>Where a few of the blocked views were seen from.</summary>
    public List<string> Examples { get; } = [];

    public void Add(ViewTally view)
    {
        Views++;
        (shown, hidden) = (shown + view.Shown, hidden + view.Hidden);
        (LeastShown, MostHidden) = (MathF.Min(LeastShown, view.Shown), MathF.Max(MostHidden, view.Hidden));
        var blocked = view.Shown < Blocking || view.Hidden >= Blocking;
        run = blocked ? run + 1 : 0;
        LongestBlocked = Math.Max(LongestBlocked, run);
        if (blocked)
        {
            Blocked++;
            if (Examples.Count < MostExamples) Examples.Add(Example(view));
        }
        else if (view.Shown < HalfShown || view.Hidden >= HalfBlocking) HalfBlocked++;
    }

    private static string Example(ViewTally view)
    {
        var (eye, feet) = (Camera.Main?.Transform.Position ?? default, Wayfarer.Hero.Transform.Position);
        var seen = $"shown {view.Shown:0.00} hidden {view.Hidden:0.00}";
        return $"{Scenes.Current?.Name} {seen}, camera {eye:0.0}, adventurer {feet:0.0}";
    }
}
