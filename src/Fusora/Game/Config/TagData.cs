namespace Fusora.Game.Config;

/// <summary>A place to hang a number or an object on a view.</summary>
public sealed class TagData : Component
{
    public int data { get; set; }
    public object? obj { get; set; }
}
