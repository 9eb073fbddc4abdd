using Fusora.Engine.Drawing;

namespace Fusora.Desktop.Windowing;

/// <summary>A way of getting pictures into a window.</summary>
internal interface IPresenter : IDisposable
{
    /// <summary>The surface for the next frame, at the window's present size; null if there is none now.</summary>
    DrawSurface? BeginFrame();

    void Present();
}
