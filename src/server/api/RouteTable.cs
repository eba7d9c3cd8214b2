using System.Text.Json;

namespace Spinhold.Server;

/// <summary>One operation or cloud function, run in one transaction for the signed-in player.</summary>
/// <param name="AboutOthers">The request's player id may name someone else; see <see cref="CallerClaims"/>.</param>
internal sealed record Route(bool Writes, bool AboutOthers, Func<Call, JsonElement, object?> Handle)
{
    public static readonly Route UnknownFunction = new(
        Writes: false, AboutOthers: true, (_, _) => throw new Refusal(ServiceErrorCode.APINotFound, "The server has no such function."));
}

/// <summary>Routes by name. A request is a record: parameters without a default are required, null only where nullable.</summary>
internal sealed class RouteTable
{
    private readonly Dictionary<string, Route> routes = [];

    public Route? Find(string name) => routes.GetValueOrDefault(name);

    /// <summary>Adds a route that runs on a snapshot, beside any writer, and can change nothing.</summary>
    public void Read<TRequest>(string name, Func<Call, TRequest, object?> handle, bool aboutOthers = false) =>
        routes.Add(name, new Route(Writes: false, aboutOthers, (call, json) => handle(call, Wire.Read<TRequest>(json))));

    public void Read(string name, Func<Call, object?> handle) =>
        routes.Add(name, new Route(Writes: false, AboutOthers: false, (call, _) => handle(call)));

    /// <summary>Adds a route that runs alone and is committed before it is answered; a refusal undoes all of it.</summary>
    public void Write<TRequest>(string name, Func<Call, TRequest, object?> handle, bool aboutOthers = false) =>
        routes.Add(name, new Route(Writes: true, aboutOthers, (call, json) => handle(call, Wire.Read<TRequest>(json))));

    public void Write(string name, Func<Call, object?> handle) =>
        routes.Add(name, new Route(Writes: true, AboutOthers: false, (call, _) => handle(call)));

    /// <summary>Adds a writing route without a result.</summary>
    public void Write<TRequest>(string name, Action<Call, TRequest> handle, bool aboutOthers = false) =>
        Write<TRequest>(name, (call, request) =>
        {
            handle(call, request);
            return null;
        }, aboutOthers);
}
