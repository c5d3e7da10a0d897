using SkiaSharp;

namespace Tavrenly.Desktop;

/// <summary>
/// One sheet for the small pictures, so that a shower of different particles is drawn in one call. It is cut into rows of cells
/// of a few sizes, and a cell that is given back waits for the next picture of its size.
/// </summary>
internal sealed class GlAtlas : IDisposable
{
    private const int Side = 1200;
    private const int Grain = 16;
    private const int LargestCell = 112;
    private const int Rim = 1;

    private readonly GlSheet sheet = new(Side, Side);
    private readonly Dictionary<int, SKPointI> rowEnds = [];
    private readonly List<SKRectI> spare = [];
    private int bottom;

    /// <summary>Nothing if the picture is too large, or there is no room.</summary>
    public GlTexture? TryAdd(SKPixmap pixels)
    {
        var size = new SKSizeI(CellSide(pixels.Width), CellSide(pixels.Height));
        if (Math.Max(size.Width, size.Height) > LargestCell || (Reuse(size) ?? Cut(size)) is not { } cell)
            return null;
        return new GlTexture(pixels, sheet, cell.Location, Rim, () => spare.Add(cell));
    }

    public void Dispose() => sheet.Dispose();

    private static int CellSide(int pixels) => (pixels + 2 * Rim + Grain - 1) / Grain * Grain;

    private SKRectI? Reuse(SKSizeI size)
    {
        var index = spare.FindIndex(cell => cell.Size == size);
        if (index < 0)
            return null;
        var found = spare[index];
        spare.RemoveAt(index);
        return found;
    }

    private SKRectI? Cut(SKSizeI size)
    {
        if (!rowEnds.TryGetValue(size.Height, out var end) || end.X + size.Width > Side)
        {
            if (bottom + size.Height > Side)
                return null;
            end = new SKPointI(0, bottom);
            bottom += size.Height;
        }
        rowEnds[size.Height] = new SKPointI(end.X + size.Width, end.Y);
        return SKRectI.Create(end, size);
    }
}
