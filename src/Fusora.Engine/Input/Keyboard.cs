namespace Fusora.Engine.Input;

public static class Keyboard
{
    /// <summary>True in the frame in which the back key was pressed.</summary>
    public static bool BackPressed => GameRuntime.Current.Input.BackPressed;
}
