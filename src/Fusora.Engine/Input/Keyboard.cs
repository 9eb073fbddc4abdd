namespace Fusora.Engine.Input;

public static class Keyboard
{
    /// <summary>True in the frame in which the back key was pressed.</summary>
    public static bool BackPressed => GameRuntime.Current.Input.BackPressed;

    /// <summary>While set, keys and typed text are dropped.</summary>
    public static bool IsBlocked
    {
        get => GameRuntime.Current.Input.KeysBlocked;
        set => GameRuntime.Current.Input.KeysBlocked = value;
    }
}
