using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.DependencyInjection;

namespace Spinhold.Server;

/// <summary>What a feature adds itself to before the server starts.</summary>
internal sealed class ServerSetup(IServiceCollection services, TitleData title, AddressLimits limits)
{
    public Schema Schema { get; } = new();

    public TitleData Title => title;

    public AddressLimits Limits => limits;

    /// <summary>Answered at <c>/api/Name</c> for a signed-in player.</summary>
    public RouteTable Operations { get; } = new();

    /// <summary>Answered at <c>/api/Name</c> without a session.</summary>
    public OpenRouteTable OpenOperations { get; } = new();

    /// <summary>Answered through the operation <c>ExecuteFunction</c>.</summary>
    public RouteTable Functions { get; } = new();

    public IServiceCollection Services => services;

    /// <summary>Pages and hubs outside <c>/api</c>.</summary>
    public List<Action<IEndpointRouteBuilder>> Endpoints { get; } = [];
}
