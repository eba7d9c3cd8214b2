/*
 * Takes a call from HTTP request to JSON reply. HandleAsync reads the body and passes it with the
 * operation's name to RunAsync, which picks an open operation, a cloud function or a signed-in
 * route. Functions and signed-in routes meet in the last RunAsync, which opens the transaction,
 * identifies the player and checks the request's claims before the handler runs. Failures travel
 * as exceptions and become error replies in HandleAsync, except that most refusals of a function
 * are put into its normal reply.
 */
using System.Text.Json;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;
using static Spinhold.Services.ServiceErrorCode;

namespace Spinhold.Server;

/// <summary>Answers <c>POST /api/Operation</c>: finds the route, runs it for the session's player, writes the reply.</summary>
internal sealed partial class ApiEndpoint(ServerSetup setup, Database database, ILogger<ApiEndpoint> logger)
{
    private const string BearerPrefix = "Bearer ";

    private sealed record FunctionRequest(string FunctionName, JsonElement? FunctionParameter = null, EntityKey? Entity = null);

    public async Task HandleAsync(HttpContext http)
    {
        var name = (string)http.Request.RouteValues["operation"]!;
        object reply;
        // If the client has gone, the filter lets the failure pass, as nobody is left to read an
        // error reply.
        try
        {
            // Reading inside the try lets an unreadable body be answered as a refusal too. A null
            // result goes out as an empty object.
            reply = await RunAsync(name, await Wire.ReadBodyAsync(http.Request), http) ?? Wire.Empty;
        }
        catch (Exception failure) when (!http.RequestAborted.IsCancellationRequested)
        {
            var refusal = failure as Refusal ?? Conceal(failure, name);
            http.Response.StatusCode = refusal.Status;
            // The code goes out twice: Wire.Options writes an enum as its name, so the cast is
            // what gives the number.
            reply = new { ErrorCode = (int)refusal.Code, Error = refusal.Code, ErrorMessage = refusal.Message };
        }

        await Wire.WriteAsync(http.Response, reply);
    }

    private Task<object?> RunAsync(string name, JsonElement body, HttpContext http)
    {
        // Open operations are looked up first, so a name found here never reaches the session
        // check.
        if (setup.OpenOperations.Find(name) is { } open)
            return open(http, body);
        if (name == "ExecuteFunction")
            return RunFunctionAsync(Wire.Read<FunctionRequest>(body), http);
        var route = setup.Operations.Find(name)
            ?? throw new Refusal(APINotFound, "The server has no such operation.");
        return RunAsync(route, body, http);
    }

    private async Task<object?> RunFunctionAsync(FunctionRequest request, HttpContext http)
    {
        // An unknown name gets a route that refuses when run, so the caller is identified before
        // hearing that there is no such function.
        var route = setup.Functions.Find(request.FunctionName) ?? Route.UnknownFunction;
        // A refusal caught here leaves the HTTP status a success. Other exceptions go on to
        // HandleAsync, which conceals them.
        try
        {
            // An absent parameter becomes an empty object, because CallerClaims.Check refuses
            // anything else.
            var result = await RunAsync(route, request.FunctionParameter ?? Wire.Empty, http, request.Entity);
            return new { request.FunctionName, FunctionResult = result };
        }
        // Being held back is the service's answer, as to any other request, and not the function's.
        catch (Refusal refusal) when (refusal.Code is not (NotAuthenticated or APIClientRequestRateLimitExceeded))
        {
            // Some screens show a function's stack trace to the player, so it carries the message as well.
            var error = new { Error = refusal.Code, refusal.Message, StackTrace = refusal.Message };
            return new { request.FunctionName, Error = error };
        }
    }

    private async Task<object?> RunAsync(Route route, JsonElement arguments, HttpContext http, EntityKey? runAs = null)
    {
        var header = http.Request.Headers.Authorization.ToString();
        var ticket = header.StartsWith(BearerPrefix, StringComparison.OrdinalIgnoreCase) ? header[BearerPrefix.Length..] : "";
        var origin = Origin.Of(http);
        return route.Access switch
        {
            Access.Writes => await database.WriteAsync(Run),
            Access.ReadsFirst => await database.ReadFirstAsync(Run),
            _ => database.Read(Run),
        };

        // A ReadsFirst route can run this twice, so a handler must leave no trace outside the
        // transaction that a second run would repeat.
        object? Run(Transaction transaction)
        {
            var call = transaction.For(Sessions.Identify(transaction, ticket), origin);
            call.RequireSelf(runAs?.Id);
            CallerClaims.Check(call, arguments, route.AboutOthers);
            return route.Handle(call, arguments);
        }
    }

    private Refusal Conceal(Exception failure, string operation)
    {
        LogFailure(failure, operation);
        return new Refusal(InternalServerError, "Something went wrong on the server. Please try again.");
    }

    [LoggerMessage(LogLevel.Error, "{Operation} failed")]
    partial void LogFailure(Exception failure, string operation);
}
