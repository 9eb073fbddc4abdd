using Fusora.Scenes;

namespace Fusora;

/// <summary>The game's entry point: what happens before the first scene, and which scenes there are.</summary>
public sealed class FusoraGame(LaunchOptions options) : IGame
{
    public LaunchOptions Options { get; } = options;

    public void Start()
    {
        Templates.RegisterAll();
        Stage.Load("Scene-Init");
    }

    public IEnumerable<ISceneNode> BuildScene(string name) => name switch
    {
        "Scene-Empty" => [],
        "Scene-Init" => InitScene.Build(),
        _ => throw new ArgumentException($"There is no scene \"{name}\".", nameof(name)),
    };
}
