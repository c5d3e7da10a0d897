/*
 * Supplies textures for sprites, texts and discs at a wanted scale, making a raster when none that
 * is held will serve. BeginFrame comes first in each frame: it advances the counter by which
 * eviction judges age, takes in what the workers have finished and restarts the clock for painting
 * within the frame. A sprite goes from Find through Make to Paint, at once or on a worker that
 * answers through a queue, and becomes usable in Adopt. Workers touch no other state of the cache,
 * so its dictionaries and counters need no locks.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using SkiaSharp;

namespace Tavrenly.Engine;

/// <summary>
/// Rasterises each sprite and text once for the size at which it rests, and keeps the most recently used. A picture that is
/// growing or pulsing borrows the nearest raster there is.
/// </summary>
internal sealed partial class RasterCache : IDisposable
{
    /// <summary>The clear pixels around a <see cref="Disc"/>, which give it a smooth edge at any angle.</summary>
    public const int DiscMargin = 1;

    // A raster serves sizes from a little larger than itself down to where linear filtering starts to shimmer.
    private const float MostEnlarged = 1.04f;
    private const float MostReduced = 1.45f;

    // Small pictures that are already parsed are made within the frame, so that swapping a sprite never flickers.
    private const float PixelsMadeInFrame = 160 * 160;
    private static readonly TimeSpan TimeGivenInFrame = TimeSpan.FromMilliseconds(3);

    private readonly Dictionary<Sprite, List<Raster>> sprites = [];
    private readonly Dictionary<(TextSpec Text, float Scale), Raster> texts = [];
    /// <summary>
    /// Eviction passes over these, so they stay until Dispose, though their bytes count towards the
    /// budget.
    /// </summary>
    private readonly Dictionary<int, Raster> discs = [];
    private readonly ConcurrentQueue<(Raster Raster, Exception? Failure)> finished = [];
    /// <summary>
    /// Half the processors paint, but at least one and at most three: two processors give one
    /// worker, eight give three.
    /// </summary>
    private readonly TaskFactory workers = new(
        new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Math.Clamp(Environment.ProcessorCount / 2, 1, 3)).ConcurrentScheduler);

    private IGraphicsDevice? device;
    private long frame;
    private long frameStart;
    private int pending;

    public bool IsImmediate => device is null;

    public bool IsBusy => pending > 0;

    public int SpritesMade { get; private set; }

    public void UseDevice(IGraphicsDevice graphics)
    {
        device = graphics;
        Scenes.Unloaded += StopKeeping;
    }

    public void BeginFrame()
    {
        frame++;
        while (finished.TryDequeue(out var job))
        {
            pending--;
            if (job.Failure is not null)
                Log.Fault(job.Failure);
            // A failed picture is adopted too. It becomes ready without a texture, so it draws
            // blank and is not ordered again each frame.
            Adopt(job.Raster);
        }
        if (IsOverfull)
            Evict();
        // Taken last, so that uploads and eviction do not use up the time given to painting.
        frameStart = Stopwatch.GetTimestamp();
    }

    public void Prepare(Sprite sprite, float scale, bool keep)
    {
        // Without a device each picture is made when first drawn, so there is nothing to do ahead.
        if (IsImmediate)
            return;
        var known = RastersOf(sprite);
        var raster = Fitting(known, scale) ?? Make(sprite, known, scale, mayBlock: false);
        raster.LastUsed = frame;
        raster.IsKept |= keep;
    }

    /// <summary>The best raster there is for now, if any. A better one is ordered once the sprite is at rest.</summary>
    public Raster? Find(Sprite sprite, float scale, float restScale, bool isAtRest)
    {
        var known = RastersOf(sprite);
        var best = Fitting(known, scale);
        // A moving sprite orders a raster only if it has none, and at no less than its resting
        // size: growing from 0.2 to 1, it is made at 1 and then borrowed all the way.
        if (best is null && (isAtRest || known.Count == 0))
            best = Make(sprite, known, isAtRest ? scale : MathF.Max(scale, restScale), mayBlock: true);
        best?.LastUsed = frame;
        // The raster just ordered may still be with a worker. Until it is ready the nearest
        // finished one stands in, or null if there is none.
        if (best is not { IsReady: true })
            best = NearestReady(known, scale);
        best?.LastUsed = frame;
        best?.IsKept |= best.Bytes < SmallBytes;
        return best;
    }

    public Raster Find(TextLayout text, float scale)
    {
        // Texts match on the exact scale and are painted on the spot, so the caller never waits
        // for one or borrows another size.
        if (!texts.TryGetValue((text.Spec, scale), out var raster))
            texts[(text.Spec, scale)] = raster = MakeText(text, scale);
        raster.LastUsed = frame;
        return raster;
    }

    /// <summary>A white disc with one more pixel through its middle, to be stretched there. With no radius it is that pixel alone.</summary>
    public Texture Disc(int radius) => (discs.TryGetValue(radius, out var raster) ? raster : discs[radius] = MakeDisc(radius)).Texture!;

    public void Dispose()
    {
        foreach (var raster in AllReady().Concat(discs.Values))
            raster.Texture?.Dispose();
    }

    /// <summary>
    /// Picks the smallest raster that serves, ready or not, so one in the making is not ordered
    /// twice. For scale 1, rasters of 0.95, 1.2 and 1.4 give 1.2: the first reaches only 0.988.
    /// </summary>
    private static Raster? Fitting(List<Raster> known, float scale)
    {
        Raster? best = null;
        foreach (var raster in known)
        {
            if (scale <= raster.Scale * MostEnlarged && scale >= raster.Scale / MostReduced && !(best?.Scale < raster.Scale))
                best = raster;
        }
        return best;
    }

    private static Raster? NearestReady(List<Raster> known, float scale)
    {
        Raster? best = null;
        foreach (var raster in known)
        {
            if (raster.IsReady && !(best is not null && MathF.Abs(best.Scale - scale) < MathF.Abs(raster.Scale - scale)))
                best = raster;
        }
        return best;
    }

    /// <summary>
    /// Returns the failure instead of throwing, so that a worker's job still reaches the queue and
    /// the pending count comes down.
    /// </summary>
    private static Exception? Paint(Sprite sprite, Raster raster)
    {
        try
        {
            raster.Paint(sprite.Size, trim: sprite.Slices is null, sprite.Draw);
            return null;
        }
        catch (Exception exception)
        {
            return new InvalidDataException($"The picture \"{sprite.Key}\" cannot be drawn.", exception);
        }
    }

    private List<Raster> RastersOf(Sprite sprite) => sprites.TryGetValue(sprite, out var known) ? known : sprites[sprite] = [];

    private Raster Make(Sprite sprite, List<Raster> known, float scale, bool mayBlock)
    {
        var raster = new Raster(scale);
        known.Add(raster);
        SpritesMade++;

        // At scale 1.5 a parsed 100 by 100 sprite covers 22,500 pixels and is quick; at 2 it
        // covers 40,000 and goes to a worker.
        var isQuick = sprite.IsParsed && sprite.Size.X * sprite.Size.Y * scale * scale <= PixelsMadeInFrame;
        if (IsImmediate || (mayBlock && isQuick && Stopwatch.GetElapsedTime(frameStart) < TimeGivenInFrame))
        {
            if (Paint(sprite, raster) is { } failure)
                Log.Fault(failure);
            Adopt(raster);
        }
        else
        {
            pending++;
            workers.StartNew(() => finished.Enqueue((raster, Paint(sprite, raster))));
        }
        return raster;
    }

    private Raster MakeText(TextLayout text, float scale)
    {
        var raster = new Raster(scale);
        raster.Paint(text.PaddedSize(scale), trim: true, text.Paint);
        Adopt(raster);
        return raster;
    }

    /// <summary>
    /// Radius 4 gives a side of 9 and a picture of 11 by 11. Nothing is trimmed, so the margin
    /// stays where callers expect it.
    /// </summary>
    private Raster MakeDisc(int radius)
    {
        var (raster, side, margin) = (new Raster(1), 2 * radius + 1, radius > 0 ? DiscMargin : 0);
        using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
        raster.Paint(new Vector2(side + 2 * margin), trim: false, canvas => canvas.DrawRoundRect(margin, margin, side, side, radius, radius, white));
        Adopt(raster);
        return raster;
    }

    private void Adopt(Raster raster)
    {
        if (device is not null && raster.Texture is MemoryTexture inMemory)
        {
            using (inMemory)
            using (var pixels = inMemory.Image.PeekPixels())
            {
                raster.Texture = device.Upload(pixels, out var isCrowded);
                // The pixels in memory must outlive this second upload, which is tried only if
                // something gave back its room.
                if (isCrowded && MakeRoom())
                {
                    raster.Texture.Dispose();
                    raster.Texture = device.Upload(pixels, out _);
                }
                raster.Texture.Solid = inMemory.Solid;
            }
        }
        // Set after the upload, because MakeRoom could otherwise release the very raster being
        // adopted. The fresh LastUsed then shields a picture that took many frames from eviction
        // in this one.
        raster.IsReady = true;
        raster.LastUsed = frame;
        bytes += raster.Bytes;
    }

    private IEnumerable<Raster> AllReady() => sprites.Values.SelectMany(known => known).Concat(texts.Values).Where(raster => raster.IsReady);
}
