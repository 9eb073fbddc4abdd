using Fusora.Engine.Routines;

namespace Fusora.Engine.Scenes;

/// <summary>A scene being prepared while the current one keeps running.</summary>
public sealed class SceneLoad : IWait
{
    /// <summary>The progress of a scene that is built and only waits to be activated.</summary>
    public const float Ready = 0.9f;

    internal SceneLoad(string sceneName) => SceneName = sceneName;

    public string SceneName { get; }

    /// <summary>While false, the load stops at <see cref="Ready"/>.</summary>
    public bool AllowActivation { get; set; } = true;

    public float Progress => IsDone ? 1 : Built == null ? 0 : Ready;

    public bool IsDone { get; internal set; }

    internal SceneObject[]? Built { get; set; }
}
