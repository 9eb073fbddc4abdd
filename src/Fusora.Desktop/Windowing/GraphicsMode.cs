namespace Fusora.Desktop.Windowing;

/// <summary>What draws the window.</summary>
public enum GraphicsMode
{
    /// <summary>OpenGL where a graphics card provides it, and otherwise the CPU.</summary>
    Auto,

    /// <summary>OpenGL even if it is emulated in software; the CPU only if there is none.</summary>
    OpenGL,

    Cpu,
}
