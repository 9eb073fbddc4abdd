/*
 * Hosts the endpoints in Kestrel on a socket that the caller has bound, and owns the database
 * behind them. Start opens the database, the constructor builds the application and maps the
 * endpoints, and only then does the application start. The collector and the A/B endpoint write to
 * one RecordStore, which Records exposes for reading back.
 */
using System.Net.Sockets;
using Fusora.Services.Kit;
using Fusora.Services.Rewards;
using Fusora.Services.Storage;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Fusora.Services.Hosting;

/// <summary>The running web application, its endpoints and its database.</summary>
internal sealed class WebServer : IAsyncDisposable
{
    /// <summary>
    /// Reading a body beyond these 262,144 bytes throws BadHttpRequestException, which
    /// ErrorBoundary answers.
    /// </summary>
    private const int MaxBodyBytes = 256 * 1024;
    private static readonly TimeSpan StopTimeout = TimeSpan.FromSeconds(1);

    private readonly Database database;
    private readonly WebApplication app;

    private WebServer(Database database, Socket listener, ServiceOptions options)
    {
        this.database = database;
        Records = new RecordStore(database, options.RecordLimit);

        app = BuildApplication(listener);
        // WebApplication matches the route before this middleware and runs the endpoint after it,
        // so the boundary can catch endpoint errors and already knows their route.
        app.Use(new ErrorBoundary(options.Log).Invoke);
        new Collector(options.Keys, Records).Map(app);
        new AbTestService(options.Keys, Records).Map(app);
        new ConfigurationService(options.Configurations).Map(app);
        new TimeService(options.Clock).Map(app);
        new RewardService(options, database).Map(app);
    }

    public RecordStore Records { get; }

    /// <summary>Starts answering on a socket that is already listening.</summary>
    public static async Task<WebServer> Start(Socket listener, ServiceOptions options)
    {
        var database = Database.Open(options.DataDirectory);
        try
        {
            var server = new WebServer(database, listener, options);
            await server.app.StartAsync();
            return server;
        }
        catch
        {
            // The caller receives no server to dispose when the start fails, so the database must
            // be closed here.
            database.Dispose();
            throw;
        }
    }

    public async ValueTask DisposeAsync()
    {
        using var timeout = new CancellationTokenSource(StopTimeout);
        // Running requests get one second to finish. The database closes last because they may
        // still use it.
        await app.StopAsync(timeout.Token);
        await app.DisposeAsync();
        database.Dispose();
    }

    /// <summary>The empty builder reads no files or variables, watches nothing and logs nowhere.</summary>
    private static WebApplication BuildApplication(Socket listener)
    {
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, OwnedLifetime>();
        // Kestrel would otherwise bind a socket of its own. The callback gives it the listening
        // one, so connections that queued up during the boot are served.
        builder.WebHost
            .UseKestrelCore()
            .UseSockets(sockets => sockets.CreateBoundListenSocket = _ => listener)
            .ConfigureKestrel(kestrel =>
            {
                kestrel.AddServerHeader = false;
                kestrel.Limits.MaxRequestBodySize = MaxBodyBytes;
                kestrel.Listen(listener.LocalEndPoint!);
            });
        return builder.Build();
    }
}
