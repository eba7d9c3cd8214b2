using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.Extensions.DependencyInjection;
using Spinhold.Services;

namespace Spinhold.Server;

/// <summary>The rooms of the team battle. They need no account, and live in memory only.</summary>
internal static class RoomsFeature
{
    public static void Register(ServerSetup server)
    {
        server.Services.AddSingleton<RoomDirectory>().AddSignalR(hub =>
        {
            hub.MaximumReceiveMessageSize = RoomWire.MaxMessageBytes;
            hub.KeepAliveInterval = RoomWire.KeepAlive;
            hub.ClientTimeoutInterval = RoomWire.LongestSilence;
        });
        server.Endpoints.Add(routes =>
            routes.MapHub<RoomHub>(RoomWire.Path, connection => connection.Transports = HttpTransportType.WebSockets));
    }
}
