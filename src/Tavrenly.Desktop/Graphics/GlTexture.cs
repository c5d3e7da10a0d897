using SkiaSharp;

namespace Tavrenly.Desktop;

/// <summary>A picture on the graphics device.</summary>
internal sealed class GlTexture : Texture
{
    private readonly Action release;

    public GlTexture(SKPixmap pixels, GlSheet sheet, SKPointI cell, int rim, Action release)
        : base(pixels.Info)
    {
        (Sheet, Corner, this.release) = (sheet, cell + new SKPointI(rim, rim), release);
        sheet.Write(pixels, Corner, rim);
    }

    public GlSheet Sheet { get; }

    /// <summary>Where on its sheet it begins.</summary>
    public SKPointI Corner { get; }

    public static GlTexture OnOwnSheet(SKPixmap pixels)
    {
        // A software driver stalls to compile new shaders for a side that is a power of two, and a rim makes it something else.
        var rim = int.IsPow2(pixels.Width) || int.IsPow2(pixels.Height) ? 1 : 0;
        var sheet = new GlSheet(pixels.Width + 2 * rim, pixels.Height + 2 * rim);
        return new GlTexture(pixels, sheet, default, rim, sheet.Dispose);
    }

    public override void Dispose() => release();
}
