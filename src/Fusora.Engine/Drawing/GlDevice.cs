using SkiaSharp;

namespace Fusora.Engine.Drawing;

/// <summary>Drawing on the OpenGL context that is current on this thread.</summary>
public sealed class GlDevice : IDisposable
{
    const uint WindowFramebuffer = 0;

    readonly GRGlInterface functions;
    readonly GRContext context;

    GlDevice(GRGlInterface functions, GRContext context)
    {
        this.functions = functions;
        this.context = context;
    }

    /// <summary>Returns null if the context is too old or too broken to draw with.</summary>
    public static GlDevice? TryCreate(Func<string, nint> findFunction)
    {
        // Some drivers give an address for any name, and calling a made-up EGL function crashes.
        var functions = GRGlInterface.Create(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : findFunction(name));
        if (functions is not null && GRContext.CreateGl(functions) is { } context)
            return new GlDevice(functions, context);

        functions?.Dispose();
        return null;
    }

    /// <summary>The window's back buffer; wrap it again when its size changes. Null if the size is unusable.</summary>
    public DrawSurface? WrapWindow(int width, int height, int stencilBits)
    {
        var framebuffer = new GRGlFramebufferInfo(WindowFramebuffer, SKColorType.Rgba8888.ToGlSizedFormat());
        using var target = new GRBackendRenderTarget(width, height, sampleCount: 0, stencilBits, framebuffer);
        return SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888) is { } surface
            ? new DrawSurface([surface], width, height)
            : null;
    }

    /// <summary>Sends what was drawn to the driver.</summary>
    public void Flush() => context.Flush();

    public void Dispose()
    {
        context.AbandonContext(releaseResources: true);
        context.Dispose();
        functions.Dispose();
    }
}
