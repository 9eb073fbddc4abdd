namespace Fusora.Engine.Scenes;

/// <summary>A scene object or a component standing in for its object, so that layouts can nest either.</summary>
public interface ISceneNode
{
    SceneObject Object { get; }
}
