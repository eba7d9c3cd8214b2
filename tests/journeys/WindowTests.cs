/*
 * Checks what needs a real window: input from the X server, the size and colours of a screenshot,
 * and an orderly end. FindWindow waits for the game's window and gives its id, which Xdotool then
 * uses to send input or resize. The first two tests steer the game through Driver, while the last
 * starts the app itself.
 */
using SkiaSharp;

namespace Spinhold.Journeys;

[Collection(WindowFactAttribute.Collection)]
public sealed class WindowTests
{
    [WindowFact]
    public void RealClicksAndKeysArriveInOrderEvenWithinOneFrame()
    {
        using var player = new Driver("--window");
        player.Do("spawn Showcase", "devices");
        var (field, button) = (player.Do("point NameInput"), player.Do("point Greet"));
        var window = FindWindow(player.Process);

        // The game stands still meanwhile, so all of this falls between two frames.
        Xdotool($"windowraise {window} windowfocus --sync {window} mousemove --window {window} {field} click 1");
        // Ctrl+A selects what the field held and A replaces it; the x is deleted again, which
        // leaves Ann only if the order is kept. Tab then moves on, and p and w show as two dots.
        Xdotool("key x ctrl+a A n x BackSpace n Tab p w");
        Xdotool($"mousemove --window {window} {button} click 1");
        player.Do("devices", "see Hello, Ann!", "see ••");
    }

    [WindowFact]
    public void AShotShowsTheWindowAtItsSize()
    {
        using var player = new Driver("--window", "--size", "1024x768");
        var file = player.Folder.File("shots/dialog.png");
        var button = player.Do("spawn Showcase", "wait 1", "point Greet").Split(' ').Select(int.Parse).ToArray();
        player.Do($"shot {file}");

        using var shot = SKBitmap.Decode(file);
        Assert.Equal((1024, 768), (shot.Width, shot.Height));
        // Covers offsets -40 to 39 on the button's row; one green pixel is enough, since the label
        // may cover others.
        var acrossButton = Enumerable.Range(-40, 80).Select(offset => shot.GetPixel(button[0] + offset, button[1]));
        Assert.Contains(acrossButton, pixel => pixel is { Green: > 160, Red: < 140, Blue: < 140 });
    }

    [WindowFact]
    public void TheGameOpensItsWindowAndEndsInOrderWhenAsked()
    {
        using var folder = new TempFolder();
        using var game = ChildProcess.App(["--data", folder.Path], withDisplay: true);
        Xdotool($"windowsize --sync {FindWindow(game)} 900 600");

        using var kill = new ChildProcess("sh", ["-c", $"kill {game.Id}"]);
        // A process that died of the signal would give a non-zero code, so 0 means that the game
        // closed itself.
        Assert.Equal(0, game.Finish());
        Assert.DoesNotContain("[Exception]", game.Errors);
    }

    private static string FindWindow(ChildProcess owner)
    {
        // With --sync the search waits for a match, and --all demands both the process id and the
        // name.
        var query = $"search --sync --all --onlyvisible --pid {owner.Id} --name Spinhold";
        using var search = new ChildProcess("xdotool", query.Split(' '));
        return search.ReadLine();
    }

    private static void Xdotool(string commands)
    {
        // Commands are split at spaces, so no single argument may contain one.
        using var tool = new ChildProcess("xdotool", commands.Split(' '));
        Assert.True(tool.Finish() == 0, tool.Errors);
    }
}
