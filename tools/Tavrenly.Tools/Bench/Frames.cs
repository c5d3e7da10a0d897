/*
 * Gathers the time, allocation and sprite count of each frame added, and sums them up on request;
 * the percentiles need at least one frame.
 */
namespace Tavrenly.Tools;

/// <summary>What some frames cost.</summary>
internal sealed class Frames
{
    private readonly List<double> milliseconds = [];
    private long bytes;
    private int allocating;
    private int sprites;

    public double MedianMs => Percentile(0.5);

    public double P99Ms => Percentile(0.99);

    public double BytesPerFrame => Math.Round((double)bytes / milliseconds.Count, 2);

    public void Add(TimeSpan time, long bytesAllocated, int spritesRasterised)
    {
        milliseconds.Add(time.TotalMilliseconds);
        bytes += bytesAllocated;
        allocating += bytesAllocated > 0 ? 1 : 0;
        sprites += spritesRasterised;
    }

    public override string ToString() =>
        $"median {MedianMs:F2} ms, p99 {P99Ms:F2} ms, worst {Percentile(1):F2} ms; " +
        $"{allocating} of {milliseconds.Count} frames allocated, {bytes} bytes in all; {sprites} sprites rasterised";

    /// <summary>
    /// Takes the nearest rank, without interpolation. Of 150 frames, a share of 0.99 gives 148.5,
    /// rounded up to 149, so index 148, the second slowest; a share of 1 gives the slowest.
    /// </summary>
    private double Percentile(double share) => Math.Round(milliseconds.Order().ElementAt((int)Math.Ceiling(share * milliseconds.Count) - 1), 2);
}
