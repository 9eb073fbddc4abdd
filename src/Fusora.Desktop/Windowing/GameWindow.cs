using Fusora.Engine;
using Fusora.Engine.Drawing;
using SDL;
using static SDL.SDL3;

namespace Fusora.Desktop.Windowing;

/// <summary>The one window, and whichever way of drawing into it suits the machine.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    const string Title = "Fusora";
    const string IconPath = "art/ui/window_icon";
    const int IconSize = 128;
    const float ShareOfDisplay = 0.9f;
    const int SmallestHeight = 320;

    /// <exception cref="StartupException">There is no display, or no window can be opened on it.</exception>
    public GameWindow(GraphicsMode mode)
    {
        InitVideo();
        Presenter = TryOpenWithGl(mode) ?? OpenForCpu();
        SDL_SetWindowMinimumSize(Handle, WidthFor(SmallestHeight), SmallestHeight);
        SetIcon();
        SDL_ShowWindow(Handle);
    }

    public SDL_Window* Handle { get; private set; }

    public IPresenter Presenter { get; }

    public bool IsMinimised => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>Tells the player in the terminal and in a message box, and waits until that is closed.</summary>
    public void Warn(string message)
    {
        Console.Error.WriteLine(message);
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING, Title, message, Handle);
    }

    public void KeepScreenOn(bool keepOn)
    {
        if (keepOn == SDL_ScreenSaverEnabled())
            _ = keepOn ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    public void Dispose()
    {
        Presenter.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    static void InitVideo()
    {
        SDL_SetAppMetadata(Title, null, null);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // Through XInput 2, a quick click arrives twice under window managers that grab and replay clicks.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Looking for a Wayland session where there is none prints errors that mean nothing to the player.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") == null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // Without a display SDL settles for a driver that shows nothing, and the game would run unseen.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new StartupException("Fusora needs a graphical display, and none could be opened.");
    }

    static int WidthFor(int height) => height * Screen.Width / Screen.Height;

    static SDL_Window* Create(SDL_WindowFlags flags)
    {
        SDL_Rect display;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &display))
            display = new SDL_Rect { w = Screen.Width, h = Screen.Height };
        float fittingHeight = MathF.Min(display.h, (float)display.w * Screen.Height / Screen.Width);
        int height = Math.Min((int)(fittingHeight * ShareOfDisplay), Screen.Height);

        return SDL_CreateWindow(Title, WidthFor(height), height, flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
    }

    void SetIcon()
    {
        fixed (byte* pixels = Sprite.Load(IconPath).ToRgbaPixels(IconSize, IconSize))
        {
            var icon = SDL_CreateSurfaceFrom(IconSize, IconSize, SDL_PIXELFORMAT_RGBA32, (nint)pixels, IconSize * 4);
            SDL_SetWindowIcon(Handle, icon);
            SDL_DestroySurface(icon);
        }
    }

    IPresenter? TryOpenWithGl(GraphicsMode mode)
    {
        if (mode == GraphicsMode.Cpu || (mode == GraphicsMode.Auto && !GlPresenter.MayBeAccelerated))
            return null;

        GlPresenter.RequestFormat();
        Handle = Create(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (Handle is null)
            return null;

        // An emulated OpenGL is no faster than drawing on the CPU directly, and takes several cores to be as fast.
        var presenter = GlPresenter.TryCreate(Handle, allowSoftware: mode == GraphicsMode.OpenGL);
        if (presenter is null)
            SDL_DestroyWindow(Handle);
        return presenter;
    }

    CpuPresenter OpenForCpu()
    {
        // Where the system takes plain pixels, they must not travel through the OpenGL that was just turned down.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");

        Handle = Create(0);
        return Handle is null
            ? throw new StartupException($"The window cannot be opened ({SDL_GetError()}).")
            : new CpuPresenter(Handle);
    }
}
