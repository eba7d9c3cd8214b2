using System.CommandLine;
using Spinhold.Server;

namespace Spinhold.App;

/// <summary>`serve`: the server alone, for several players to share.</summary>
internal static class ServeCommand
{
    public static Command Create()
    {
        var data = GameCommandLine.DataOption("The server keeps its files in the subfolder \"server\".");
        var urls = new Option<string>("--urls")
        {
            Description = "The addresses to listen on, separated by semicolons. Port 0 picks a free one.",
            HelpName = "URL",
            DefaultValueFactory = _ => "http://127.0.0.1:5080",
        };
        var command = new Command("serve", "Runs the server alone; needs no display.") { urls, data };
        command.SetAction(parsed => Serve(parsed.GetRequiredValue(urls), parsed.GetRequiredValue(data)).GetAwaiter().GetResult());
        return command;
    }

    private static async Task Serve(string urls, string dataFolder)
    {
        await using var server = await Start(urls, dataFolder);
        Console.WriteLine($"Serving at {server.Url}");
        await server.WaitForShutdownAsync();
    }

    private static async Task<GameServer> Start(string urls, string dataFolder)
    {
        try
        {
            return await GameServer.StartAsync(new ServerOptions
            {
                Urls = urls,
                DataFolder = GameOptions.ServerFolder(dataFolder),
                Mail = MailSettings.FromEnvironment(),
                LogToConsole = true,
            });
        }
        catch (Exception failure)
        {
            // A taken port, a bad address, an unwritable folder and a damaged database all come as different types.
            throw new LaunchException($"The server cannot start: {failure.Message}");
        }
    }
}
