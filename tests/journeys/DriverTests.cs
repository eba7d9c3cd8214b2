/*
 * Tests the driver's own commands, mostly on the Showcase dialog, rather than a journey through
 * the game. Do expects a command to succeed and returns its answer, while Fail expects a refusal
 * and returns the reason. A refused command does not end the session, but it shows in the exit
 * code that Finish returns.
 */
using System.Text.Json;

namespace Spinhold.Journeys;

[Collection(WindowFactAttribute.Collection)]
public sealed class DriverTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so every test starts a game of its own.
    /// </summary>
    private readonly Driver player = new();

    public void Dispose() => player.Dispose();

    [Fact]
    public void PlaysADialogByPointerAndKeys()
    {
        player.Do("spawn Showcase", "type NameInput Ann Lee", "click Greet", "see Hello, Ann Lee!");
        // Quotes keep the trailing space, and escaped ones belong to the name, hence the space
        // before the exclamation mark in the greeting.
        player.Do("type NameInput \"\\\"Bo\\\" \"", "key Tab", "click Greet", "see \"Hello, \\\"Bo\\\" !\"");
        player.Do("click Claim1", "see Claimed reward 1");
        player.Do("click \"Spin the wheel 15 times/Claim2\"", "see Claimed reward 2");
        player.Do("scroll Claim0 30", "wait 1", "click Claim7", "see Claimed reward 7");
        // Dragging moves the list back after the scroll, which brings Claim0 within reach again.
        player.Do("drag Claim7 0 -900 0.3", "wait 1", "click Showcase/Claim0#1", "see Claimed reward 0");
        player.Do("click Clear", "gone Claimed");
        Assert.Contains("Your name", player.Texts());
        Assert.Equal(0, player.Process.Finish());
    }

    [Fact]
    public void RefusesWhatAPlayerCouldNotDo()
    {
        player.Do("spawn Showcase");
        (string Command, string Reason)[] cases =
        [
            ("click Locked", "disabled"),
            ("click Claim7", "off screen"),
            ("click Nothing", "there is no"),
            ("type Greet words", "does not answer"),
            ("see Nothing at all", "is not among"),
            ("scene Title", "the scene is Login"),
            ("load Nowhere", "no scene"),
            ("key Hyper", "no key"),
            ("wait soon", "usage: wait SECONDS"),
            ("shot a.png", "--window"),
            ("dance", "no command"),
        ];
        Assert.All(cases, each => Assert.Contains(each.Reason, player.Fail(each.Command)));

        // The second Showcase lies over the first. A bare name reaches the upper button, while #1
        // picks the covered one.
        player.Do("spawn Showcase", "type NameInput top", "click Greet", "see Hello, top!");
        Assert.Contains("covered", player.Fail("click Greet#1"));
        Assert.Equal(1, player.Process.Finish());
    }

    [Fact]
    public void PreferencesKeepTheirKindAndSurviveAKill()
    {
        // Volume starts as a fraction and must stay one after being set to 1; had it turned into a
        // whole number, 0.25 would be refused after the restart.
        player.Do("pref Lives 3", "pref Volume 0.5", "pref Volume 1", "pref Motto never give up");
        player.Fail("pref Lives many");
        player.Restart(kill: true);
        player.Do("pref Volume 0.25");
        Assert.Equal("3", player.Do("pref Lives"));
        Assert.Equal("never give up", player.Do("pref Motto"));
        Assert.Equal("", player.Do("pref Unknown"));
    }

    [Fact]
    public void FramesReportsItsFigures()
    {
        var figures = JsonSerializer.Deserialize<Dictionary<string, double>>(player.Do("frames 10"))!;
        // The figures differ from run to run, so only their names and order are compared; parsing
        // already requires numbers.
        Assert.Equal(["logicP99Ms", "frameMedianMs", "bytesPerFrame"], figures.Keys);
    }
}
