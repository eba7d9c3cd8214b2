/// <summary>
/// Carries its object between two docks and waits at each, so that whoever rides it can step on and off at leisure. While it
/// waits at a dock, that dock's signal is on; it goes out a little before the shuttle leaves.
/// </summary>
public sealed class Shuttle : Component
{
    public Vector3 start, end;

    /// <summary>The seconds of one way between the docks.</summary>
    public float travelSeconds = 5;

    /// <summary>The seconds it stands at each dock.</summary>
    public float dockSeconds = 4;

    /// <summary>How long before leaving the signal goes out, so that nobody steps on as it goes.</summary>
    public float warningSeconds = 0.8f;

    /// <summary>The lights at the start's dock and at the end's; either may be missing.</summary>
    public SceneObject? startSignal, endSignal;

    /// <summary>The seconds into its round, which is two ways and two waits, from the start of its stay at the start.</summary>
    public float time;

    private float Round => 2 * (travelSeconds + dockSeconds);

    /// <summary>Waits at the start (-1), at the end (1), or is on its way (0).</summary>
    public int Docked => Phase switch
    {
        var t when t < dockSeconds => -1,
        var t when t >= dockSeconds + travelSeconds && t < 2 * dockSeconds + travelSeconds => 1,
        _ => 0,
    };

    /// <summary>Where it waits, counted from the start of its stay at the start's dock.</summary>
    private float Phase => Maths.Repeat(time, Round);

    /// <summary>The share of the way to the end.</summary>
    public float Progress => Phase switch
    {
        var t when t < dockSeconds => 0,
        var t when t < dockSeconds + travelSeconds => Smooth((t - dockSeconds) / travelSeconds),
        var t when t < 2 * dockSeconds + travelSeconds => 1,
        var t => 1 - Smooth((t - 2 * dockSeconds - travelSeconds) / travelSeconds),
    };

    private bool Boarding => Docked != 0 && Phase % (dockSeconds + travelSeconds) < dockSeconds - warningSeconds;

    protected override void OnStart() => Place();

    protected override void OnFrame()
    {
        // Within one round, or after days of play the clock would grow too coarse to count a frame and the shuttle stop.
        time = Maths.Repeat(time + Clock.Delta, Round);
        Place();
    }

    // It eases in and out of each dock, so that a rider is not jerked off at either end.
    private static float Smooth(float share) => share * share * (3 - 2 * share);

    private void Place()
    {
        Transform.Position = Vector3.Lerp(start, end, Progress);
        startSignal?.SetActive(Boarding && Docked < 0);
        endSignal?.SetActive(Boarding && Docked > 0);
    }
}
