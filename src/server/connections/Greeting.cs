using Microsoft.AspNetCore.Connections;

namespace Spinhold.Server;

/// <summary>
/// Ends a connection that has not said hello within <see cref="Patience"/> of its start, whatever else it sends.
/// A finished request counts as hello, and the room hub's own hello does for a hub connection. A connection that asks to
/// become a hub connection must say the hub's hello in its turn; otherwise a request first would buy it a life-long
/// connection that only pings.
/// </summary>
internal sealed class Greeting : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly Lock gate = new();
    private readonly ConnectionContext connection;
    private readonly ConnectionGate line;
    private readonly ITimer alarm;
    private bool waiting = true;

    /// <param name="line">Keeps the connections that wait for hello in order, and is told when this one stops waiting.</param>
    public Greeting(ConnectionContext connection, TimeProvider time, ConnectionGate line)
    {
        (this.connection, this.line) = (connection, line);
        alarm = time.CreateTimer(_ => End("The client said no hello in time."), null, Patience, Timeout.InfiniteTimeSpan);
    }

    /// <summary>Its place among those that wait for hello; kept by <see cref="ConnectionGate"/> under its lock.</summary>
    internal LinkedListNode<Greeting>? Place { get; set; }

    /// <summary>Ended to make room for another; kept by <see cref="ConnectionGate"/> under its lock.</summary>
    internal bool PushedOut { get; set; }

    public void Heard()
    {
        lock (gate)
        {
            if (!waiting) return;
            waiting = false;
            alarm.Change(Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
            line.Greeted(this);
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
            line.Waits(this);
        }
    }

    public void End(string why)
    {
        // The alarm can go off while the connection ends for another reason, and an exception here would end the process.
        try
        {
            connection.Abort(new ConnectionAbortedException(why));
        }
        catch (ObjectDisposedException)
        {
        }
    }

    public void Dispose() => alarm.Dispose();
}
