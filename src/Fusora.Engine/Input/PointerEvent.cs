namespace Fusora.Engine.Input;

/// <summary>Where the pointer is and where it went down, in world units.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition);
