using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Tavrenly.Engine;

/// <summary>The pixels of a sprite or a text at one scale, with the empty margin cut away.</summary>
internal sealed class Raster(float scale)
{
    private const int LongestSide = 4096;

    /// <summary>The largest step between neighbouring pixels of a soft picture, out of 255.</summary>
    private const int SoftStep = 10;

    public float Scale => scale;

    /// <summary>Nothing while it is being made, once it has been evicted, or when the picture is blank.</summary>
    public Texture? Texture { get; set; }

    /// <summary>The size of the whole picture.</summary>
    public Vector2 Pixels { get; private set; }

    /// <summary>Where the texture lies in the whole picture, as shares of its width and height.</summary>
    public SKRect Covers { get; private set; }

    /// <summary>True for a glow or a haze, which has no edge that filtering could smooth.</summary>
    public bool IsSoft { get; private set; }

    public bool IsReady { get; set; }

    /// <summary>It stays for the rest of the scene however long it goes unused.</summary>
    public bool IsKept { get; set; }

    public long LastUsed { get; set; }

    public long Bytes => Texture is null ? 0 : 4L * Texture.Width * Texture.Height;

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
        var image = SKImage.Create(info.WithSize(kept.Size).WithAlphaType(isOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul));
        using var copy = image.PeekPixels();
        pixels.ReadPixels(info.WithSize(kept.Size), copy.GetPixels(), copy.RowBytes, kept.Left, kept.Top);
        var texture = new MemoryTexture(image) { Solid = isOpaque ? SKRectI.Create(kept.Size) : SolidWithin(copy) };
        (Texture, Pixels, IsSoft) = (texture, new Vector2(width, height), HasNoEdge(copy.GetPixelSpan(), copy.RowBytes));
        Covers = new SKRect((float)kept.Left / width, (float)kept.Top / height, (float)kept.Right / width, (float)kept.Bottom / height);
    }

    private static (SKRectI Inked, bool IsOpaque) Survey(ReadOnlySpan<uint> pixels, int width, int height)
    {
        const uint leastOpaque = 0xFF000000;
        var inked = new SKRectI(width, height, 0, 0);
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            if (row.IndexOfAnyExcept(0u) is not (>= 0 and var first))
                continue;
            var end = row.LastIndexOfAnyExcept(0u) + 1;
            inked = new SKRectI(Math.Min(inked.Left, first), Math.Min(inked.Top, y), Math.Max(inked.Right, end), y + 1);
        }
        return (inked, !pixels.ContainsAnyExceptInRange(leastOpaque, uint.MaxValue));
    }

    /// <summary>The largest rectangle of opaque pixels, less a pixel all round, or nothing if that leaves none.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static SKRectI SolidWithin(SKPixmap copy)
    {
        const uint leastOpaque = 0xFF000000;
        var (width, height, stride) = (copy.Width, copy.Height, copy.RowBytes / sizeof(uint));
        var pixels = copy.GetPixelSpan<uint>();

        // Row by row, how many opaque pixels stand in each column down to it, and the largest rectangle under that skyline.
        var (tall, open) = (new int[width + 1], new int[width + 1]);
        var (best, bestArea) = (SKRectI.Empty, 0L);
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * stride, width);
            for (var x = 0; x < width; x++)
                tall[x] = row[x] >= leastOpaque ? tall[x] + 1 : 0;

            var count = 0;
            for (var x = 0; x <= width; x++)
            {
                while (count > 0 && tall[open[count - 1]] >= tall[x])
                {
                    var column = open[--count];
                    var left = count > 0 ? open[count - 1] + 1 : 0;
                    var area = (long)tall[column] * (x - left);
                    if (area > bestArea)
                        (best, bestArea) = (new SKRectI(left, y + 1 - tall[column], x, y + 1), area);
                }
                open[count++] = x;
            }
        }

        var inner = SKRectI.Inflate(best, -1, -1);
        return inner.Width > 0 && inner.Height > 0 ? inner : SKRectI.Empty;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static bool HasNoEdge(ReadOnlySpan<byte> bytes, int rowBytes)
    {
        for (var i = rowBytes; i < bytes.Length; i++)
        {
            if (Math.Abs(bytes[i] - bytes[i - rowBytes]) > SoftStep || Math.Abs(bytes[i] - bytes[i - sizeof(uint)]) > SoftStep)
                return false;
        }
        return true;
    }
}
