using Fusora.Engine.Scenes;

namespace Fusora.Engine.Widgets;

/// <summary>Clips a subtree, and its hit areas, to the upright box around this object's rectangle.</summary>
public sealed class Mask : Component
{
    public float CornerRadius { get; set; }

    protected override void OnAttached() => Object.EnsureRect();
}
