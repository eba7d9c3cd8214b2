namespace Spinhold.Services;

/// <summary>The game's line to its backend. Every member belongs to the main thread.</summary>
public interface IBackendClient
{
    string TitleId { get; }

    /// <summary>The client's own identifier of this device.</summary>
    string DeviceId { get; }

    /// <summary>Set by the last sign-in or registration; none while signed out.</summary>
    AuthenticationContext? Session { get; }

    /// <summary>The backend has turned the present session down. Only a new sign-in helps.</summary>
    bool IsSessionExpired { get; }

    /// <summary>Requests whose answer has not been handed out yet.</summary>
    int RequestsUnderWay { get; }

    /// <summary>Starts an operation. Exactly one of the callbacks runs, in a later <see cref="DeliverAnswers"/>.</summary>
    void Call<TReply>(string operation, object request, Action<TReply>? onReply, Action<ServiceError>? onError)
        where TReply : class;

    /// <summary>Pings the backend's regions and answers like an operation. Fails when none of them can be reached.</summary>
    void MeasureLatencies(LatencyProbe probe, Action<List<RegionLatency>>? onReply, Action<ServiceError>? onError);

    /// <summary>Runs the callbacks of the answers that have arrived.</summary>
    void DeliverAnswers();

    /// <summary>Signs out on this device. Requests still under way answer with a failure.</summary>
    void ForgetCredentials();
}
