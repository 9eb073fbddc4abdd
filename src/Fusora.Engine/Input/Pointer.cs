namespace Fusora.Engine.Input;

/// <summary>The one pointer, as of this frame. The left mouse button is the finger.</summary>
public static class Pointer
{
    /// <summary>In world units.</summary>
    public static Vector2 Position => State.Position;

    public static bool WentDown => State.WentDown;

    public static bool WentUp => State.WentUp;

    public static bool IsDown => State.IsDown;

    /// <summary>Whether a widget that blocks the pointer lay under it when it last went down or moved while held.</summary>
    public static bool IsOverWidget => State.IsOverWidget;

    static InputState State => GameRuntime.Current.Input;
}
