using Fusora.Engine.Scenes;

namespace Fusora.Engine.Tweens;

/// <summary>A component with an opacity.</summary>
public interface IFadable : ISceneNode
{
    float Alpha { get; set; }
}
