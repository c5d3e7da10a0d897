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
        (Texture, Pixels, IsSoft) = (new MemoryTexture(image), new Vector2(width, height), HasNoEdge(copy.GetPixelSpan(), copy.RowBytes));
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
