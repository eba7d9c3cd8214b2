using System.Threading.Channels;

namespace Spinhold.Server;

/// <summary>A connected client. Its notices are queued, so that nobody ever waits for another's slow line.</summary>
/// <param name="origin">The network address that the client connects from.</param>
/// <param name="greeted">Tells the connection that the client has said hello.</param>
internal sealed class Peer(string origin, Action hangUp, Action greeted)
{
    private const int LongestBacklog = 8192;

    private readonly Channel<RoomNotice> outbox = Channel.CreateBounded<RoomNotice>(LongestBacklog);
    private bool listening;

    public string Origin => origin;

    /// <summary>None until the client has said hello.</summary>
    public string? NickName { get; private set; }

    public Room? Room { get; set; }

    /// <summary>The stream of notices, to the first who asks.</summary>
    public ChannelReader<RoomNotice>? TakeNotices() => Interlocked.Exchange(ref listening, true) ? null : outbox.Reader;

    public void Greet(string nickName)
    {
        NickName = nickName;
        greeted();
    }

    public void Tell(RoomNotice notice)
    {
        // A client that missed a notice would go on with a wrong score.
        if (!outbox.Writer.TryWrite(notice)) hangUp();
    }
}
