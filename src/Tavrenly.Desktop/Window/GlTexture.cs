using Raylib_cs;
using SkiaSharp;

namespace Tavrenly.Desktop;

/// <summary>A picture on the graphics device.</summary>
internal sealed unsafe class GlTexture : Texture
{
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    private readonly uint id;
    private bool isExact = true;

    public GlTexture(SKPixmap pixels)
        : base(pixels.Info)
    {
        // A software driver stalls to compile new shaders for a side that is a power of two. Such a side repeats its last pixels.
        var (moreX, moreY) = (int.IsPow2(Width) ? 1 : 0, int.IsPow2(Height) ? 1 : 0);
        PixelShare = Vector2.One / new Vector2(Width + moreX, Height + moreY);
        id = Rlgl.LoadTexture(null, Width + moreX, Height + moreY, Format, 1);
        for (var y = moreY; y >= 0; y--)
        {
            for (var x = moreX; x >= 0; x--)
                Rlgl.UpdateTexture(id, x, y, Width, Height, Format, (void*)pixels.GetPixels());
        }
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
    }

    /// <summary>One pixel in texture coordinates.</summary>
    public Vector2 PixelShare { get; }

    public void Bind(bool exact)
    {
        if (isExact != exact)
        {
            isExact = exact;
            var filter = exact ? Rlgl.TEXTURE_FILTER_NEAREST : Rlgl.TEXTURE_FILTER_LINEAR;
            Rlgl.TextureParameters(id, Rlgl.TEXTURE_MIN_FILTER, filter);
            Rlgl.TextureParameters(id, Rlgl.TEXTURE_MAG_FILTER, filter);
        }
        Rlgl.EnableTexture(id);
    }

    public override void Dispose() => Rlgl.UnloadTexture(id);
}
