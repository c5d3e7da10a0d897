using SkiaSharp;

namespace Tavrenly.Desktop;

/// <summary>
/// One sheet for the small pictures and texts, so that a shower of different particles is drawn in one call. It is cut into rows
/// of cells of a few heights, and a cell that is given back waits for the next picture of its height that is no wider.
/// </summary>
internal sealed class GlAtlas : IDisposable
{
    private const int Side = 2048;
    private const int Grain = 16;

    /// <summary>Room for a troop's trail, a hero's frame and the larger sparks of a skill.</summary>
    private const int LargestCell = 192;
    private const int Rim = 1;

    private readonly GlSheet sheet = new(Side, Side);
    private readonly Dictionary<int, SKPointI> rowEnds = [];
    private readonly List<SKRectI> spare = [];
    private int bottom;

    public static bool Fits(SKPixmap pixels) => Math.Max(CellSide(pixels.Width), CellSide(pixels.Height)) <= LargestCell;

    /// <summary>Nothing if the picture does not fit, or there is no room.</summary>
    public GlTexture? TryAdd(SKPixmap pixels)
    {
        var size = new SKSizeI(CellSide(pixels.Width), CellSide(pixels.Height));
        if (!Fits(pixels) || (Reuse(size) ?? Cut(size)) is not { } cell)
            return null;
        return new GlTexture(pixels, sheet, cell.Location, Rim, () => spare.Add(cell));
    }

    public void Dispose() => sheet.Dispose();

    private static int CellSide(int pixels) => (pixels + 2 * Rim + Grain - 1) / Grain * Grain;

    /// <summary>The narrowest cell given back that is tall enough, of which what is left over waits for another picture.</summary>
    private SKRectI? Reuse(SKSizeI size)
    {
        var index = -1;
        for (var i = 0; i < spare.Count; i++)
        {
            if (spare[i].Height == size.Height && spare[i].Width >= size.Width && (index < 0 || spare[i].Width < spare[index].Width))
                index = i;
        }
        if (index < 0)
            return null;

        var found = spare[index];
        spare.RemoveAt(index);
        if (found.Width > size.Width)
            spare.Add(new SKRectI(found.Left + size.Width, found.Top, found.Right, found.Bottom));
        return SKRectI.Create(found.Location, size);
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
