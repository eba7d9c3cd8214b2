using System.Globalization;
using Spinhold.Content;

namespace Spinhold.Drive;

/// <summary>
/// Plays at random through real pointer and key events, and stops at the first exception or dead end: nothing to click
/// that Escape, a tap or E do not bring back within a while, a pause or a locked cursor in a scene that has neither, or
/// a wheel that stays busy. The same seed on the same game plays the same way.
/// </summary>
internal sealed class Explorer(DrivenGame game, CommandTable commands, int seed)
{
    /// <summary>The scenes it jumps between, besides where its clicks lead.</summary>
    private static readonly string[] Destinations =
        ["Login", "Lobby", "00_Menu", "MapSelection", CampaignLevels.All[0], "BattleLobby", "Title", "Field1", "Level1"];

    // Where the game has neither a pause nor a locked cursor.
    private static readonly HashSet<string> MenuScenes = ["Login", "Loading_Scene", "00_Menu", "Lobby", "MapSelection",
        "Enter_Game", "BattleLobby"];

    private static readonly string[] Keys = ["Escape", "Tab", "Shift+Tab", "Enter", "W", "A", "S", "D", "1", "2", "3", "4",
        "Space", "Shift", "E", "I", "M", "Q", "R", "F", "Backspace", "Up", "Down", "Left", "Right", "MouseRight", "Control+A"];

    private static readonly string[] Words = ["", "a", "Tam", "alice@example.org", "open sesame", "12345", "Ünïcødé ✓",
        "a very long name that goes on and on and on and on", "'; drop table users; --", "../../x", "    "];

    private const int ActionsBetweenJumps = 250;
    private const int BlankActionsBeforeRescue = 6;
    private const int RescueRounds = 10;
    private const float RescuePatience = 2;
    private const float LongestBusy = 90;
    private const int StepsKept = 16;

    private readonly Random random = new(seed);
    private readonly Queue<string> steps = [];
    private readonly Dictionary<string, int> visits = [];
    private int blank, refused, rescues, strangeFor;
    private float busySince = -1;
    private string? fault;

    /// <summary>Plays so many actions, and answers with what it saw.</summary>
    /// <exception cref="CommandFailure">
    /// Something broke; the message tells the seed, the action, the scene and the steps before.
    /// </exception>
    public string Run(int actions)
    {
        Log.Written += Listen;
        try
        {
            Jump("Login");
            Do("click OnLoginWithdeviceID");
            // A short run jumps more often, and the jumps go round the destinations, so that even it sees several scenes.
            var between = Math.Clamp(actions / 4, 1, ActionsBetweenJumps);
            var next = random.Next(Destinations.Length);
            for (var action = 1; action <= actions; action++)
            {
                if (action % between == 0) Jump(Destinations[next++ % Destinations.Length]);
                else Do(NextAction());
                var scene = Scenes.Current?.Name ?? "";
                visits[scene] = visits.GetValueOrDefault(scene) + 1;
                if (Trouble() is { } trouble) throw Broken(action, trouble);
            }
        }
        finally
        {
            Log.Written -= Listen;
        }
        return Answer.Json(new { actions, refused, rescues, visits });
    }

    private void Listen(LogLevel level, string line)
    {
        if (level == LogLevel.Exception) fault = line.Split('\n')[0];
    }

    private CommandFailure Broken(int action, string trouble) => new(
        $"seed {seed}, action {action} in {Scenes.Current?.Name}: {trouble}; the steps before: {string.Join(" | ", steps)}");

    private string? Trouble()
    {
        if (fault is not null) return fault;
        var scene = Scenes.Current?.Name ?? "";
        var strange = MenuScenes.Contains(scene) && (Clock.Scale == 0 || Input.CursorLocked);
        strangeFor = strange ? strangeFor + 1 : 0;
        if (strangeFor > BlankActionsBeforeRescue) return Clock.Scale == 0 ? "the game stays paused" : "the cursor stays locked";
        if (IsBusy()) return "the wheel stays busy";

        blank = ControlNames().Count == 0 ? blank + 1 : 0;
        if (blank < BlankActionsBeforeRescue) return null;
        rescues++;
        blank = 0;
        return Rescue() ? fault : "nothing can be clicked, whatever Escape, a tap or E do";
    }

    /// <summary>
    /// What a lost player tries: Escape, then a tap in the middle as a popup that says "Tap" wants, then E, which a talk's
    /// prompt shows. A talk may take several.
    /// </summary>
    private bool Rescue()
    {
        string[] tries =
        [
            "key Escape",
            string.Create(CultureInfo.InvariantCulture, $"click {Screen.Width / 2:0} {Screen.Height / 2:0}"),
            "key E",
        ];
        for (var round = 0; round < RescueRounds; round++)
        {
            foreach (var attempt in tries)
            {
                Do(attempt);
                if (game.PassUntil(() => ControlNames().Count > 0, RescuePatience)) return true;
            }
        }
        return false;
    }

    private bool IsBusy()
    {
        var spinning = Scenes.Current?.Name == "00_Menu" && WheelGameManager.instance is { IsRunning: true, IsIdle: false };
        if (!spinning) busySince = -1;
        else if (busySince < 0) busySince = Clock.UnscaledTime;
        return spinning && Clock.UnscaledTime - busySince > LongestBusy;
    }

    /// <summary>A jump is no player's doing, so it starts the scene afresh, as a new game there would.</summary>
    private void Jump(string scene)
    {
        // Only the title leads out of an adventure, and it ends what the adventure kept from scene to scene.
        if (GlobalConditionC.Player is not null && scene is not ("Field1" or "Level1")) Journey.ReturnToTitle();
        Clock.Scale = 1;
        (Input.CursorLocked, Input.CursorVisible) = (false, true);
        Do($"load {scene}");
    }

    private string NextAction()
    {
        var roll = random.Next(100);
        return roll switch
        {
            < 40 when Pick(ControlNames()) is { } control => $"click {control}",
            < 48 when !Input.CursorLocked => $"click {Pixel()}",
            < 72 => $"key {Keys[random.Next(Keys.Length)]}{(random.Next(4) == 0 ? $" {Number(0.1, 1.5)}" : "")}",
            < 80 when Pick(Reachable<IPointerHandler>()) is { } widget =>
                $"drag {widget} {Number(-300, 300)} {Number(-300, 300)} {Number(0.05, 1)}",
            < 85 when Pick(Reachable<IWheelHandler>()) is { } list => $"scroll {list} {random.Next(-8, 9)}",
            < 89 when Pick(Reachable<InputField>()) is { } field => $"type {field} {Words[random.Next(Words.Length)]}",
            < 92 => $"look {random.Next(-200, 201)} {random.Next(-100, 101)}",
            < 94 when game.Window is not null => "frames 2",
            _ => $"wait {Number(0.1, 3)}",
        };
    }

    private void Do(string line)
    {
        if (steps.Count == StepsKept) steps.Dequeue();
        steps.Enqueue(line);
        try
        {
            commands.Run(line);
        }
        catch (CommandFailure)
        {
            // What the game does not let a player do is part of the game.
            refused++;
        }
    }

    private string Pixel() => string.Create(CultureInfo.InvariantCulture,
        $"{random.Next((int)Screen.Width)} {random.Next((int)Screen.Height)}");

    private string Number(double from, double to) =>
        (from + (random.NextDouble() * (to - from))).ToString("0.##", CultureInfo.InvariantCulture);

    private string? Pick(List<string> names) => names.Count == 0 ? null : names[random.Next(names.Count)];

    /// <summary>Names that the driver takes to mean each of these widgets, such as `Buy#2` for the second active `Buy`.</summary>
    private static List<string> Named(IEnumerable<SceneObject> widgets)
    {
        var places = new Dictionary<SceneObject, int>();
        var counts = new Dictionary<string, int>();
        foreach (var each in WidgetSearch.Active()) places[each] = counts[each.Name] = counts.GetValueOrDefault(each.Name) + 1;
        return [.. widgets.Select(widget => places[widget] == 1 ? widget.Name : $"{widget.Name}#{places[widget]}")];
    }

    private static List<string> ControlNames() => Named(
        from widget in WidgetSearch.Active()
        where widget.GetRunning<IPressHandler>() is not null && Aim.At<IPressHandler>(widget).Obstacle == Obstacle.None
        select widget);

    private static List<string> Reachable<THandler>() where THandler : class => Named(
        from widget in WidgetSearch.Active()
        where widget.GetRunning<THandler>() is not null && Aim.At<THandler>(widget).Obstacle == Obstacle.None
        select widget);
}
