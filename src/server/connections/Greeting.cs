using Microsoft.AspNetCore.Connections;

namespace Spinhold.Server;

/// <summary>
/// Ends a connection that has not said hello within <see cref="Patience"/> of its start, whatever else it sends.
/// A finished request counts as hello, and the room hub's own hello does for a hub connection. A connection that asks to
/// become a hub connection must say the hub's hello in its turn; otherwise a request first would buy it a life-long
/// connection that only pings.
/// </summary>
internal sealed class Greeting(ConnectionContext connection, TimeProvider time) : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly Lock gate = new();
    private readonly ITimer alarm = time.CreateTimer(_ => End(connection), null, Patience, Timeout.InfiniteTimeSpan);
    private bool waiting = true;

    public void Heard()
    {
        lock (gate)
        {
            waiting = false;
            alarm.Change(Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
        }
    }

    /// <summary>Asks for hello again, from now on; a connection still waiting keeps the time it had.</summary>
    public void Expect()
    {
        lock (gate)
        {
            if (waiting) return;
            waiting = true;
            alarm.Change(Patience, Timeout.InfiniteTimeSpan);
        }
    }

    public void Dispose() => alarm.Dispose();

    private static void End(ConnectionContext connection)
    {
        // The alarm can go off while the connection ends for another reason, and an exception here would end the process.
        try
        {
            connection.Abort(new ConnectionAbortedException("The client said no hello in time."));
        }
        catch (ObjectDisposedException)
        {
        }
    }
}
