namespace Spinhold.Engine;

/// <summary>Steps that run on the main thread with waits between them. See <see cref="Component.Run"/>.</summary>
public sealed class Sequence
{
    private static readonly List<Sequence> Waiting = [];

    private readonly IEnumerator<Wait> steps;
    private readonly Component? owner;
    private double waitBegan;
    private long waitFrame;

    internal Sequence(IEnumerable<Wait> steps, Component? owner) => (this.steps, this.owner) = (steps.GetEnumerator(), owner);

    public bool IsRunning { get; private set; } = true;

    /// <summary>Runs a sequence that belongs to no object and so outlives scenes, as a polling loop does.</summary>
    public static Sequence RunDetached(IEnumerable<Wait> steps)
    {
        var sequence = new Sequence(steps, null);
        sequence.Begin();
        return sequence;
    }

    public void Stop() => IsRunning = false;

    internal static void ResumeDue(bool endOfFrame)
    {
        var count = Waiting.Count;
        for (var i = 0; i < count; i++)
        {
            var sequence = Waiting[i];
            if (!sequence.IsRunning || sequence.steps.Current.IsEndOfFrame != endOfFrame) continue;
            if (endOfFrame || sequence.waitFrame < Clock.Frame) sequence.Resume(whenDue: true);
        }
        Waiting.RemoveAll(static sequence => !sequence.IsRunning);
    }

    internal static void StopAll()
    {
        Waiting.ForEach(static sequence => sequence.Stop());
        Waiting.Clear();
    }

    internal void Begin()
    {
        Resume(whenDue: false);
        if (IsRunning) Waiting.Add(this);
    }

    private void Resume(bool whenDue)
    {
        try
        {
            if (whenDue && !steps.Current.IsOver(waitBegan)) return;
            if (steps.MoveNext()) (waitBegan, waitFrame) = (steps.Current.Now, Clock.Frame);
            else Stop();
        }
        catch (Exception exception)
        {
            Stop();
            if (owner is null) Log.Exception(exception, "A detached sequence");
            else owner.Report(exception);
        }
    }
}
