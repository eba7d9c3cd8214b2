using System.Diagnostics.CodeAnalysis;
using Microsoft.Extensions.Time.Testing;
using Norvo;
using Norvo.Scriptable;
using Spinhold.Server;

namespace Spinhold.Backend.Tests;

/// <summary>Runs the real modules on a fresh device against a fresh server, over HTTP. Fails if a callback threw.</summary>
[SuppressMessage("Design", "CA1001", Justification = "The test runner calls DisposeAsync.")]
public abstract class BackendTest : IAsyncLifetime
{
    private static readonly TimeSpan Generous = TimeSpan.FromMinutes(1);

    private readonly List<string> thrown = [];
    private GameServer server = null!;
    private HttpBackendClient? client;

    protected static NorvoAuth Auth => NorvoModule.Get<NorvoAuth>();
    protected static NorvoProfile Profile => NorvoModule.Get<NorvoProfile>();
    protected static NorvoCurrency Currency => NorvoModule.Get<NorvoCurrency>();
    protected static NorvoItems Items => NorvoModule.Get<NorvoItems>();
    protected static NorvoInventory Inventory => NorvoModule.Get<NorvoInventory>();

    protected string Folder { get; } = Directory.CreateTempSubdirectory("spinhold-").FullName;

    protected FakeTimeProvider ServerTime { get; } = new(new DateTimeOffset(2030, 5, 6, 12, 0, 0, TimeSpan.Zero));

    protected AuthData Options { get; } = new()
    {
        PreloadAccountInfo = true,
        PreloadLevelData = true,
        PreloadCurrency = true,
        PreloadInventory = true,
        AutoGenerateRandomNickname = true,
        RandomNamePrefix = "Hero",
        AutoLogin = true,
    };

    protected Uri ServerUrl => server.Url;

    protected Wiretap Wire { get; private set; } = null!;

    /// <summary>The words passed to <see cref="Note"/>, in order.</summary>
    protected List<string> Heard { get; } = [];

    public async Task InitializeAsync()
    {
        Log.Written += OnLog;
        server = await GameServer.StartAsync(new ServerOptions
        {
            DataFolder = Path.Combine(Folder, "server"),
            Time = ServerTime,
            Seed = 1,
            Providers = new TrustingProviders(),
        });
        Launch();
    }

    public async Task DisposeAsync()
    {
        Quit();
        await server.DisposeAsync();
        Log.Written -= OnLog;
        Directory.Delete(Folder, recursive: true);
        Assert.True(thrown.Count == 0, string.Join('\n', thrown));
    }

    /// <summary>Starts the game anew on the device of this name.</summary>
    protected void Launch(string device = "phone")
    {
        Quit();
        GameLoop.Start(Path.Combine(Folder, device), seed: 1);
        var secrets = new ProtectedStorage(DataFolder.Path);
        client = new HttpBackendClient(server.Url, secrets) { Patience = Generous, FlushTime = Generous };
        Wire = new Wiretap(client);
        BackendLink.Connect(Wire, secrets);
        NorvoScriptable.Register(() => Options);
        GameLoop.Delivering += Wire.DeliverAnswers;
    }

    /// <summary>Signs in by custom id, forgets the requests this took and gives the player's id.</summary>
    protected string SignIn(string player = "alice")
    {
        var login = Succeed<NorvoLoginResult>(done => Auth.LoginWithCustomID(player, done));
        Wire.Sent.Clear();
        return login.PlayerId;
    }

    /// <summary>Runs frames, with time standing still, until every request has been answered.</summary>
    protected void Settle()
    {
        while (Wire.RequestsUnderWay > 0)
        {
            Thread.Sleep(1);
            GameLoop.Step(0);
        }
    }

    /// <summary>Runs an operation with all that follows from it. It has to answer exactly once.</summary>
    protected TResult Ask<TResult>(Action<Action<TResult>> operation)
    {
        List<TResult> answers = [];
        operation(answers.Add);
        Settle();
        Assert.Empty(thrown);
        return Assert.Single(answers);
    }

    protected TResult Succeed<TResult>(Action<Action<TResult>> operation) where TResult : IResult
    {
        var result = Ask(operation);
        Assert.True(result.IsSuccess, result.Error.ToString());
        return result;
    }

    protected SimpleError Refused<TResult>(Action<Action<TResult>> operation) where TResult : IResult
    {
        var result = Ask(operation);
        Assert.False(result.IsSuccess);
        return result.Error;
    }

    protected void Note(string word) => Heard.Add(word);

    /// <summary>Notes each balance event as, for example, "GO 940".</summary>
    protected void NoteBalances() => Currency.OnCurrencyUpdated += now => Note($"{now.CurrencyCode} {now.CurrentValue}");

    /// <summary>Lets everything under way finish, then checks what was noted since the last check.</summary>
    protected void AssertHeard(params string[] words)
    {
        Settle();
        Assert.Equal(words, Heard);
        Heard.Clear();
    }

    private void Quit()
    {
        GameLoop.Stop();
        client?.Dispose();
    }

    private void OnLog(LogLevel level, string line)
    {
        if (level == LogLevel.Exception) thrown.Add(line);
    }

    private sealed class TrustingProviders : IProviderVerifier
    {
        public Task<string?> VerifyAsync(IdentityProvider provider, string token) => Task.FromResult<string?>(token);
    }
}
