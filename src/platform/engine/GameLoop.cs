namespace Spinhold.Engine;

/// <summary>The engine's life and the order of a frame. A window, the driver and the tests all run the game through it.</summary>
public static class GameLoop
{
    // After a stall the game slows down rather than leaping ahead.
    private const float LongestFrame = 0.1f;

    private static float physicsDebt;
    private static bool running;

    /// <summary>The first thing in a frame: the moment to hand out answers from the network.</summary>
    public static event Action? Delivering;

    /// <summary>The frame is laid out and ready to be drawn.</summary>
    public static event Action? Drawing;

    public static bool QuitRequested { get; private set; }

    /// <summary>Opens the data folder and starts with an empty world, no scenes and no resources.</summary>
    /// <exception cref="DataFolderException">
    /// The folder cannot be written, another game holds it, or the preferences or the device's id can be neither read
    /// nor stored.
    /// </exception>
    public static void Start(string dataFolder, TimeProvider? calendar = null, int? seed = null)
    {
        Stop();
        DataFolder.Open(dataFolder);
        try
        {
            PreferenceStore.Load();
            Machine.Load();
        }
        catch (DataFolderException)
        {
            DataFolder.Close();
            throw;
        }
        running = true;
        Clock.Reset(calendar ?? TimeProvider.System);
        Dice.Source = seed is { } fixedSeed ? new Random(fixedSeed) : new Random();
        Screen.Size = Screen.DefaultSize;
        Quality.Level = QualityLevel.Medium;
        (physicsDebt, QuitRequested) = (0, false);
    }

    /// <summary>Runs one frame that covers this much real time.</summary>
    public static void Step(float seconds)
    {
        Clock.Advance(MathF.Min(seconds, LongestFrame));
        Scheduler.StartNewcomers();
        Guarded(Delivering, "Delivering answers");
        InputFeed.Deliver();
        WidgetEvents.Dispatch();
        StepPhysics();
        Scheduler.Run(FramePhase.Frame);
        Sequence.ResumeDue(endOfFrame: false);
        Scheduler.Run(FramePhase.Animate);
        Scheduler.Run(FramePhase.LateFrame);
        Canvas.LayOutAll();
        ScrollView.SettleAll();
        WorldAnchor.PlaceAll();
        Gui.BeginFrame();
        Scheduler.Run(FramePhase.Gui);
        Gui.EndFrame();
        Guarded(Drawing, "Drawing");
        Sequence.ResumeDue(endOfFrame: true);
        World.DestroyDue();
        Guarded(Scenes.LoadPending, "Loading a scene");
        Scheduler.DropStopped();
        PreferenceStore.Save();
    }

    /// <summary>Asks the host to end the game after this frame.</summary>
    public static void Quit() => QuitRequested = true;

    /// <summary>Destroys every object, saves the preferences and lets go of the data folder.</summary>
    public static void Stop()
    {
        if (!running) return;
        running = false;
        World.Clear(survivorsToo: true);
        Sequence.StopAll();
        Scheduler.DropStopped();
        Physics.Reset();
        Scenes.Reset();
        Resources.Reset();
        InputFeed.Reset();
        WidgetEvents.Reset();
        Delivering = Drawing = null;
        PreferenceStore.Save();
        DataFolder.Close();
    }

    private static void StepPhysics()
    {
        var frame = Clock.Delta;
        Clock.Delta = Clock.PhysicsStep;
        for (physicsDebt += frame; physicsDebt >= Clock.PhysicsStep; physicsDebt -= Clock.PhysicsStep)
        {
            Scheduler.Run(FramePhase.PhysicsStep);
            Scheduler.StartNewcomers();
            Touches.Step();
        }
        Clock.Delta = frame;
    }

    private static void Guarded(Action? actions, string what)
    {
        foreach (var action in Delegate.EnumerateInvocationList(actions))
        {
            try
            {
                action();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, what);
            }
        }
    }
}
