using SkiaSharp;

namespace Tavrenly.Engine;

/// <summary>The pixels of a sprite or a text at one scale, with the empty margin cut away.</summary>
internal sealed class Raster(float scale)
{
    private const int LongestSide = 4096;

    public float Scale => scale;

    /// <summary>Nothing while it is being made, once it has been evicted, or when the picture is blank.</summary>
    public SKImage? Image { get; set; }

    /// <summary>Where the image lies in the whole picture, as shares of its width and height.</summary>
    public SKRect Covers { get; private set; }

    public bool IsReady { get; set; }

    public long LastUsed { get; set; }

    public long Bytes => Image is null ? 0 : 4L * Image.Width * Image.Height;

    /// <summary>Paints a picture of <paramref name="size"/> units, with its origin at the top left. Safe on any thread.</summary>
    public void Paint(Vector2 size, bool trim, Action<SKCanvas> draw)
    {
        var width = Math.Clamp((int)MathF.Round(size.X * scale), 1, LongestSide);
        var height = Math.Clamp((int)MathF.Round(size.Y * scale), 1, LongestSide);
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Scale(width / size.X, height / size.Y);
        draw(surface.Canvas);

        using var pixels = surface.PeekPixels();
        var (inked, isOpaque) = Survey(pixels.GetPixelSpan<uint>(), width, height);
        if (inked.Width <= 0)
            return;

        // One clear pixel stays all round, so that a turned picture has smooth edges.
        var kept = trim ? SKRectI.Intersect(SKRectI.Inflate(inked, 1, 1), info.Rect) : info.Rect;
        using var typed = pixels.WithAlphaType(isOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
        using var subset = typed.ExtractSubset(kept);
        Image = SKImage.FromPixelCopy(subset);
        Covers = new SKRect((float)kept.Left / width, (float)kept.Top / height, (float)kept.Right / width, (float)kept.Bottom / height);
    }

    private static (SKRectI Inked, bool IsOpaque) Survey(ReadOnlySpan<uint> pixels, int width, int height)
    {
        const uint leastOpaque = 0xFF000000;
        var inked = new SKRectI(width, height, 0, 0);
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var first)
                inked = new SKRectI(Math.Min(inked.Left, first), Math.Min(inked.Top, y), Math.Max(inked.Right, row.LastIndexOfAnyExcept(0u) + 1), y + 1);
        }
        return (inked, !pixels.ContainsAnyExceptInRange(leastOpaque, uint.MaxValue));
    }
}
