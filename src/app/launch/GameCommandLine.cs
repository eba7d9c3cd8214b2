/*
 * Declares the --data, --server and --scene options and turns their parsed values into
 * GameOptions. AddTo must put the options on a command before that command line is parsed, because
 * Read looks values up by the same option objects.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Spinhold.App;

/// <summary>The options that the game and its driver share.</summary>
public sealed class GameCommandLine
{
    private readonly Option<string> data = DataOption("The device's files. Two folders are two devices.");

    private readonly Option<Uri> server = new("--server")
    {
        Description = "Use this server instead of a private one.",
        HelpName = "URL",
        CustomParser = ParseAddress,
    };

    private readonly Option<string> scene = new("--scene")
    {
        Description = "The scene to start in; Title starts the adventure.",
        HelpName = "NAME",
    };

    /// <summary>
    /// Makes a new option on each call, so another command can describe the folder differently yet
    /// keep the name and default.
    /// </summary>
    internal static Option<string> DataOption(string description) => new("--data")
    {
        Description = description,
        HelpName = "DIR",
        DefaultValueFactory = _ => GameOptions.DefaultDataFolder,
    };

    public void AddTo(Command command)
    {
        command.Add(data);
        command.Add(server);
        command.Add(scene);
    }

    public GameOptions Read(ParseResult parsed) =>
        new(parsed.GetRequiredValue(data)) { Server = parsed.GetValue(server), Scene = parsed.GetValue(scene) };

    private static Uri? ParseAddress(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        if (Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https") return address;
        argument.AddError($"'{text}' is not an http or https address.");
        return null;
    }
}
