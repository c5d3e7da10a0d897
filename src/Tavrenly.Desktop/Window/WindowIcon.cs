using Raylib_cs;
using SkiaSharp;

namespace Tavrenly.Desktop;

internal static class WindowIcon
{
    private const int Side = 128;

    /// <summary>The first drawing of a run is slow, so this is worth doing on another thread.</summary>
    public static SKBitmap? Draw(ContentFolder content) => content.Art.Find("title/icon")?.ToBitmap(Side, Side);

    public static unsafe void Apply(SKBitmap icon) => Raylib.SetWindowIcon(new Raylib_cs.Image
    {
        Data = (void*)icon.GetPixels(),
        Width = icon.Width,
        Height = icon.Height,
        Mipmaps = 1,
        Format = PixelFormat.UncompressedR8G8B8A8,
    });
}
