using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Spinhold.Server.Tests;

/// <summary>A bare TCP connection from a loopback address of the test's choice, which sends only what it is told to.</summary>
public sealed class RawTcp : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly Socket socket = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);

    /// <param name="from">Any address of 127.0.0.0/8, each of which the server takes for a network address of its own.</param>
    public static async Task<RawTcp> Open(Uri server, string from = "127.0.0.1")
    {
        var tcp = new RawTcp();
        tcp.socket.Bind(new IPEndPoint(IPAddress.Parse(from), 0));
        await tcp.socket.ConnectAsync(server.Host, server.Port);
        return tcp;
    }

    /// <summary>The connection as a stream, which it keeps open.</summary>
    public Stream Stream => new NetworkStream(socket, ownsSocket: false);

    public async Task Send(string text) => await socket.SendAsync(Encoding.ASCII.GetBytes(text));

    /// <summary>Asks for <c>/health</c> and keeps the connection; the status, or null if the server ended it instead.</summary>
    public async Task<int?> Health()
    {
        await Send("GET /health HTTP/1.1\r\nHost: game\r\n\r\n");
        return await Status();
    }

    /// <summary>The status of the answer that comes next, or null if the server ended the connection instead.</summary>
    public async Task<int?> Status()
    {
        using var waiting = new CancellationTokenSource(Patience);
        return await Read(waiting.Token) is { } reply ? int.Parse(reply.Split(' ')[1]) : null;
    }

    /// <summary>Whether the server ends the connection soon, without another word.</summary>
    public async Task<bool> IsEnded()
    {
        using var waiting = new CancellationTokenSource(Patience);
        try
        {
            return await Read(waiting.Token) is null;
        }
        catch (OperationCanceledException)
        {
            return false;
        }
    }

    public void Dispose() => socket.Dispose();

    private async Task<string?> Read(CancellationToken cancellation)
    {
        var buffer = new byte[4096];
        try
        {
            var count = await socket.ReceiveAsync(buffer, SocketFlags.None, cancellation);
            return count == 0 ? null : Encoding.ASCII.GetString(buffer, 0, count);
        }
        catch (SocketException)
        {
            return null;
        }
    }
}
