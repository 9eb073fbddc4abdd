using Fusora.Engine.Drawing;

namespace Fusora.Desktop.Windowing;

/// <summary>A way of getting pictures into a window.</summary>
internal interface IPresenter : IDisposable
{
    /// <summary>The surface to draw the next frame on, at the window's present size; null if there is none now.</summary>
    DrawSurface? BeginFrame();

    void Present();
}
