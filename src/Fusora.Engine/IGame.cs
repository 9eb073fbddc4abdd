using Fusora.Engine.Scenes;

namespace Fusora.Engine;

/// <summary>What the engine runs.</summary>
public interface IGame
{
    /// <summary>Called once before the first frame; loads the first scene.</summary>
    void Start();

    /// <summary>Builds fresh root objects for a scene, in creation order.</summary>
    IEnumerable<ISceneNode> BuildScene(string name);
}
