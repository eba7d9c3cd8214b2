using System.Text.Json;

namespace Spinhold.Server;

/// <summary>Where a route runs: on a snapshot, alone, or on a snapshot until it finds something to change.</summary>
internal enum Access
{
    Reads,
    Writes,
    ReadsFirst,
}

/// <summary>One operation or cloud function, run in one transaction for the signed-in player.</summary>
/// <param name="AboutOthers">The request's player id may name someone else; see <see cref="CallerClaims"/>.</param>
internal sealed record Route(Access Access, bool AboutOthers, Func<Call, JsonElement, object?> Handle)
{
    public static readonly Route UnknownFunction = new(
        Access.Reads, AboutOthers: true,
        (_, _) => throw new Refusal(ServiceErrorCode.APINotFound, "The server has no such function."));
}

/// <summary>Routes by name. A request is a record: parameters without a default are required, null only where nullable.</summary>
internal sealed class RouteTable
{
    private readonly Dictionary<string, Route> routes = [];

    public Route? Find(string name) => routes.GetValueOrDefault(name);

    /// <summary>Adds a route that runs on a snapshot, beside any writer, and can change nothing.</summary>
    public void Read<TRequest>(string name, Func<Call, TRequest, object?> handle, bool aboutOthers = false) =>
        routes.Add(name, new Route(Access.Reads, aboutOthers, (call, json) => handle(call, Wire.Read<TRequest>(json))));

    public void Read(string name, Func<Call, object?> handle) =>
        routes.Add(name, new Route(Access.Reads, AboutOthers: false, (call, _) => handle(call)));

    /// <summary>Adds a route that runs alone and is committed before it is answered; a refusal undoes all of it.</summary>
    public void Write<TRequest>(string name, Func<Call, TRequest, object?> handle, bool aboutOthers = false) =>
        routes.Add(name, new Route(Access.Writes, aboutOthers, (call, json) => handle(call, Wire.Read<TRequest>(json))));

    /// <summary>
    /// Adds a route that runs on a snapshot, beside any writer, until it calls <see cref="Transaction.StartWriting"/>;
    /// then it runs again from the start, alone, and is committed before it is answered.
    /// </summary>
    public void ReadFirst<TRequest>(string name, Func<Call, TRequest, object?> handle) =>
        routes.Add(name, new Route(
            Access.ReadsFirst, AboutOthers: false, (call, json) => handle(call, Wire.Read<TRequest>(json))));

    public void Write(string name, Func<Call, object?> handle) =>
        routes.Add(name, new Route(Access.Writes, AboutOthers: false, (call, _) => handle(call)));

    /// <summary>Adds a writing route without a result.</summary>
    public void Write<TRequest>(string name, Action<Call, TRequest> handle, bool aboutOthers = false) =>
        Write<TRequest>(name, (call, request) =>
        {
            handle(call, request);
            return null;
        }, aboutOthers);
}
