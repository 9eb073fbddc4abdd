namespace Fusora.Tests.Core;

/// <summary>Base of tests that download from a server of their own.</summary>
public abstract class FileServerTest : EmptySceneTest, IAsyncLifetime
{
    protected readonly FileServer server = new();

    public Task InitializeAsync() => Task.CompletedTask;

    public Task DisposeAsync()
    {
        server.Dispose();
        return Task.CompletedTask;
    }
}
