/*
 * Attaches the game's options and the serve subcommand to one root command, which Launcher runs.
 */
using System.CommandLine;
using Spinhold.App;

var options = new GameCommandLine();
var game = new RootCommand("Plays Spinhold.") { ServeCommand.Create() };
options.AddTo(game);
game.SetAction(parsed => WindowedPlay.Run(options.Read(parsed)));
return Launcher.Run(game, args);
