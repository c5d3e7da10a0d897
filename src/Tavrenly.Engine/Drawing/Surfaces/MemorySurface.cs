/*
 * Replays quads onto a Skia canvas that the caller supplies and still owns. Canvas must be set
 * before Begin, which saves the canvas state that each Clip restores and saves again, and which
 * End finally restores. The paint is shared, so Draw sets every property it relies on for each
 * quad.
 */
using SkiaSharp;

namespace Tavrenly.Engine;

/// <summary>Draws on a Skia canvas, for pictures that are taken with no display.</summary>
internal sealed class MemorySurface : ISurface, IDisposable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    private readonly SKPaint paint = new();
    private readonly SKRoundRect rounded = new();
    private readonly ColorFilters filters = new();

    public SKCanvas Canvas { get; set; } = null!;

    public ClipArea Clip
    {
        set
        {
            // A Skia clip can only shrink, so the old one is popped first. That also drops the
            // last quad's matrix, which would otherwise distort the new bounds.
            Canvas.Restore();
            Canvas.Save();
            Canvas.ClipRect(value.Bounds);
            if (value.Radius == 0)
                return;
            rounded.SetRect(value.Rounded, value.Radius, value.Radius);
            Canvas.ClipRoundRect(rounded, antialias: true);
        }
    }

    public void Begin(Color background)
    {
        Canvas.Clear(background.ToSkia());
        Canvas.Save();
    }

    public void Draw(in Quad quad)
    {
        var (ink, m) = (quad.Ink, quad.Matrix);
        // The paint carries only the alpha, because the filter has already put in the tint.
        paint.Color = Color.White.WithAlpha(ink.Color.A).ToSkia();
        paint.BlendMode = ink.IsAdditive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        paint.ColorFilter = filters.For(ink.Color, ink.IsGrey, ink.IsSilhouette);
        // Skia takes the matrix row by row, so M21 and M12 trade places. Setting it, not
        // concatenating, keeps the previous quad's transform out.
        Canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        Canvas.DrawImage(((MemoryTexture)quad.Texture).Image, quad.Source, quad.Target, quad.IsExact ? Exact : Smooth, paint);
    }

    public void End() => Canvas.Restore();

    public void Dispose()
    {
        paint.Dispose();
        rounded.Dispose();
        filters.Dispose();
    }
}
