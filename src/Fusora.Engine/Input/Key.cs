namespace Fusora.Engine.Input;

public enum Key
{
    /// <summary>Escape, on a keyboard.</summary>
    Back,
    Backspace,
    Enter,
}
