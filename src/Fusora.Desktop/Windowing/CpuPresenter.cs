/*
 * Offers the window's pixels as a drawing surface and pushes them to the screen. BeginFrame
 * fetches the window surface each frame and wraps it anew only when its pixels or size change;
 * Present follows a BeginFrame that returned a surface.
 */
using Fusora.Engine.Drawing;
using SDL;
using static SDL.SDL3;

namespace Fusora.Desktop.Windowing;

/// <summary>Draws on the CPU, straight into the window's own pixels where their format allows it.</summary>
internal sealed unsafe class CpuPresenter(SDL_Window* window) : IPresenter
{
    SDL_Surface* screen;
    SDL_Surface* staging;
    DrawSurface? surface;
    (nint Pixels, int Width, int Height) wrapped;

    public DrawSurface? BeginFrame()
    {
        screen = SDL_GetWindowSurface(window);
        if (screen is null)
            return null;
        if (wrapped == (screen->pixels, screen->w, screen->h))
            return surface;

        Dispose();
        wrapped = (screen->pixels, screen->w, screen->h);
        var format = screen->format;
        // Other formats get a staging surface in a layout that DrawSurface can use, and Present
        // converts it while copying.
        if (format is not (SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888))
            staging = SDL_CreateSurface(screen->w, screen->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        var target = staging is null ? screen : staging;
        return surface = DrawSurface.OverBgraPixels(target->pixels, target->w, target->h, target->pitch);
    }

    public void Present()
    {
        if (staging is not null)
            SDL_BlitSurface(staging, null, screen, null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        // Also called on each rewrap. The screen surface belongs to the window, so it is not
        // destroyed here.
        surface?.Dispose();
        SDL_DestroySurface(staging);
        staging = null;
    }
}
