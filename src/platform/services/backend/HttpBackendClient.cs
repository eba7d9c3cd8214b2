using System.Collections.Concurrent;
using System.Net;
using System.Net.Http.Headers;
using System.Text;

namespace Spinhold.Services;

/// <summary>
/// Talks to the game's server. Requests leave one after the other, so that an older save can never overtake a newer one
/// and answers arrive in the order they were asked for.
/// </summary>
/// <param name="address">The server's address, which a server that is still starting supplies later.</param>
/// <param name="secrets">Keeps the device identifier.</param>
public sealed class HttpBackendClient(Task<Uri> address, IProtectedStorage secrets) : IBackendClient, IDisposable
{
    private readonly ConcurrentQueue<Action> answers = new();
    private HttpClient? http;
    private Task lastRequest = Task.CompletedTask;
    private int signOuts;
    private volatile string? refusedTicket;

    public HttpBackendClient(Uri address, IProtectedStorage secrets) : this(Task.FromResult(address), secrets) { }

    /// <summary>
    /// How long after it is sent an unanswered request fails. The wait behind earlier requests does not count, or a slow
    /// line would fail requests that never left.
    /// </summary>
    public TimeSpan Patience { get; init; } = TimeSpan.FromSeconds(20);

    /// <summary>The clock that <see cref="Patience"/> runs on.</summary>
    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>How long <see cref="Dispose"/> waits for the last requests, such as a save made on the way out.</summary>
    public TimeSpan FlushTime { get; init; } = TimeSpan.FromSeconds(5);

    public string TitleId => "Spinhold";

    public string DeviceId => field ??= secrets.Read(nameof(DeviceId)) ?? NewDeviceId();

    public AuthenticationContext? Session { get; private set; }

    public bool IsSessionExpired => Session is not null && Session.ClientSessionTicket == refusedTicket;

    public int RequestsUnderWay { get; private set; }

    public void Call<TReply>(string operation, object request, Action<TReply>? onReply, Action<ServiceError>? onError)
        where TReply : class
    {
        var body = BackendJson.Write(request);
        var ticket = typeof(TReply) == typeof(LoginResult) ? null : Session?.ClientSessionTicket;
        var earlier = lastRequest;
        lastRequest = Start(() => Exchange<TReply>(earlier, operation, body, ticket), onReply, onError);
    }

    public void MeasureLatencies(LatencyProbe probe, Action<List<RegionLatency>>? onReply, Action<ServiceError>? onError)
    {
        Call<ListRegionsResult>("ListRegions", new { }, list => Start(() => Ping(list.Regions), Report, onError), onError);

        async Task<(List<RegionLatency>?, ServiceError?)> Ping(List<ServerRegion> regions) =>
            await probe.Measure(http!, regions) is [_, ..] measured ? (measured, null) : (null, ServiceError.Unreachable);

        void Report(List<RegionLatency> measured)
        {
            if (probe.ReportResults) Call<EmptyResult>("ReportRegionLatencies", new { Latencies = measured }, null, null);
            onReply?.Invoke(measured);
        }
    }

    public void DeliverAnswers()
    {
        // Answers to requests made by these callbacks wait for the next round.
        for (var left = answers.Count; left > 0 && answers.TryDequeue(out var answer); left--)
        {
            RequestsUnderWay--;
            answer();
        }
    }

    /// <summary>Blocks until the requests made so far are answered or have failed, for a host that holds time still.</summary>
    public void WaitForAnswers() => lastRequest.Wait();

    public void ForgetCredentials()
    {
        Session = null;
        signOuts++;
    }

    public void Dispose()
    {
        lastRequest.Wait(FlushTime);
        http?.Dispose();
    }

    /// <summary>Does the work off the main thread and queues its answer.</summary>
    private Task Start<TReply>(Func<Task<(TReply?, ServiceError?)>> work, Action<TReply>? onReply, Action<ServiceError>? onError)
        where TReply : class
    {
        var signOutsBefore = signOuts;
        RequestsUnderWay++;
        return Task.Run(async () =>
        {
            var (reply, error) = await Settle(work);
            answers.Enqueue(() =>
            {
                // A late answer must not refill the caches of a player who has left.
                if (signOuts != signOutsBefore) onError?.Invoke(ServiceError.SignedOut);
                else if (reply is null) onError?.Invoke(error ?? ServiceError.Unreadable);
                else Accept(reply, onReply);
            });
        });
    }

    // A step that throws, such as a probe that trips over a malformed region list, must still answer its caller.
    private static async Task<(TReply?, ServiceError?)> Settle<TReply>(Func<Task<(TReply?, ServiceError?)>> work)
        where TReply : class
    {
        try
        {
            return await work();
        }
        catch (Exception)
        {
            return (null, ServiceError.Unreadable);
        }
    }

    private void Accept<TReply>(TReply reply, Action<TReply>? onReply)
    {
        if (reply is LoginResult signIn) Session = signIn.AuthenticationContext;
        onReply?.Invoke(reply);
    }

    private async Task<(TReply?, ServiceError?)> Exchange<TReply>(Task earlier, string operation, string body, string? ticket)
        where TReply : class
    {
        await earlier;
        using var deadline = new CancellationTokenSource(Patience, Time);
        try
        {
            http ??= Open(await address.WaitAsync(deadline.Token));
            using var message = new HttpRequestMessage(HttpMethod.Post, operation);
            message.Content = new StringContent(body, Encoding.UTF8, "application/json");
            if (ticket is not null) message.Headers.Authorization = new AuthenticationHeaderValue("Bearer", ticket);

            using var response = await http.SendAsync(message, deadline.Token);
            var text = await response.Content.ReadAsStringAsync(deadline.Token);
            if (response.StatusCode == HttpStatusCode.Unauthorized && ticket is not null)
            {
                refusedTicket = ticket;
                return (null, ServiceError.SessionExpired);
            }
            if (!response.IsSuccessStatusCode) return (null, Refusal(text));

            var reply = BackendJson.Read<TReply>(text);
            return reply is LoginResult { SessionTicket: "" } ? (null, ServiceError.Unreadable) : (reply, null);
        }
        catch (OperationCanceledException)
        {
            return (null, ServiceError.Silent);
        }
        catch (Exception)
        {
            // Whatever went wrong on the way, the caller is owed its one answer.
            return (null, ServiceError.Unreachable);
        }
    }

    // The game's private server is on loopback, where a proxy named in the environment could not reach it.
    private static HttpClient Open(Uri server) =>
        new(new SocketsHttpHandler { UseProxy = !server.IsLoopback, AllowAutoRedirect = false, UseCookies = false })
        {
            BaseAddress = new Uri(server.AbsoluteUri.TrimEnd('/') + "/api/"),
        };

    private static ServiceError Refusal(string text) =>
        BackendJson.Read<ServiceError>(text) is { ErrorCode: not 0, ErrorMessage.Length: > 0 } refusal
            ? refusal
            : ServiceError.Unreadable;

    private string NewDeviceId()
    {
        var id = Guid.NewGuid().ToString("N");
        secrets.Write(nameof(DeviceId), id);
        return id;
    }
}
