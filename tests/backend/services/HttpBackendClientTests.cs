/*
 * Runs HttpBackendClient against a raw loopback TcpListener, so that a closed port, silence,
 * unreadable bodies and slow answers can be staged at the socket. Where the server has to answer,
 * its side runs as a task while the test thread loops on DeliverAnswers until RequestsUnderWay
 * reaches zero; the callbacks run inside that call. FailedSignIn holds the checks common to the
 * failing sign-ins, and Serve answers a single connection. The listener and a temporary storage
 * folder belong to one test and go in Dispose.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Microsoft.Extensions.Time.Testing;

namespace Spinhold.Backend.Tests;

/// <summary>The client against servers that misbehave.</summary>
public sealed class HttpBackendClientTests : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port. The real number is known only after Start, so the
    /// address is built in the constructor.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("spinhold-");
    private readonly Uri address;

    public HttpBackendClientTests()
    {
        listener.Start();
        address = new Uri($"http://{listener.LocalEndpoint}");
    }

    public void Dispose()
    {
        listener.Dispose();
        folder.Delete(recursive: true);
    }

    [Fact]
    public void AServerThatIsDownIsUnreachable()
    {
        // Stopping the listener frees the port, so the connection is refused. The patience of a
        // minute keeps a timeout from being reported first.
        listener.Stop();
        Assert.Equal(ServiceError.Unreachable, FailedSignIn(TimeSpan.FromMinutes(1)));
    }

    /// <summary>
    /// The listener has started but nobody accepts, so the system completes the connection and the
    /// request then gets no reply. Only the 50 ms of patience can end it.
    /// </summary>
    [Fact]
    public void ASilentServerIsGivenUpOn() => Assert.Equal(ServiceError.Silent, FailedSignIn(TimeSpan.FromMilliseconds(50)));

    /// <summary>
    /// A success status does not help when the body is HTML, empty or lacks the expected data, and
    /// an error status whose body explains nothing counts as unreadable too.
    /// </summary>
    [Theory]
    [InlineData(200, "<html>Welcome to the hotel's network</html>")]
    [InlineData(200, "")]
    [InlineData(200, "{}")]
    [InlineData(502, "Bad gateway")]
    [InlineData(400, "{}")]
    public async Task NonsenseIsAnUnreadableAnswer(int status, string body)
    {
        // The server task must be running first, because FailedSignIn blocks this thread until the
        // answer is in.
        var serving = Serve(status, body);

        Assert.Equal(ServiceError.Unreadable, FailedSignIn(TimeSpan.FromMinutes(1)));
        (await serving).Dispose();
    }

    [Fact]
    public async Task ARegionListWithAHoleStillAnswersTheLatencyProbe()
    {
        // The null entry is the hole. Both callbacks below add to the same list, so Assert.Single
        // proves that exactly one of them ran, and ran once.
        var serving = Serve(200, """{"Regions":[null,{"Name":"EastUS"}]}""");
        using var client = new HttpBackendClient(address, new ProtectedStorage(folder.FullName));
        List<object> answers = [];
        client.MeasureLatencies(new LatencyProbe(100, 1, 2, ReportResults: false), answers.Add, answers.Add);

        // The wait is bounded at 10,000 rounds, so a request that never finishes fails the
        // assertion below instead of hanging the run.
        for (var waited = 0; client.RequestsUnderWay > 0 && waited < 10_000; waited++)
        {
            Thread.Sleep(1);
            client.DeliverAnswers();
        }

        Assert.Equal(0, client.RequestsUnderWay);
        Assert.IsType<ServiceError>(Assert.Single(answers));
        (await serving).Dispose();
    }

    [Fact]
    public async Task ARequestsPatienceStartsWhenItIsSentAndNotWhileItWaitsItsTurn()
    {
        // On the test's clock each answer takes most of the patience, so the later request would run out while it waits
        // for the earlier one.
        var (patience, time) = (TimeSpan.FromSeconds(4), new FakeTimeProvider());
        // The two semaphores keep server and test in step: received says that a request is on the
        // server, and answer holds back the reply until the clock has been moved.
        using var received = new SemaphoreSlim(0);
        using var answer = new SemaphoreSlim(0);
        var serving = Task.Run(async () =>
        {
            for (var answered = 0; answered < 2; answered++)
            {
                // Connections are served one after another and closed after the reply, so the
                // second request arrives on a connection of its own.
                using var connection = await listener.AcceptSocketAsync();
                await connection.ReceiveAsync(new byte[4096]);
                received.Release();
                await answer.WaitAsync();
                await connection.SendAsync("HTTP/1.1 200 OK\r\nConnection: close\r\nContent-Length: 2\r\n\r\n{}"u8.ToArray());
            }
        });
        using var client = new HttpBackendClient(address, new ProtectedStorage(folder.FullName))
        {
            Patience = patience,
            Time = time,
        };
        List<string> answers = [];
        // A success adds the operation's name and a failure its message, so a timeout would show
        // up as a wrong entry in the list.
        foreach (var operation in (string[])["First", "Second"])
            client.Call<EmptyResult>(operation, new { }, _ => answers.Add(operation), error => answers.Add(error.ErrorMessage));
        for (var answered = 0; answered < 2; answered++)
        {
            Assert.True(await received.WaitAsync(TimeSpan.FromMinutes(1)), "The request did not arrive.");
            // Each step is 2.4 s of the 4 s allowed. First is answered at 2.4 s and Second at 4.8
            // s, which is past 4 s counted from the call but only 2.4 s after Second was sent.
            time.Advance(patience * 0.6);
            answer.Release();
        }

        while (client.RequestsUnderWay > 0)
        {
            Thread.Sleep(1);
            client.DeliverAnswers();
        }

        Assert.Equal(["First", "Second"], answers);
        await serving;
    }

    /// <summary>
    /// Content-Length counts characters, which equals the bytes sent only while the body is ASCII.
    /// The socket is returned open so that the caller closes it after the client has read the
    /// answer.
    /// </summary>
    private Task<Socket> Serve(int status, string body) => Task.Run(async () =>
    {
        var connection = await listener.AcceptSocketAsync();
        await connection.ReceiveAsync(new byte[4096]);
        var response = $"HTTP/1.1 {status} X\r\nContent-Length: {body.Length}\r\n\r\n{body}";
        await connection.SendAsync(Encoding.ASCII.GetBytes(response));
        return connection;
    });

    /// <summary>
    /// Blocks until the request has ended and returns its one error. It stays synchronous on
    /// purpose: an await could resume on another thread and spoil the thread check.
    /// </summary>
    private ServiceError FailedSignIn(TimeSpan patience)
    {
        using var client = new HttpBackendClient(address, new ProtectedStorage(folder.FullName)) { Patience = patience };
        List<(ServiceError Error, int Thread)> answers = [];
        client.Call<LoginResult>("LoginWithCustomID", new { }, _ => Assert.Fail("Signed in."),
            error => answers.Add((error, Environment.CurrentManagedThreadId)));
        while (client.RequestsUnderWay > 0)
        {
            Thread.Sleep(1);
            client.DeliverAnswers();
        }

        Assert.Null(client.Session);
        // The id recorded in the callback must be the caller's, which shows that answers are
        // handed over by DeliverAnswers and not by a network thread.
        Assert.Equal(Environment.CurrentManagedThreadId, Assert.Single(answers).Thread);
        return answers[0].Error;
    }
}
