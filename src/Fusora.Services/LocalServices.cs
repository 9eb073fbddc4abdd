using System.Net;
using System.Net.Sockets;
using Fusora.Services.Hosting;

namespace Fusora.Services;

/// <summary>
/// The back end on a loopback port. The port listens from the first moment and the web server boots behind it, so
/// starting costs the caller next to nothing and early requests wait instead of being refused.
/// </summary>
public sealed class LocalServices : IDisposable
{
    private readonly Socket listener;
    private readonly Task<WebServer> boot;
    private bool disposed;

    private LocalServices(Socket listener, ServiceOptions options)
    {
        this.listener = listener;
        Port = ((IPEndPoint)listener.LocalEndPoint!).Port;
        BaseAddress = $"http://{IPAddress.Loopback}:{Port}";
        boot = Task.Run(() => Boot(options));
    }

    public int Port { get; }

    /// <summary>The address of every service, without a trailing slash.</summary>
    public string BaseAddress { get; }

    /// <summary>Completes when requests are being answered, and faults if the boot failed.</summary>
    public Task Ready => boot;

    /// <exception cref="SocketException">The port is taken.</exception>
    public static LocalServices Start(ServiceOptions options)
    {
        var listener = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        try
        {
            listener.Bind(new IPEndPoint(IPAddress.Loopback, options.Port));
            listener.Listen();
            return new LocalServices(listener, options);
        }
        catch
        {
            listener.Dispose();
            throw;
        }
    }

    /// <summary>What has been collected, decrypted and oldest first. Waits for the boot.</summary>
    public IReadOnlyList<JsonObject> ReadRecords(RecordKind kind) => boot.GetAwaiter().GetResult().Records.Read(kind);

    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;

        // On the thread pool, because the caller's synchronisation context is blocked while it waits here.
        Task.Run(Stop).GetAwaiter().GetResult();
        listener.Dispose();
    }

    private async Task<WebServer> Boot(ServiceOptions options)
    {
        try
        {
            return await WebServer.Start(listener, options);
        }
        catch (Exception error)
        {
            // Nobody will ever answer, so do not leave the clients waiting for their timeouts.
            listener.Dispose();
            options.Log?.Invoke($"The services cannot start: {error.Message}");
            throw;
        }
    }

    private async Task Stop()
    {
        await Ready.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        if (boot.IsCompletedSuccessfully)
            await boot.Result.DisposeAsync();
    }
}
