using Fusora.Engine.Scenes;

namespace Fusora.Engine.Widgets;

/// <summary>A widget that shows a share from 0 to 1.</summary>
public interface IFillable : ISceneNode
{
    float FillAmount { get; set; }
}
