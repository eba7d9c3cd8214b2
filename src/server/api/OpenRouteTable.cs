using System.Text.Json;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;

namespace Spinhold.Server;

/// <summary>
/// Operations that need no session. They open their own transactions, so that slow work
/// (hashing a password, asking a provider, sending mail) never holds up other writers.
/// </summary>
internal sealed class OpenRouteTable
{
    private readonly Dictionary<string, Func<HttpContext, JsonElement, Task<object?>>> routes = [];

    public Func<HttpContext, JsonElement, Task<object?>>? Find(string name) => routes.GetValueOrDefault(name);

    /// <param name="handle">Takes the service that answers, the request, and the network address it came from.</param>
    public void Add<TService, TRequest>(string name, Func<TService, TRequest, string, Task<object>> handle)
        where TService : notnull =>
        routes.Add(name, async (http, json) => await handle(
            http.RequestServices.GetRequiredService<TService>(),
            Wire.Read<TRequest>(json),
            Origin.Of(http)));
}
