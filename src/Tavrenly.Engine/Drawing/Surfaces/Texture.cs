using SkiaSharp;

namespace Tavrenly.Engine;

/// <summary>A picture's pixels, in the form in which one kind of surface can draw them.</summary>
public abstract class Texture(SKImageInfo info) : IDisposable
{
    public int Width { get; } = info.Width;

    public int Height { get; } = info.Height;

    public bool IsOpaque { get; } = info.IsOpaque;

    /// <summary>
    /// A rectangle of its pixels, a pixel in from any that lets something show through, so that filtering within it only ever
    /// meets opaque ones. Empty when there is none.
    /// </summary>
    public SKRectI Solid { get; internal set; }

    public abstract void Dispose();
}

internal sealed class MemoryTexture(SKImage image) : Texture(image.Info)
{
    public SKImage Image => image;

    public override void Dispose() => image.Dispose();
}
