/*
 * Turns the command line into game options, plays the script from standard input on one game, and
 * answers with an exit code that tells whether it went well.
 */
using System.CommandLine;
using Spinhold.App;
using Spinhold.Drive;

var options = new GameCommandLine();
var windowed = new Option<bool>("--window") { Description = "Open a real window, which `shot` needs." };
var seed = new Option<int?>("--seed") { Description = "Make every random draw repeatable.", HelpName = "N" };
var size = SizeOption.Create();

var drive = new RootCommand("Plays Spinhold from a script on standard input; the command `help` lists the others.");
options.AddTo(drive);
drive.Add(windowed);
drive.Add(seed);
drive.Add(size);
drive.SetAction(parsed =>
{
    ConsoleLog.Start();
    var start = options.Read(parsed) with { Seed = parsed.GetValue(seed) };
    bool allWell;
    // Listens before the game is made, so exceptions logged while it loads count too.
    var faults = new Faults();
    using (var game = new DrivenGame(start, parsed.GetValue(size) ?? Screen.DefaultSize, parsed.GetValue(windowed)))
    {
        allWell = new ScriptRunner(game, new CommandTable(game), faults).Run(Console.In, Console.Out);
    }
    // Read after the game is disposed, so an exception logged during shutdown also gives 1.
    return allWell && faults.Count == 0 ? 0 : 1;
});
return Launcher.Run(drive, args);
