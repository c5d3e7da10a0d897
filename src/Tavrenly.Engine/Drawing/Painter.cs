using System.Numerics;
using SkiaSharp;

namespace Tavrenly.Engine;

/// <summary>How a visual was last drawn, which tells whether it is at rest.</summary>
internal record struct DrawMemo(float Scale, Vector2 Origin);

/// <summary>What a visual draws with. The canvas is set to the visual's node: origin at its centre, y down.</summary>
internal sealed class Painter(RasterCache rasters) : IDisposable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    private readonly SKPaint imagePaint = new();
    private readonly SKPaint flatPaint = new() { StrokeCap = SKStrokeCap.Round };
    private readonly ColorFilters filters = new();

    /// <summary>Whether the last <see cref="Settle"/> put its corner on a whole pixel.</summary>
    private bool isOnPixelGrid;

    public SKCanvas Canvas { get; set; } = null!;

    public RasterCache Rasters => rasters;

    public DrawState State { get; private set; }

    /// <summary>Pixels in one local unit, as the node is scaled at this moment.</summary>
    public float Scale { get; private set; }

    public static SKRect Centred(Vector2 size) => new(-size.X / 2, -size.Y / 2, size.X / 2, size.Y / 2);

    /// <summary>The matrix of a node as Skia wants it, which is with y down.</summary>
    public static SKMatrix ToSkia(in Matrix3x2 m) => new(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1);

    public void Begin(in DrawState state)
    {
        State = state;
        var m = state.Matrix;
        Scale = MathF.Sqrt(MathF.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));
        Canvas.SetMatrix(ToSkia(m));
    }

    public bool IsVisible(SKRect local) => State.Sees(local);

    public SKPaint Tinted(Color color, bool additive, bool silhouette = false)
    {
        imagePaint.Color = Color.White.WithAlpha(color.A * State.Alpha).ToSkia();
        imagePaint.BlendMode = additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        imagePaint.ColorFilter = filters.For(color, State.IsGrey, silhouette);
        return imagePaint;
    }

    public SKPaint Flat(Color color, bool additive, bool smooth)
    {
        flatPaint.Color = color.WithAlpha(color.A * State.Alpha).ToSkia();
        flatPaint.BlendMode = additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        flatPaint.ColorFilter = filters.For(Color.White, State.IsGrey, silhouette: false);
        flatPaint.IsAntialias = smooth;
        return flatPaint;
    }

    /// <summary>Draws the part of a sprite laid over <paramref name="whole"/> that falls within <paramref name="shown"/>.</summary>
    public void DrawSprite(Sprite sprite, SKRect whole, SKRect shown, SKPaint paint, ref DrawMemo memo)
    {
        var zoom = MathF.Max(whole.Width / sprite.Size.X, whole.Height / sprite.Size.Y);
        var isAtRest = Settle(ref memo, whole.Location, zoom);
        if (rasters.Find(sprite, Scale * zoom, State.RestScale * zoom, isAtRest) is not { } raster)
            return;

        // A still picture within a pixel of its raster's size is copied pixel for pixel, which is sharper and much cheaper.
        var stretch = new Vector2(State.Matrix.M11, -State.Matrix.M22);
        var pixels = Vector2.Round(sprite.Size * raster.Scale);
        var isCopied = isOnPixelGrid && Vector2.Abs(new Vector2(whole.Width, whole.Height) * stretch - pixels) is { X: < 1, Y: < 1 };
        if (isCopied)
            whole.Size = new SKSize(pixels.X / stretch.X, pixels.Y / stretch.Y);
        DrawRaster(raster, whole, shown, paint, isCopied);
    }

    public void DrawSliced(Sprite sprite, Slices slices, SKRect area, SKPaint paint, ref DrawMemo memo)
    {
        var zoom = slices.ScalesWithHeight ? area.Height / sprite.Size.Y : State.UnitsPerInterfaceUnit;
        var isAtRest = Settle(ref memo, area.Location, zoom);
        if (rasters.Find(sprite, Scale * zoom, State.RestScale * zoom, isAtRest) is not { Image: { } image })
            return;

        var (x, y) = (image.Width / sprite.Size.X, image.Height / sprite.Size.Y);
        var centre = new SKRectI(
            (int)(slices.Left * x), (int)(slices.Top * y), image.Width - (int)(slices.Right * x), image.Height - (int)(slices.Bottom * y));
        var unit = zoom / y;
        Canvas.Scale(unit);
        Canvas.DrawImageNinePatch(
            image, centre, new SKRect(area.Left / unit, area.Top / unit, area.Right / unit, area.Bottom / unit), SKFilterMode.Linear, paint);
    }

    public void DrawRaster(Raster raster, SKRect whole, SKRect shown, SKPaint paint, bool isCopied = false)
    {
        if (raster.Image is not { } image)
            return;
        var (share, width, height) = (raster.Covers, whole.Width, whole.Height);
        var placed = SKRect.Create(whole.Left + share.Left * width, whole.Top + share.Top * height, share.Width * width, share.Height * height);
        var target = SKRect.Intersect(placed, shown);
        if (target.Width <= 0 || target.Height <= 0)
            return;

        var (x, y) = (image.Width / placed.Width, image.Height / placed.Height);
        var source = SKRect.Create((target.Left - placed.Left) * x, (target.Top - placed.Top) * y, target.Width * x, target.Height * y);
        Canvas.DrawImage(image, source, target, isCopied ? Exact : Smooth, paint);
    }

    /// <summary>
    /// Tells whether the visual's scale has stopped changing. One that has also stopped moving is nudged so that its
    /// <paramref name="corner"/> lies on a whole pixel, which keeps it sharp.
    /// </summary>
    public bool Settle(ref DrawMemo memo, SKPoint corner, float zoom)
    {
        var (before, m) = (memo, State.Matrix);
        memo = new DrawMemo(Scale * zoom, m.Translation);
        isOnPixelGrid = (before == memo || rasters.IsImmediate) && m.M12 == 0 && m.M21 == 0;
        if (isOnPixelGrid)
        {
            var pixel = Vector2.Transform(new Vector2(corner.X, -corner.Y), m);
            m.Translation += Vector2.Round(pixel) - pixel;
            Canvas.SetMatrix(ToSkia(m));
        }
        return before.Scale == memo.Scale || rasters.IsImmediate;
    }

    public void Dispose()
    {
        imagePaint.Dispose();
        flatPaint.Dispose();
        filters.Dispose();
    }
}
