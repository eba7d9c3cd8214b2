using System.Diagnostics;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;

namespace Spinhold.Server;

/// <summary>
/// The hub with services of its own, set up for the first who asks for it.
/// Set up with the server, it would add a twentieth of a second to every launch of the game.
/// </summary>
internal sealed class RoomEndpoint : IDisposable
{
    private readonly ServiceProvider services;
    private readonly RequestDelegate pipeline;

    public RoomEndpoint(
        ServerOptions options, ILoggerFactory logs, IHostApplicationLifetime lifetime, DiagnosticListener diagnostics)
    {
        var wanted = new ServiceCollection().AddSingleton(new RoomDirectory(options.Time, options.Limits.Rooms))
            .AddSingleton(logs).AddSingleton(lifetime).AddSingleton(diagnostics).AddLogging();
        wanted.AddSignalR(hub =>
        {
            hub.MaximumReceiveMessageSize = RoomWire.MaxMessageBytes;
            hub.KeepAliveInterval = RoomWire.KeepAlive;
            hub.ClientTimeoutInterval = RoomWire.LongestSilence;
        });
        services = wanted.BuildServiceProvider();
        pipeline = new ApplicationBuilder(services).UseRouting()
            .UseEndpoints(routes => routes.MapConnections(
                RoomWire.Path, new HttpConnectionDispatcherOptions { Transports = HttpTransportType.WebSockets },
                line => line.Use(SilenceLimit.On(options.Time)).UseHub<RoomHub>()))
            .Build();
    }

    public Task HandleAsync(HttpContext context)
    {
        // A request that already has an endpoint is not routed again.
        context.SetEndpoint(null);
        return pipeline(context);
    }

    public void Dispose() => services.Dispose();
}
