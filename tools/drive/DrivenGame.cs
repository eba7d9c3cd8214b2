using Spinhold.App;
using Spinhold.Desktop;

namespace Spinhold.Drive;

/// <summary>The real game, whose time passes only when a command lets it.</summary>
internal sealed class DrivenGame : IDisposable
{
    private const int FramesPerSecond = 60;
    private const float LongestSettling = 1;

    private readonly RunningGame game;

    public DrivenGame(GameOptions options, Vector2 size, bool windowed)
    {
        game = new RunningGame(options);
        try
        {
            Screen.Size = size;
            if (windowed) Window = new DesktopWindow(RunningGame.Title, size);
        }
        catch (DisplayException)
        {
            game.Dispose();
            throw;
        }
        EnterScene();
    }

    public DesktopWindow? Window { get; }

    /// <summary>What the pictures drawn in talks showed of the adventurer, since the last time they were asked for.</summary>
    public SightReport Sights { get; set; } = new();

    /// <summary>How those pictures showed the two speakers together.</summary>
    public TalkReport Talks { get; set; } = new();

    /// <summary>
    /// Counts what the picture shows of the adventurer as it is drawn, when there is a window to draw it in and the camera
    /// follows the adventurer, as in a talk: a scene that cuts away to something else is not counted.
    /// </summary>
    public ViewTally? Tally() => Tally(World.FindByTag(Sides.Player));

    /// <summary>The same of somebody else, such as the one who talks to the adventurer.</summary>
    public ViewTally? Tally(SceneObject? figure)
    {
        if (Window is not { } window || figure is null || World.FindByTag(Sides.Player) is not { } hero) return null;
        return Camera.Main?.Owner.Get<ARPGcameraC>()?.target == hero ? window.Tally(figure) : null;
    }

    /// <summary>How much of one figure the other hides in the picture, on the same terms as <see cref="Tally()"/>.</summary>
    public FigureOverlap? Overlap(SceneObject one, SceneObject other)
    {
        if (Window is not { } window || World.FindByTag(Sides.Player) is not { } hero) return null;
        return Camera.Main?.Owner.Get<ARPGcameraC>()?.target == hero ? window.Overlap(one, other) : null;
    }

    public static int FramesIn(float seconds) => (int)MathF.Round(seconds * FramesPerSecond);

    public DesktopWindow RequireWindow() => Window ?? throw new CommandFailure("this needs --window");

    /// <summary>Holds time still until the services have answered what they were asked.</summary>
    public void AwaitServices() => game.WaitForAnswers();

    /// <summary>Done before and after each command, so that a driver always knows what another one did before it.</summary>
    public void CatchUpWithRoom() => game.CatchUpWithRoom();

    /// <summary>Runs one frame, without drawing it.</summary>
    public void Step()
    {
        AwaitServices();
        GameLoop.Step(1f / FramesPerSecond);
    }

    public void Pass(float seconds)
    {
        for (var left = FramesIn(seconds); left > 0; left--) Step();
    }

    /// <summary>Runs frames until the condition holds or the time is up, and tells which.</summary>
    public bool PassUntil(Func<bool> condition, float seconds)
    {
        for (var left = FramesIn(seconds); !condition(); left--)
        {
            if (left <= 0) return false;
            Step();
        }
        return true;
    }

    /// <summary>Runs frames until the game has seen all input so far.</summary>
    public void DeliverInput()
    {
        while (!InputFeed.IsDrained) Step();
    }

    /// <summary>Lets the input take effect, with the chain of requests that it sets off, though not an endless one.</summary>
    public void Settle()
    {
        DeliverInput();
        Step();
        PassUntil(() => !game.AwaitsAnswer, LongestSettling);
    }

    /// <summary>Loads the scene that was asked for, and lets it start.</summary>
    public void EnterScene()
    {
        Step();
        Settle();
    }

    public void Dispose()
    {
        game.Dispose();
        Window?.Dispose();
    }
}
