/*
 * Owns one texture on the device, made without contents, which GlTexture fills through Write and
 * GlSurface binds before drawing from it.
 */
using Raylib_cs;
using SkiaSharp;

namespace Tavrenly.Desktop;

/// <summary>A texture of OpenGL's, which holds one picture or many.</summary>
internal sealed unsafe class GlSheet : IDisposable
{
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    private readonly uint id;
    /// <summary>
    /// The library loads a texture with nearest filtering, so this starts out in step with the
    /// device.
    /// </summary>
    private bool isExact = true;

    public GlSheet(int width, int height)
    {
        id = Rlgl.LoadTexture(null, width, height, Format, 1);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
        PixelShare = Vector2.One / new Vector2(width, height);
    }

    /// <summary>One pixel in texture coordinates.</summary>
    public Vector2 PixelShare { get; }

    /// <param name="rim">The picture's outermost pixels are repeated this far around it, for filtering to find there.</param>
    public void Write(SKPixmap pixels, SKPointI corner, int rim)
    {
        // The unshifted copy goes last, to restore what the shifted ones overwrote. With a rim of
        // 1, a picture 4 wide at x = 1 is written at 0, 2 and 1, which leaves its edge columns
        // repeated at 0 and 5.
        ReadOnlySpan<int> shifts = rim > 0 ? [-rim, rim, 0] : [0];
        foreach (var y in shifts)
        {
            foreach (var x in shifts)
                Rlgl.UpdateTexture(id, corner.X + x, corner.Y + y, pixels.Width, pixels.Height, Format, (void*)pixels.GetPixels());
        }
    }

    public void Bind(bool exact)
    {
        if (isExact != exact)
        {
            isExact = exact;
            var filter = exact ? Rlgl.TEXTURE_FILTER_NEAREST : Rlgl.TEXTURE_FILTER_LINEAR;
            Rlgl.TextureParameters(id, Rlgl.TEXTURE_MIN_FILTER, filter);
            Rlgl.TextureParameters(id, Rlgl.TEXTURE_MAG_FILTER, filter);
        }
        // Setting parameters leaves no texture bound, so this comes last.
        Rlgl.EnableTexture(id);
    }

    public void Dispose() => Rlgl.UnloadTexture(id);
}
