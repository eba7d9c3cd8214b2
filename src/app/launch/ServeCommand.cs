/*
 * Builds the serve subcommand, which runs a GameServer without the game's window. Create declares
 * the options and an action that copies their parsed values into ServerOptions. Limit and
 * ParseNetworks check values as part of parsing, so a bad one ends as a usage error in Launcher
 * before the action runs. The action calls Serve, which starts the server through Start, prints
 * its address and holds the process until shutdown.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Net;
using Spinhold.Server;

namespace Spinhold.App;

/// <summary>`serve`: the server alone, for several players to share.</summary>
internal static class ServeCommand
{
    public static Command Create()
    {
        // This option holds the parent folder. The action below passes it through
        // GameOptions.ServerFolder, as PrivateServer does, so the same --data value leads to the
        // same server files.
        var data = GameCommandLine.DataOption("The server keeps its files in the subfolder \"server\".");
        var urls = new Option<string>("--urls")
        {
            Description = "The addresses to listen on, separated by semicolons. Port 0 picks a free one.",
            HelpName = "URL",
            DefaultValueFactory = _ => "http://127.0.0.1:5080",
        };
        var proxies = new Option<IPNetwork[]>("--trusted-proxy")
        {
            Description = "A proxy whose X-Forwarded-For header names the client: an address, or a network such as "
                + "10.0.0.0/8. May be given more than once.",
            HelpName = "ADDRESS",
            CustomParser = ParseNetworks,
        };
        // Made only to supply the default of each limit, so the command repeats no numbers that
        // could drift from those in AddressLimits.
        var defaults = new AddressLimits();
        var idSignIns = Limit("--id-sign-ins", "Sign-ins by custom or device id from one network address in five minutes.",
            defaults.IdSignIns);
        var newAccounts = Limit("--new-accounts",
            "Accounts made, and mail registrations refused, from one network address in an hour.", defaults.NewAccounts);
        var rooms = Limit("--rooms", "Team-battle rooms that one network address may hold at once.", defaults.Rooms);
        var messages = Limit("--messages", "Chat messages one player may send in ten seconds.", defaults.Messages);
        var addressMessages = Limit("--address-messages",
            "Chat messages the players of one network address may send in ten seconds.", defaults.AddressMessages);
        var chats = Limit("--chats", "Chats one player may open in a minute.", defaults.Chats);
        var addressChats = Limit(
            "--address-chats", "Chats the players of one network address may open in a minute.", defaults.AddressChats);
        var connections = Limit("--connections", "Connections that one network address may hold at once.", defaults.Connections);
        // The ServerOptions made here only yields its default MaxConnections; no server is started
        // with it.
        var maxConnections = Limit("--max-connections", "Connections held at once in all, within the open-file limit.",
            new ServerOptions { DataFolder = "" }.MaxConnections);
        var command = new Command("serve", "Runs the server alone; needs no display.")
        {
            urls, data, proxies, idSignIns, newAccounts, rooms, messages, addressMessages, chats, addressChats, connections,
            maxConnections,
        };
        // Blocks until the server has shut down. GetResult rethrows a LaunchException as itself,
        // whereas Wait would wrap it in an AggregateException, which the filter in Launcher does
        // not match.
        command.SetAction(parsed => Serve(new ServerOptions
        {
            Urls = parsed.GetRequiredValue(urls),
            DataFolder = GameOptions.ServerFolder(parsed.GetRequiredValue(data)),
            TrustedProxies = parsed.GetValue(proxies) ?? [],
            Limits = new AddressLimits
            {
                IdSignIns = parsed.GetRequiredValue(idSignIns),
                NewAccounts = parsed.GetRequiredValue(newAccounts),
                Rooms = parsed.GetRequiredValue(rooms),
                Messages = parsed.GetRequiredValue(messages),
                AddressMessages = parsed.GetRequiredValue(addressMessages),
                Chats = parsed.GetRequiredValue(chats),
                AddressChats = parsed.GetRequiredValue(addressChats),
                Connections = parsed.GetRequiredValue(connections),
            },
            MaxConnections = parsed.GetRequiredValue(maxConnections),
            LogToConsole = true,
        }).GetAwaiter().GetResult());
        return command;
    }

    private static Option<int> Limit(string name, string description, int defaultValue)
    {
        var option = new Option<int>(name)
        {
            Description = description,
            HelpName = "COUNT",
            DefaultValueFactory = _ => defaultValue,
        };
        // Zero and negative counts are refused while parsing, so 1 is the least limit that reaches
        // the server. The message carries the option's name because every limit shares this code.
        option.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<int>() < 1) result.AddError($"{name} must be at least 1.");
        });
        return option;
    }

    /// <summary>
    /// Repeated uses of the option arrive here together as tokens and become one array. A token
    /// that fits neither form adds an error, which keeps the partial array from being used.
    /// </summary>
    private static IPNetwork[] ParseNetworks(ArgumentResult argument)
    {
        var networks = new List<IPNetwork>();
        foreach (var text in argument.Tokens.Select(token => token.Value))
        {
            if (IPNetwork.TryParse(text, out var network)) networks.Add(network);
            else if (IPAddress.TryParse(text, out var address))
                networks.Add(new IPNetwork(address, address.GetAddressBytes().Length * 8));
            else argument.AddError($"'{text}' is neither an address nor a network.");
        }
        return [.. networks];
    }

    private static async Task Serve(ServerOptions options)
    {
        await using var server = await Start(options);
        // Prints the address from the running server, not the option, since port 0 is only settled
        // once it listens.
        Console.WriteLine($"Serving at {server.Url}");
        await server.WaitForShutdownAsync();
    }

    private static async Task<GameServer> Start(ServerOptions options)
    {
        try
        {
            // The mail settings are read inside the try as well, so a failure there also reaches
            // the player as a single line.
            return await GameServer.StartAsync(options with { Mail = MailSettings.FromEnvironment() });
        }
        catch (Exception failure)
        {
            // A taken port, a bad address, an unwritable folder and a damaged database all come as different types.
            throw new LaunchException($"The server cannot start: {failure.Message}");
        }
    }
}
