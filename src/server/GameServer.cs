using System.Runtime.InteropServices;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.HttpOverrides;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;
using IPNetwork = System.Net.IPNetwork;

namespace Spinhold.Server;

/// <summary>The running backend: accounts, economy and cloud functions behind HTTP.</summary>
public sealed class GameServer : IAsyncDisposable
{
    private const int MaxBodyBytes = 256 * 1024;

    private readonly WebApplication app;

    private GameServer(WebApplication app)
    {
        this.app = app;
        Url = new Uri(app.Urls.First());
    }

    /// <summary>The first address the server listens on.</summary>
    public Uri Url { get; }

    internal IServiceProvider Services => app.Services;

    /// <summary>Checks the title data, brings the database up to date and starts listening.</summary>
    /// <exception cref="InvalidDataException">A title file is unreadable or contradicts itself.</exception>
    public static async Task<GameServer> StartAsync(ServerOptions options)
    {
        var builder = CreateBuilder(options);
        var setup = new ServerSetup(builder.Services, new TitleData(options.TitleFolder), options.Limits);
        Features.Register(setup);
        setup.Title.Check();
        builder.Services.AddSingleton(options).AddSingleton(options.Time).AddSingleton(setup).AddSingleton(setup.Title);
        builder.Services.AddSingleton<Database>().AddSingleton<ApiEndpoint>();

        var app = builder.Build();
        try
        {
            await app.Services.GetRequiredService<Database>().WriteAsync(setup.Schema.Apply);
            app.Use(Greet);
            if (options.TrustedProxies.Count > 0) app.UseForwardedHeaders(Forwarding(options.TrustedProxies));
            app.MapGet("/health", (RequestDelegate)(_ => Task.CompletedTask));
            app.MapPost("/api/{operation}", app.Services.GetRequiredService<ApiEndpoint>().HandleAsync);
            setup.Endpoints.ForEach(map => map(app));
            await app.StartAsync();
            return new GameServer(app);
        }
        catch
        {
            await app.DisposeAsync();
            throw;
        }
    }

    /// <summary>Serves until the process is asked to end or <paramref name="cancellation"/> fires.</summary>
    public async Task WaitForShutdownAsync(CancellationToken cancellation = default)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        await app.WaitForShutdownAsync(cancellation);

        void Stop(PosixSignalContext signal)
        {
            signal.Cancel = true;
            app.Lifetime.StopApplication();
        }
    }

    public async ValueTask DisposeAsync()
    {
        await app.StopAsync().ConfigureAwait(false);
        await app.DisposeAsync().ConfigureAwait(false);
    }

    // The empty builder reads no configuration files and watches no folders, which keeps the game's launch short.
    private static WebApplicationBuilder CreateBuilder(ServerOptions options)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        var gate = new ConnectionGate(options);
        builder.WebHost.UseKestrelCore().UseUrls(options.Urls).ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = MaxBodyBytes;
            kestrel.ConfigureEndpointDefaults(listen => listen.Use(gate.Guard));
        });
        builder.Services.AddSingleton(gate).AddRoutingCore().AddSingleton<IHostLifetime, GuestLifetime>();
        builder.Services.Configure<HostOptions>(host => host.ShutdownTimeout = TimeSpan.FromSeconds(3));

        // Requests are never logged: a recovery link carries its secret in the address.
        builder.Logging.AddConsole(console => console.LogToStandardErrorThreshold = LogLevel.Error);
        builder.Logging.SetMinimumLevel(options.LogToConsole ? LogLevel.Warning : LogLevel.Error);
        builder.Logging.AddFilter("Microsoft.Hosting.Lifetime", options.LogToConsole ? LogLevel.Information : LogLevel.Error);
        // A failure to start reaches the caller as an exception, and need not be told twice.
        builder.Logging.AddFilter("Microsoft.Extensions.Hosting", LogLevel.Critical);
        return builder;
    }

    /// <summary>Counts an answered request as the connection's hello, and asks a would-be hub connection for the hub's.</summary>
    private static async Task Greet(HttpContext context, RequestDelegate next)
    {
        var greeting = context.Features.Get<Greeting>();
        if (context.Features.Get<IHttpUpgradeFeature>() is { IsUpgradableRequest: true }
            || context.Features.Get<IHttpExtendedConnectFeature>() is { IsExtendedConnect: true })
            greeting?.Expect();
        await next(context);
        greeting?.Heard();
    }

    /// <summary>
    /// Takes the client's address from the right-most entry of <c>X-Forwarded-For</c> that no trusted proxy added,
    /// and only while the peer that hands it on is one of them.
    /// </summary>
    private static ForwardedHeadersOptions Forwarding(IReadOnlyList<IPNetwork> proxies)
    {
        var forwarding = new ForwardedHeadersOptions { ForwardedHeaders = ForwardedHeaders.XForwardedFor, ForwardLimit = null };
        // By default loopback is trusted, and every local process could then name a client of its choice.
        forwarding.KnownProxies.Clear();
        forwarding.KnownIPNetworks.Clear();
        foreach (var proxy in proxies) forwarding.KnownIPNetworks.Add(proxy);
        return forwarding;
    }

    /// <summary>Leaves the process's signals alone: inside the game they are not the server's to handle.</summary>
    private sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
