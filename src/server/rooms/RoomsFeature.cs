using Microsoft.AspNetCore.Builder;
using Microsoft.Extensions.DependencyInjection;

namespace Spinhold.Server;

/// <summary>The rooms of the team battle. They need no account, and live in memory only.</summary>
internal static class RoomsFeature
{
    public static void Register(ServerSetup server)
    {
        server.Services.AddSingleton<RoomEndpoint>();
        server.Endpoints.Add(routes => routes.MapGet(
            RoomWire.Path, context => context.RequestServices.GetRequiredService<RoomEndpoint>().HandleAsync(context)));
    }
}
