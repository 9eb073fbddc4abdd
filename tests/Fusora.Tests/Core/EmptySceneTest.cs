using Fusora.Lab.Driver;

namespace Fusora.Tests.Core;

/// <summary>
/// Base of tests that try a service in an empty scene. One that touches static state does so inside <see cref="Run"/>.
/// </summary>
public abstract class EmptySceneTest : IDisposable
{
    protected readonly TestGame game;

    protected EmptySceneTest(HttpMessageHandler? http = null)
    {
        game = TestGame.Bare(setup: new TestSetup { Http = http });
        game.Runtime.Start(new EmptyGame());
    }

    protected IEnumerable<string> ConsoleLines => game.Host.LogLines.Select(line => line.Message);

    public void Dispose() => game.Dispose();

    protected static void ChangeScene() => Stage.Load("Another");

    protected void Run(Action test) => game.Run(test);

    sealed class EmptyGame : IGame
    {
        public void Start() => Stage.Load("First");

        public IEnumerable<ISceneNode> BuildScene(string name) => [];
    }
}
