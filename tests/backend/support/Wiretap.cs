using System.Text.Json.Nodes;

namespace Spinhold.Backend.Tests;

/// <summary>Stands before the real client: notes every request, and can answer one in the server's place.</summary>
public sealed class Wiretap(IBackendClient real) : IBackendClient
{
    public static readonly ServiceError Refusal = new(1001, "AccountNotFound", "Refused by the test.");

    private readonly Dictionary<string, string?> forgedReplies = [];
    private readonly Queue<Action> forgedAnswers = [];
    private readonly HashSet<string> lostAnswers = [];

    /// <summary>Each operation or cloud function by name, with its arguments as JSON.</summary>
    public List<(string Name, string Arguments)> Sent { get; } = [];

    public string TitleId => real.TitleId;
    public string DeviceId => real.DeviceId;
    public AuthenticationContext? Session => real.Session;
    public bool IsSessionExpired => real.IsSessionExpired;
    public int RequestsUnderWay => real.RequestsUnderWay + forgedAnswers.Count;

    /// <summary>The next request of this name fails with <see cref="Refusal"/>.</summary>
    public void Refuse(string name) => forgedReplies[name] = null;

    /// <summary>The next request of this name reaches the server, but its answer is lost on the way back.</summary>
    public void Lose(string name) => lostAnswers.Add(name);

    /// <summary>The next request of this name gets this reply.</summary>
    public void Forge(string name, string reply) => forgedReplies[name] = reply;

    public void Call<TReply>(string operation, object request, Action<TReply>? onReply, Action<ServiceError>? onError)
        where TReply : class
    {
        var body = JsonNode.Parse(BackendJson.Write(request))!;
        var name = (string?)body["FunctionName"] ?? operation;
        Sent.Add((name, (body["FunctionParameter"] ?? body).ToJsonString()));

        if (lostAnswers.Remove(name))
        {
            real.Call<TReply>(
                operation, request,
                _ => onError?.Invoke(ServiceError.Unreachable), _ => onError?.Invoke(ServiceError.Unreachable));
        }
        else if (!forgedReplies.Remove(name, out var reply)) real.Call(operation, request, onReply, onError);
        else if (reply is null) forgedAnswers.Enqueue(() => onError?.Invoke(Refusal));
        else forgedAnswers.Enqueue(() => onReply?.Invoke(BackendJson.Read<TReply>(reply)!));
    }

    public void MeasureLatencies(LatencyProbe probe, Action<List<RegionLatency>>? onReply, Action<ServiceError>? onError)
    {
        // A test on a busy machine must not lose its pings.
        var patient = probe with { TimeoutMs = 60_000 };
        if (forgedReplies.Remove(nameof(MeasureLatencies))) forgedAnswers.Enqueue(() => onError?.Invoke(Refusal));
        else real.MeasureLatencies(patient, onReply, onError);
    }

    public void DeliverAnswers()
    {
        real.DeliverAnswers();
        if (real.RequestsUnderWay == 0 && forgedAnswers.TryDequeue(out var answer)) answer();
    }

    public void ForgetCredentials() => real.ForgetCredentials();
}
