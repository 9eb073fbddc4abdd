using Fusora.Engine.Scenes;
using Fusora.Engine.Tweens;

namespace Fusora.Engine.Widgets;

/// <summary>Fades a whole subtree, or lets the pointer pass through it.</summary>
public sealed class CanvasGroup : Component, IFadable
{
    public float Alpha { get; set; } = 1;

    public bool TakesPointer { get; set; } = true;
}
