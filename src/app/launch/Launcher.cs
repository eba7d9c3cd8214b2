using System.CommandLine;
using Spinhold.Desktop;

namespace Spinhold.App;

/// <summary>The game cannot start as it was asked to. The message is written for the player.</summary>
public sealed class LaunchException(string message) : Exception(message);

/// <summary>Runs a command line. What the player can put right ends in one line and a non-zero exit.</summary>
public static class Launcher
{
    private const int CannotStart = 1;
    private const int BadUsage = 2;

    public static int Run(RootCommand command, string[] args)
    {
        var parsed = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (parsed.Errors is [var mistake, ..]) return Refuse($"{mistake.Message} See --help.", BadUsage);
        try
        {
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception failure) when (failure is LaunchException or DataFolderException or DisplayException)
        {
            return Refuse(failure.Message, CannotStart);
        }
    }

    private static int Refuse(string reason, int exitCode)
    {
        Console.Error.WriteLine(reason.ReplaceLineEndings(" "));
        return exitCode;
    }
}
