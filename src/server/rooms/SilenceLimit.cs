using System.IO.Pipelines;
using Microsoft.AspNetCore.Connections;

namespace Spinhold.Server;

/// <summary>
/// Ends a connection whose client sends nothing for <see cref="RoomWire.LongestSilence"/>, counted from its start.
/// The hub's own limit only begins with the first message after the handshake, so a client that shook hands and then
/// said nothing would hold its connection for ever.
/// </summary>
internal static class SilenceLimit
{
    public static Func<ConnectionContext, Func<Task>, Task> On(TimeProvider time) => async (connection, next) =>
    {
        var limit = RoomWire.LongestSilence;
        using var alarm = time.CreateTimer(_ => End(connection), null, limit, Timeout.InfiniteTimeSpan);
        var input = new HeardReader(connection.Transport.Input, () => alarm.Change(limit, Timeout.InfiniteTimeSpan));
        connection.Transport = new Line(input, connection.Transport.Output);
        await next();
    };

    private static void End(ConnectionContext connection)
    {
        // The alarm can go off while the connection ends for another reason, and an exception here would end the process.
        try
        {
            connection.Abort(new ConnectionAbortedException("The client fell silent."));
        }
        catch (ObjectDisposedException)
        {
        }
    }

    private sealed record Line(PipeReader Input, PipeWriter Output) : IDuplexPipe;

    /// <summary>Passes every read through, and says so whenever one brings something.</summary>
    private sealed class HeardReader(PipeReader inner, Action heard) : PipeReader
    {
        public override async ValueTask<ReadResult> ReadAsync(CancellationToken cancellationToken = default) =>
            Note(await inner.ReadAsync(cancellationToken));

        public override bool TryRead(out ReadResult result)
        {
            if (!inner.TryRead(out result)) return false;
            Note(result);
            return true;
        }

        public override void AdvanceTo(SequencePosition consumed) => inner.AdvanceTo(consumed);

        public override void AdvanceTo(SequencePosition consumed, SequencePosition examined) =>
            inner.AdvanceTo(consumed, examined);

        public override void CancelPendingRead() => inner.CancelPendingRead();

        public override void Complete(Exception? exception = null) => inner.Complete(exception);

        private ReadResult Note(ReadResult result)
        {
            if (!result.Buffer.IsEmpty) heard();
            return result;
        }
    }
}
