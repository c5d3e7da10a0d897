namespace Tavrenly.Engine;

// What is dropped when the rasters take too much memory.
internal sealed partial class RasterCache
{
    /// <summary>The rasters that are kept may cover the screen this many times, within limits.</summary>
    private const int ScreensKept = 12;
    private const long LeastBudgetBytes = 24L << 20, MostBudgetBytes = 48L << 20;

    /// <summary>A smaller sprite stays for the scene that has shown it: dropping it saves little, and it would come back late.</summary>
    private const long SmallBytes = 256 << 10;
    private const int MostTexts = 1500;

    private long bytes;
    private long bytesAfterEviction;
    private long frameOfLastRoom = -1;

    private static long BudgetBytes => Math.Clamp(
        ScreensKept * 4L * (long)(Screen.Width * Screen.Height * Screen.PixelsPerUnit * Screen.PixelsPerUnit), LeastBudgetBytes, MostBudgetBytes);

    /// <summary>A scene that needs more than the budget is not searched again until it has added a good deal.</summary>
    private bool IsOverfull => bytes > Math.Max(BudgetBytes, bytesAfterEviction + BudgetBytes / 4) || texts.Count > MostTexts;

    private void StopKeeping()
    {
        bytesAfterEviction = 0;
        foreach (var raster in sprites.Values.SelectMany(known => known).Concat(texts.Values))
            raster.IsKept = false;
    }

    /// <summary>Old texts go first, being cheap to make again; then the sprites that have held the most memory unused for longest.</summary>
    private void Evict()
    {
        foreach (var (key, raster) in texts)
        {
            if (Release(raster))
                texts.Remove(key);
        }

        var all = sprites.Values.SelectMany(known => known.Select(raster => (known, raster)));
        foreach (var (known, raster) in all.OrderByDescending(entry => entry.raster.Bytes * (frame - entry.raster.LastUsed)))
        {
            if (bytes > BudgetBytes * 3 / 4 && Release(raster))
                known.Remove(raster);
        }
        bytesAfterEviction = bytes;
    }

    /// <summary>
    /// The device's shared sheet is full, most likely of what an earlier scene showed: the texts and small sprites that are not
    /// in use give back their room. True if any did. It is tried once a frame at most.
    /// </summary>
    private bool MakeRoom()
    {
        if (frameOfLastRoom == frame)
            return false;
        frameOfLastRoom = frame;

        var isAny = false;
        foreach (var (key, raster) in texts)
        {
            if (Release(raster))
            {
                texts.Remove(key);
                isAny = true;
            }
        }
        foreach (var known in sprites.Values)
            isAny |= known.RemoveAll(raster => raster.Bytes < SmallBytes && Release(raster)) > 0;
        return isAny;
    }

    private bool Release(Raster raster)
    {
        if (!raster.IsReady || raster.IsKept || raster.LastUsed >= frame - 1)
            return false;
        bytes -= raster.Bytes;
        raster.Texture?.Dispose();
        raster.Texture = null;
        return true;
    }
}
