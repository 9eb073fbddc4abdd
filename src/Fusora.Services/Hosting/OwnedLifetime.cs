using Microsoft.Extensions.Hosting;

namespace Fusora.Services.Hosting;

/// <summary>Leaves stopping to the owner. The default lifetime would swallow the game's Ctrl+C and SIGTERM.</summary>
internal sealed class OwnedLifetime : IHostLifetime
{
    public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

    public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
}
