/*
 * Wraps framebuffer 0 of the current OpenGL context as a Skia surface. Begin hands out its canvas
 * for a frame and End submits what was drawn; target and surface outlive the frame and are rebuilt
 * when the size in pixels changes.
 */
using SkiaSharp;

namespace Tavrenly.Desktop;

/// <summary>Skia on the back buffer of the current OpenGL context.</summary>
internal sealed class GlSurface(GRContext device) : IDisposable
{
    private const int StencilBits = 8;
    private const SKColorType Colors = SKColorType.Rgba8888;

    private GRBackendRenderTarget? target;
    private SKSurface? surface;

    public GRContext Device => device;

    /// <summary>Nothing if the context is not one that Skia can draw with.</summary>
    public static GlSurface? TryCreate() => GRGlInterface.Create() is { } gl && GRContext.CreateGl(gl) is { } device ? new GlSurface(device) : null;

    public SKCanvas Begin(WindowSize pixels)
    {
        // Other code, such as GlTexture, changes OpenGL state behind Skia's back, so Skia has to
        // drop what it remembers of it.
        device.ResetContext();
        if (surface is null || target?.Width != pixels.Width || target.Height != pixels.Height)
        {
            Release();
            target = new GRBackendRenderTarget(pixels.Width, pixels.Height, 0, StencilBits, new GRGlFramebufferInfo(0, Colors.ToGlSizedFormat()));
            // OpenGL counts rows from the bottom, so another origin would turn the picture upside
            // down.
            surface = SKSurface.Create(device, target, GRSurfaceOrigin.BottomLeft, Colors);
        }

        return surface.Canvas;
    }

    public void End() => device.Flush();

    public void Dispose()
    {
        Release();
        device.Dispose();
    }

    private void Release()
    {
        // The surface draws into the target, so it goes first.
        surface?.Dispose();
        target?.Dispose();
    }
}
