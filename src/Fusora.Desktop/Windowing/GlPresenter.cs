/*
 * Draws into the window through an OpenGL context and shows each frame by swapping buffers.
 * RequestFormat has to run first, then the window is created, then TryCreate makes the context and
 * the device, or returns null so that the caller can fall back to the CPU. After that, BeginFrame
 * and Present alternate.
 */
using Fusora.Engine.Drawing;
using SDL;
using static SDL.SDL3;

namespace Fusora.Desktop.Windowing;

/// <summary>Draws with OpenGL.</summary>
internal sealed unsafe class GlPresenter : IPresenter
{
    const int StencilBits = 8;
    const int GlRendererName = 0x1F01;

    // Waiting for a monitor slower than this would hold the game below its frame rate.
    const float SlowestSyncedRefresh = 59;

    static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "GDI Generic"];

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    readonly GlDevice device;
    DrawSurface? surface;

    GlPresenter(SDL_Window* window, SDL_GLContextState* context, GlDevice device)
    {
        this.window = window;
        this.context = context;
        this.device = device;
        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
        // A 59.94 Hz monitor gets vertical sync; a 50 Hz one, or one whose mode is unknown, does
        // not, and FramePacer alone sets the rate.
        SDL_GL_SetSwapInterval(mode is not null && mode->refresh_rate >= SlowestSyncedRefresh ? 1 : 0);
    }

    /// <summary>
    /// False where it is plain that there is no graphics card. Loading an emulated OpenGL only to turn it down would
    /// cost start-up time and a lot of memory.
    /// </summary>
    public static bool MayBeAccelerated => !OperatingSystem.IsLinux()
        || Path.Exists("/dev/dri") || Path.Exists("/dev/nvidiactl") || Path.Exists("/dev/dxg");

    /// <summary>Must come before the window is created.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        // BeginFrame passes the same constant to WrapWindow, so the two stay in step.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    public static GlPresenter? TryCreate(SDL_Window* window, bool allowSoftware)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;
        // The software check comes first, so no device is built on a context that will be refused.
        if ((allowSoftware || !IsSoftware()) && GlDevice.TryCreate(name => SDL_GL_GetProcAddress(name)) is { } device)
            return new GlPresenter(window, context, device);

        // Only the context is released; the window remains the caller's to destroy.
        SDL_GL_DestroyContext(context);
        return null;
    }

    public DrawSurface? BeginFrame()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        // Without a surface the comparison with null is false, so the first frame creates one, as
        // does a change of size.
        if (surface?.Width == width && surface.Height == height)
            return surface;

        surface?.Dispose();
        return surface = device.WrapWindow(width, height, StencilBits);
    }

    public void Present()
    {
        // Pending drawing must be submitted before the buffers are swapped.
        device.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        // The surface and the device depend on the context, so it goes last.
        surface?.Dispose();
        device.Dispose();
        SDL_GL_DestroyContext(context);
    }

    static bool IsSoftware()
    {
        var getString = (delegate* unmanaged<int, byte*>)SDL_GL_GetProcAddress("glGetString");
        string? name = getString is null ? null : PtrToStringUTF8(getString(GlRendererName));
        // A driver that gives no name counts as software. The search is case-sensitive and matches
        // part of the name, so "llvmpipe (LLVM)" is caught.
        return name is null || SoftwareRenderers.Any(name.Contains);
    }
}
